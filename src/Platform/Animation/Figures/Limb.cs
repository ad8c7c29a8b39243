namespace Vontarelka.Platform.Animation;

/// <summary>
/// An arm or a leg of two bones that bends to reach a target, so that clips need only say where hands and feet go.
/// It sits on the upper bone; each bone runs along its own +Z, with its +Y on the outside of the bend.
/// </summary>
public sealed class Limb : Component
{
    // A limb that locks straight would flicker between its two ways of bending.
    private const float FullStretch = 0.998f;

    /// <summary>The lower bone: a child of this node, at the upper bone's end.</summary>
    public required Node Lower { get; set; }

    public required float LowerLength { get; set; }
    public required Node Target { get; set; }

    /// <summary>Which way the knee or elbow points, in the space of this node's parent.</summary>
    public required Vector3 Bend { get; set; }

    protected internal override void LateUpdate()
    {
        float upper = Lower.LocalPosition.Z, lower = LowerLength;
        Vector3 toTarget = (Node.Parent?.ToLocal(Target.Position) ?? Target.Position) - Node.LocalPosition;
        float reach = Math.Clamp(toTarget.Length(), MathF.Abs(upper - lower) + 0.01f, (upper + lower) * FullStretch);

        Node.LocalRotation = Quaternion.Look(toTarget, Bend) * Quaternion.Euler(-Corner(upper, reach, lower), 0f, 0f);
        Lower.LocalRotation = Quaternion.Euler(180f - Corner(upper, lower, reach), 0f, 0f);
    }

    /// <summary>The angle between two sides of a triangle.</summary>
    private static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2f * a * b), -1f, 1f)) * Angles.ToDegrees;
}
