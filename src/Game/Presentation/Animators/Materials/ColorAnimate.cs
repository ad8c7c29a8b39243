namespace Vontarelka.Game.Presentation;

/// <summary>Shows a colour that clips or code set, on the object's text or else on its material.</summary>
public sealed class ColorAnimate : Component
{
    public Color _Color = Color.White;

    private Color? lastColor;

    protected override void FixedUpdate()
    {
        if (_Color == lastColor)
            return;

        lastColor = _Color;
        if (Node.Get<TextMesh>() is { } text)
            text.Color = _Color;
        else
            Node.Get<Renderer>()?.OwnMaterial.Color = _Color;
    }
}
