using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vontarelka.Platform.Physics;

/// <summary>One triangle of a mesh collider.</summary>
internal readonly record struct Face(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    // Neighbours overlap by this share of their size, so that a ray along a seam cannot slip between them.
    private const float SeamTolerance = 1e-3f;

    public Vector3 Normal => Vector3.Cross(B - A, C - A).Normalized;

    /// <summary>Takes in the seam tolerance.</summary>
    public Bounds PaddedBounds
    {
        get
        {
            Bounds tight = new Bounds(A, A).Including(B).Including(C);
            float padding = 4f * SeamTolerance * tight.Size.Length() + 0.02f;
            return Bounds.Around(tight.Center, tight.Size + new Vector3(padding));
        }
    }

    public Face Transformed(in Matrix4x4 pose) =>
        new(Vector3.Transform(A, pose), Vector3.Transform(B, pose), Vector3.Transform(C, pose));

    /// <summary>Meets either side. The distance is in lengths of <paramref name="direction"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance)
    {
        Vector3 ab = B - A, ac = C - A, fromA = origin - A;
        Vector3 p = Vector3.Cross(direction, ac), q = Vector3.Cross(fromA, ab);
        float scale = 1f / Vector3.Dot(ab, p);
        float u = Vector3.Dot(fromA, p) * scale, v = Vector3.Dot(direction, q) * scale;
        distance = Vector3.Dot(ac, q) * scale;

        // A ray parallel to the face gives infinities and NaNs, which fail these tests.
        return u >= -SeamTolerance && v >= -SeamTolerance && u + v <= 1f + SeamTolerance && distance >= 0f;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 farther = Vector3.Dot(A - B, direction) > 0f ? A : B;
        result = Vector3.Dot(farther - C, direction) > 0f ? farther : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3f;
}
