namespace Vontarelka.Content.Kit;

/// <summary>A place in the level and a way to face there: +Z along the track, +Y out of the road.</summary>
public readonly record struct Spot(Vector3 Position, Quaternion Rotation)
{
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>The same heading without slope or bank.</summary>
    public Spot Upright => this with
    {
        Rotation = Quaternion.Look((Rotation * Vector3.Forward) with { Y = 0f }, Vector3.Up),
    };

    public Spot Turned(float degrees) => this with { Rotation = Rotation * Quaternion.Euler(0f, degrees, 0f) };

    /// <summary>Moved along its own axes.</summary>
    public Spot Moved(Vector3 offset) => this with { Position = Position + Rotation * offset };
}
