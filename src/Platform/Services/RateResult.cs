namespace Vontarelka.Platform.Services;

/// <summary>How the rate dialog was answered, by the codes that its answers are known by.</summary>
public enum RateResult
{
    YES = 0,
    NO = 1,
    RATED = 2,
    REMIND = 3,
    DECLINED = 4,

    /// <summary>The dialog was closed without an answer.</summary>
    CLOSED = 5,
}
