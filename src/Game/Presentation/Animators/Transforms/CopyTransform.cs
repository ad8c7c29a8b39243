namespace Vontarelka.Game.Presentation;

/// <summary>Takes another object's place in the world, but not its rotation.</summary>
public sealed class CopyTransform : Component
{
    public required Node copyFrom;

    protected override void FixedUpdate() => Node.Position = copyFrom.Position;
}
