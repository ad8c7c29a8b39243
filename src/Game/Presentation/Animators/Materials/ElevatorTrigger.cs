namespace Vontarelka.Game.Presentation;

/// <summary>A conveyor belt: its texture runs, and a board that rides it is pushed sideways.</summary>
public sealed class ElevatorTrigger : MaterialAnimator
{
    public Vector2 uvAnimationRate = Vector2.UnitX;

    /// <summary>The lean that a board gains per second; positive is to its right.</summary>
    public float force;

    private Vector2 uvOffset;

    protected override void LateUpdate()
    {
        uvOffset += uvAnimationRate * Time.Delta;
        if (Renderer.Enabled)
            Material.TextureOffset = uvOffset;
    }
}
