namespace Vontarelka.Platform.Services;

public enum ConnectionState
{
    Disconnected = 0,

    /// <summary>A player is signed in.</summary>
    STATE_CONNECTED = 3,
}
