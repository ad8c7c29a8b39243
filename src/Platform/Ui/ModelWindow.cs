namespace Vontarelka.Platform.Ui;

/// <summary>
/// Shows a model as part of a canvas, by keeping it where a camera sees it over one of the canvas's pictures.
/// </summary>
public sealed class ModelWindow : Component
{
    public required Image Frame { get; set; }

    /// <summary>Draws after the canvas, and sees only the model.</summary>
    public required Camera Camera { get; set; }

    /// <summary>The model's parent; its origin appears at the middle of the frame.</summary>
    public required Node Stage { get; set; }

    /// <summary>How many of the model's units are as high as the frame.</summary>
    public required float ViewHeight { get; set; }

    // After the animators have moved the frame, and before whatever follows the model's pose.
    protected override int Order => -1;

    protected internal override void LateUpdate()
    {
        Placement? place = World.Ui.Locate(Frame);
        Camera.Enabled = place is { Opacity: > 0.5f };
        if (place?.OnScreen is not { Size.Y: > 1f } frame)
            return;

        float depth = ViewHeight * World.Screen.Height / frame.Size.Y / (2f * Camera.HalfExtent(1f).Y);
        Stage.Position = Camera.ScreenToWorld(new Vector3(frame.Center, depth));
        Stage.Scale = Vector3.One;
    }
}
