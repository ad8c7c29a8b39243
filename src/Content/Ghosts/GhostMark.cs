namespace Vontarelka.Content.Ghosts;

/// <summary>
/// Where a level wants its ghost to drop something. It does nothing in play: the recorder steers by it.
/// </summary>
public sealed class GhostMark : Component
{
    public bool IsBomb { get; set; }
}
