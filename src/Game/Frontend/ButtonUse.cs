namespace Vontarelka.Game.Frontend;

/// <summary>What the menus do to a button beyond pressing it.</summary>
public static class ButtonUse
{
    /// <summary>
    /// Makes a button usable. Its look is worked out from its state every frame, so it comes back looking normal,
    /// neither lit nor pressed, with nothing to reset.
    /// </summary>
    public static void EnableButton(Button but) => but.Interactable = true;
}
