namespace Vontarelka.Game.Frontend;

/// <summary>
/// The map's buttons, MENU and RIDER. The levels and the town objects are not among them: the map's own controls
/// step through those while this page is in front.
/// </summary>
public sealed class MapPanel : MenuPanel
{
    public override void Activate(bool enable) => base.Activate(enable);
}
