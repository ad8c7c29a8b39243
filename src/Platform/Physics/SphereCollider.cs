/*
 * Answers physics queries for a ball whose world-space hull is built anew from centre, radius and
 * node matrix at each request, so Raycast works on the node's present pose.
 */
namespace Vontarelka.Platform.Physics;

/// <summary>Stays a sphere under any scale: the largest axis counts.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    }

    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshaped();
        }
    } = 0.5f;

    internal override Convex Hull => Convex.Sphere(Center, Radius, Node.Matrix);

    internal override bool Raycast(in Ray ray, float length, out float distance, out Vector3 normal)
    {
        Convex sphere = Hull;
        Vector3 toCenter = sphere.Center - ray.Origin;
        float closest = Vector3.Dot(toCenter, ray.Direction);
        // Negative when the ray's line misses. The direction must have unit length: with radius 1
        // and the centre 5 straight ahead, closest is 5, this is 1 and the distance 4.
        float halfChordSquared = sphere.Radius * sphere.Radius - (toCenter - ray.Direction * closest).LengthSquared();

        distance = closest - MathF.Sqrt(MathF.Max(halfChordSquared, 0f));
        normal = (ray.At(distance) - sphere.Center).Normalized;
        // An origin inside the sphere gives a negative distance, hence no hit.
        return halfChordSquared >= 0f && distance >= 0f && distance <= length;
    }
}
