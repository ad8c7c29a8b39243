namespace Vontarelka.Game.Frontend;

/// <summary>A page that has nothing of its own beyond its buttons: the main menu's, the rider's, the deck's.</summary>
public sealed class EmptyPanel : MenuPanel
{
    public override void Activate(bool enable) => base.Activate(enable);
}
