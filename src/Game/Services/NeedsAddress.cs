namespace Vontarelka.Game.Services;

/// <summary>
/// Shows a link to the maker's pages only when the settings hold its address. The settings belong to a world, which a
/// scene's builder must not touch, so the scene is built with the link and this decides when the scene starts.
/// </summary>
public sealed class NeedsAddress : Component
{
    public required Node link;
    public required Func<string> address;

    protected override void OnStart() => link.Active = address().Length > 0;
}
