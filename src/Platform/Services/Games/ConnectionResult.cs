namespace Vontarelka.Platform.Services;

public enum ConnectionResult
{
    SUCCESS,

    /// <summary>The player backed out of the sign-in.</summary>
    CANCELED,

    /// <summary>The service's folder could not be read or written.</summary>
    Failed,
}
