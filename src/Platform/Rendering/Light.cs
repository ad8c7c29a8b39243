namespace Vontarelka.Platform.Rendering;

/// <summary>The sun, shining along its object's +Z. Of several enabled lights the one enabled last counts.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Sun and ambient light add up: about 1 in all shows a face in its own colour.</summary>
    public float Intensity { get; set; } = 0.6f;

    protected override void OnEnable() => World.Rendering.Add(this);

    protected override void OnDisable() => World.Rendering.Remove(this);
}
