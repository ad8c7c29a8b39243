namespace Vontarelka.Platform.Services;

/// <summary>
/// A saved game. <paramref name="Cover"/> is a PNG file and <paramref name="PlayedTime"/> is in milliseconds.
/// </summary>
public sealed record Snapshot(string Title, string Description, byte[] Cover, string Data, long PlayedTime)
{
    /// <summary>Tells one writing of a saved game from every other.</summary>
    public string Revision { get; init; } = Guid.NewGuid().ToString("N");
}
