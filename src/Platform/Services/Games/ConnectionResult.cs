namespace Vontarelka.Platform.Services;

/// <summary>How an attempt to sign in ended, by the codes that the game knows a connection's outcome by.</summary>
public enum ConnectionResult
{
    SUCCESS = 0,

    /// <summary>The player backed out of the sign-in.</summary>
    CANCELED = 13,

    /// <summary>The service's folder did not answer in time: its drive has stopped answering.</summary>
    TIMEOUT = 14,

    /// <summary>The player signed out before the sign-in was through.</summary>
    INTERRUPTED = 15,

    /// <summary>The service's folder could not be read or written.</summary>
    Failed,
}
