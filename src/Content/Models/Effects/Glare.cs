namespace Vontarelka.Content.Models;

/// <summary>
/// The light round a lamp, as a see-through prop of its own that is scattered by the same rule as the lamp.
/// </summary>
public static class Glare
{
    private const int Sides = 8;

    /// <summary>Clear of whatever is painted on the road.</summary>
    private const float PoolHeight = 0.14f;

    extension(MeshBuilder mesh)
    {
        /// <summary>A halo that faces the rider, and a pool of light on the ground below it.</summary>
        public MeshBuilder Shine(Vector3 lamp, Color color, float halo, float pool) => mesh
            .At(lamp, new Vector3(-90, 0, 0), m => Fade(m, color.WithAlpha(0.6f), halo))
            .At(lamp with { Y = PoolHeight }, m => Fade(m, color.WithAlpha(0.38f), pool));
    }

    private static void Fade(MeshBuilder mesh, Color centre, float radius)
    {
        Vector3 rim = Vector3.Forward * radius, next = Quaternion.Euler(0f, 360f / Sides, 0f) * rim;
        Color clear = centre.WithAlpha(0f);
        mesh.Around(Sides, m => m.Triangle(default, centre, rim, clear, next, clear));
    }
}
