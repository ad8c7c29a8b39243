namespace Vontarelka.Platform.Services;

public enum ConnectionResult
{
    Success,

    /// <summary>The player backed out of the sign-in.</summary>
    Canceled,

    /// <summary>The service's folder could not be read or written.</summary>
    Failed,
}
