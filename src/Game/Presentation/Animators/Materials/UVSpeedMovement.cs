namespace Vontarelka.Game.Presentation;

/// <summary>Scrolls a texture as fast as the rider goes.</summary>
public sealed class UVSpeedMovement : Component
{
    /// <summary>The speed at which the texture scrolls by <see cref="yMultiplier"/> a second.</summary>
    private const float ReferenceSpeed = 30f;

    public required UVrotation uvMover;
    public float yMultiplier;

    private SplineWalker? walker;

    protected override void OnStart() => walker = Scenes.Find<SplineWalker>();

    protected override void FixedUpdate() =>
        uvMover.Yspeed = GameController.Running && walker is not null
            ? walker.Speed * yMultiplier / ReferenceSpeed
            : 0f;
}
