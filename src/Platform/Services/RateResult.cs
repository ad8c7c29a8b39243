namespace Vontarelka.Platform.Services;

public enum RateResult
{
    Rated,
    Remind,
    Declined,
}
