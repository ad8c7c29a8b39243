/*
 * Copies every frame in local space, so under different parents the world positions can differ.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>Takes another object's local position.</summary>
public sealed class CopyPosition : Component
{
    public required Node objectToCopyPos;

    protected override void Update() => Node.LocalPosition = objectToCopyPos.LocalPosition;
}
