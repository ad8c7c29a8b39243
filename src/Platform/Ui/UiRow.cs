namespace Vontarelka.Platform.Ui;

/// <summary>Sets its active children side by side about its middle, so that hiding one leaves no hole.</summary>
public sealed class UiRow : Component
{
    public float Gap { get; set; } = 24f;

    protected internal override void LateUpdate()
    {
        float total = -Gap;
        for (int i = 0; i < Node.Children.Count; i++)
            total += Room(Node.Children[i]);

        float left = -total / 2f;
        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node child = Node.Children[i];
            child.LocalPosition = child.LocalPosition with { X = left + (Room(child) - Gap) / 2f };
            left += Room(child);
        }
    }

    private float Room(Node child) => child.Active ? child.Require<UiRect>().Size.X + Gap : 0f;
}
