/*
 * Describes a box or sphere by centre, half edges and radius, so that one support function serves
 * both in the library's collision tests. Box and Sphere work the pose in, and everything after
 * that is in world space.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vontarelka.Platform.Physics;

/// <summary>A box (three half edges) or a sphere (a radius) in world space.</summary>
internal readonly record struct Convex(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, float Radius) : ISupportMappable
{
    /// <summary>
    /// Edges may point any way, so their absolute parts add up: half edges (3, 4, 0) and (-4, 3, 0)
    /// reach 7 along X and Y.
    /// </summary>
    public Bounds Bounds =>
        Bounds.Around(Center, 2f * (Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius)));

    public static Convex Box(Bounds local, in Matrix4x4 pose)
    {
        Vector3 half = local.Size * 0.5f;
        return new Convex(
            Vector3.Transform(local.Center, pose),
            pose.X.AsVector3() * half.X,
            pose.Y.AsVector3() * half.Y,
            pose.Z.AsVector3() * half.Z,
            0f);
    }

    public static Convex Sphere(Vector3 center, float radius, in Matrix4x4 pose)
    {
        // A sphere cannot stretch, so the longest axis decides: scales 1, 2 and 3 turn radius 0.5
        // into 1.5.
        float scale = MathF.Max(pose.X.Length(), MathF.Max(pose.Y.Length(), pose.Z.Length()));
        return new Convex(Vector3.Transform(center, pose), default, default, default, radius * scale);
    }

    /// <summary>The point of the shape that lies farthest in a direction.</summary>
    public Vector3 Extreme(Vector3 direction) =>
        Center + Towards(X, direction) + Towards(Y, direction) + Towards(Z, direction) + direction.Normalized * Radius;

    /// <summary>
    /// Both shapes are in world space already, hence no rotation or offset between them.
    /// </summary>
    public bool Overlaps<T>(in T other) where T : ISupportMappable =>
        NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    public void SupportMap(in JVector direction, out JVector result) => result = Extreme(direction);

    public void GetCenter(out JVector point) => point = Center;

    private static Vector3 Towards(Vector3 edge, Vector3 direction) => Vector3.Dot(edge, direction) < 0f ? -edge : edge;
}
