namespace Vontarelka.Content.Models;

public static class Landforms
{
    /// <summary>Faceted land over a rectangle of (x, z), from its height and its colour at each point.</summary>
    public static MeshBuilder Land(
        this MeshBuilder mesh,
        Vector2 min,
        Vector2 max,
        float cell,
        Func<float, float, float> height,
        Func<Vector3, Color> color)
    {
        for (float x = min.X; x < max.X; x += cell)
        {
            for (float z = min.Y; z < max.Y; z += cell)
            {
                Vector3 a = Corner(x, z), b = Corner(x, z + cell);
                Vector3 c = Corner(x + cell, z + cell), d = Corner(x + cell, z);
                Face(a, b, c);
                Face(a, c, d);
            }
        }

        return mesh;

        Vector3 Corner(float x, float z)
        {
            // Corners stray from the grid, so that it does not show.
            x += cell * 0.7f * (Noise.Perlin(x * 0.37f, z * 0.41f + 7) - 0.5f);
            z += cell * 0.7f * (Noise.Perlin(x * 0.43f + 3, z * 0.39f) - 0.5f);
            return new Vector3(x, height(x, z), z);
        }

        void Face(Vector3 a, Vector3 b, Vector3 c) =>
            mesh.Paint(color((a + b + c) / 3).Shade(mesh.Dice.Range(0.96f, 1.04f))).Triangle(a, b, c);
    }

    /// <summary>Night water that heaves gently, a little below y = 0.</summary>
    public static Node Water(Vector2 min, Vector2 max, float cell)
    {
        Mesh surface = new MeshBuilder().Land(min, max, cell, (_, _) => 0, _ => Color.Hex(0x3450B0)).Build();
        var swell = new Swell { scale = 0.3f, waveDistance = 2, speed = 2, noiseStrength = 0.8f };
        return new Node("Water") { LocalPosition = Vector3.Down * 1.3f }
            .Wearing(surface, new Material { Gloss = 0.6f })
            .With(new WaveCutscene { forceOn = true, swell = swell });
    }
}
