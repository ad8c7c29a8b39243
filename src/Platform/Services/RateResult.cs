namespace Vontarelka.Platform.Services;

public enum RateResult
{
    RATED,
    REMIND,
    DECLINED,
}
