namespace Vontarelka.Game.Frontend;

/// <summary>The entries of one panel that keys and pads step through.</summary>
public sealed class InputButtons : IOwnedData
{
    public InputMenu InMenu { get; set; }

    /// <summary>
    /// Top to bottom in menus; left to right on the challenge and stats panels; right to left in a level.
    /// </summary>
    public List<Node> InObjects { get; set; } = [];

    /// <summary>The panel that owns the set, once it has been active.</summary>
    public MenuPanel? Panel { get; set; }

    /// <summary>What the back key presses.</summary>
    public Button? CloseAction { get; set; }
}
