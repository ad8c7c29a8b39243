/*
 * Builds one mesh of two jagged silhouettes, strips of quads on arcs about a fixed viewpoint; the
 * nearer ridge is lower, and its crest is tinted further from the haze towards the zenith colour.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The ridges on the main menu's horizon. They stand beyond the fog, and rise out of its colour.</summary>
public static class FarShore
{
    private const float Step = 1.5f;

    private static readonly Vector3 Viewer = new(8, -2, -43);

    public static Mesh Ridges(Color haze)
    {
        var mesh = new MeshBuilder();
        Ridge(mesh, distance: 250, height: 34, haze, Lerp(haze, Nightfall.Zenith, 0.3f));
        Ridge(mesh, distance: 235, height: 22, haze, Lerp(haze, Nightfall.Zenith, 0.55f));
        return mesh.Build();
    }

    private static void Ridge(MeshBuilder mesh, float distance, float height, Color foot, Color crest)
    {
        mesh.Gradient(foot, crest);
        // Eighty quads of 1.5 degrees span the 120. Within a ridge the crest's height depends on
        // the bearing alone, so neighbouring quads meet in the same edge.
        for (float bearing = -60; bearing < 60; bearing += Step)
            mesh.Quad(Foot(bearing), Crest(bearing), Crest(bearing + Step), Foot(bearing + Step));

        Vector3 Foot(float bearing) => Viewer + Quaternion.Euler(0, bearing, 0) * Vector3.Forward * distance;

        Vector3 Crest(float bearing) => Foot(bearing) + Vector3.Up * height
            * (1.1f * Noise.Perlin(bearing / 11, height) + 0.25f * Noise.Perlin(bearing / 2.7f, distance));
    }
}
