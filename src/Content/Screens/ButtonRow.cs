namespace Vontarelka.Content.Screens;

/// <summary>
/// The buttons along the foot of an in-game screen. The one to press most often goes last, on the right.
/// </summary>
internal sealed class ButtonRow(Node parent, float y)
{
    private const float Height = 72;

    private readonly Node row = parent.Box(0, y, 0, 0, "Buttons").With(new UiRow { Gap = 32 });

    /// <summary>In the order in which keys step through a level's screens: right to left.</summary>
    public List<Node> Entries { get; } = [];

    public MenuButton Add(string key, Shape icon, float width, Action onClick)
    {
        Node slot = row.Box(0, 0, width, Height, key);
        Node button = slot.Box(0, 0, width, Height).SlideIn(0, -120, delay: 0.05f * row.Children.Count);
        Entries.Insert(0, button.Button(key, icon, onClick).Node);
        return slot.Add(new MenuButton());
    }
}
