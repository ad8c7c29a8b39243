namespace Vontarelka.Game.Frontend;

/// <summary>An in-game button that the button table shows and hides.</summary>
public sealed class MenuButton : Component
{
    public void Show(bool enable) => Node.Active = enable;
}
