/*
 * Builds the sky's geometry once as ordinary meshes: the gradient's dome, a unit square, the stars
 * and the clouds. Dome and clouds are laid out in degrees of bearing and elevation, which Corner
 * turns into points on the sphere, while stars are squares set on it by direction. Each cloud
 * first gets a random outline from Billows, which AddCloud then samples in slices. SkyPainter
 * draws the results around the eye.
 */
namespace Vontarelka.Desktop.Drawing;

/// <summary>The meshes of the sky, which lies on one sphere around the eye.</summary>
internal static class SkyShapes
{
    /// <summary>
    /// Must stay below the far plane of the backdrop's lens in Stage, which is 20,000, or the sky
    /// is clipped away.
    /// </summary>
    public const float Radius = 15000f;

    /// <summary>From a little below the horizon, where the sun's glow ends, to the zenith.</summary>
    public static Mesh Dome()
    {
        const int Sectors = 72;
        // Elevations in degrees, closest together near the horizon: rings are 1.5 degrees high
        // there and 16 at the top. The 20 heights bound 19 rings, so the loop starts at 1 and
        // looks one back. In the last ring both upper corners meet at the zenith.
        ReadOnlySpan<float> heights = [-12, -6, 0, 1.5f, 3, 5, 7, 9.5f, 12, 15, 18, 22, 26, 31, 36, 42, 50, 60, 74, 90];
        var quads = new QuadList();
        for (int ring = 1; ring < heights.Length; ring++)
        {
            for (int sector = 0; sector < Sectors; sector++)
            {
                (float left, float right) = (360f * sector / Sectors, 360f * (sector + 1) / Sectors);
                (float low, float high) = (heights[ring - 1], heights[ring]);
                quads.Add(Corner(left, low), Corner(left, high), Corner(right, high), Corner(right, low));
            }
        }

        return quads.ToMesh();
    }

    /// <summary>A square in the XY plane that reaches one unit to each side.</summary>
    public static Mesh Patch()
    {
        var quads = new QuadList();
        quads.Add(Vector3.Zero, Vector3.Right, Vector3.Up, Color.White);
        return quads.ToMesh();
    }

    public static Mesh Stars()
    {
        var dice = new Dice(7);
        var quads = new QuadList();
        for (int i = 0; i < 1100; i++)
        {
            Vector3 direction = dice.InsideUnitSphere().Normalized;
            // Mirrors the lower half of the sphere upwards, so that no star is spent below the
            // horizon.
            direction.Y = MathF.Abs(direction.Y);
            var facing = Quaternion.Look(direction, Vector3.Up);
            // The fifth power makes bright stars rare: a roll of 0.5 gives only 0.03, and one of
            // 0.8 gives 0.33.
            float magnitude = MathF.Pow(dice.Value(), 5f);
            float size = Radius * Lerp(0.0028f, 0.0062f, magnitude);
            // Opacity reaches its full value at a magnitude of one third. The second factor fades
            // stars out towards the horizon, from a height of 0.22 (about 13 degrees) down to
            // 0.01.
            Color color = Lerp(Color.Hex(0xB5CCFF), Color.Hex(0xFFEBD0), dice.Value())
                .WithAlpha(Lerp(0.5f, 1f, 3f * magnitude) * InverseLerp(0.01f, 0.22f, direction.Y));
            quads.Add(direction * Radius, facing * Vector3.Right * size, facing * Vector3.Up * size, color);
        }

        return quads.ToMesh();
    }

    /// <summary>Flat-bottomed banks all around, smaller and fainter towards the horizon.</summary>
    public static Mesh Clouds()
    {
        const int Count = 30;
        var dice = new Dice(11);
        var quads = new QuadList();
        for (int i = 0; i < Count; i++)
        {
            // Steps of 0.618, wrapped at 1, give 0, 0.618, 0.236, 0.854 and so on, so neighbouring
            // clouds differ in size and height yet the whole range is covered.
            float nearness = Repeat(i * 0.618f, 1f);
            // Each cloud starts somewhere within its own 12 degrees. Widths run from 11 to 24
            // degrees, so neighbours may overlap.
            float bearing = 360f * (i + dice.Value()) / Count;
            AddCloud(quads, dice, bearing, Lerp(4f, 24f, nearness * nearness), Lerp(11f, 24f, nearness), nearness);
        }

        return quads.ToMesh();
    }

    /// <summary>
    /// Bearing, floor and width are in degrees; the outline's heights are shares of the width. The
    /// outline is zero at both ends, so the cloud tapers to a point there.
    /// </summary>
    private static void AddCloud(QuadList quads, Dice dice, float bearing, float floor, float width, float nearness)
    {
        const int Slices = 44;
        Func<float, float> outline = Billows(dice);
        float opacity = Lerp(0.6f, 1f, nearness);

        (Vertex Foot, Vertex Top) before = Slice(0f);
        for (int i = 1; i <= Slices; i++)
        {
            (Vertex Foot, Vertex Top) next = Slice((float)i / Slices);
            quads.Add(before.Foot, before.Top, next.Top, next.Foot);
            before = next;
        }

        (Vertex Foot, Vertex Top) Slice(float along)
        {
            float height = outline(along);
            var belly = new Color(0.9f, 0.87f, 0.94f, 0.5f * opacity);
            // Thin parts keep the belly's colour: the bare shelf, 0.035 high, goes only 27% of the
            // way to white.
            Color crown = Lerp(belly, Color.White.WithAlpha(opacity), height / 0.13f);
            return (
                Corner(bearing + along * width, floor) with { Color = belly },
                Corner(bearing + along * width, floor + height * width) with { Color = crown });
        }
    }

    /// <summary>
    /// The height along a cloud of length 1: a row of round puffs, largest off centre, on a thin shelf.
    /// </summary>
    private static Func<float, float> Billows(Dice dice)
    {
        float summit = dice.Range(0.35f, 0.65f);
        List<(float Middle, float Radius)> puffs = [];
        // The step uses the radius of the puff just added, so the list is never empty here. At 1.1
        // to 1.4 radii apart, equal neighbours overlap.
        for (float middle = 0.2f; middle < 0.82f; middle += dice.Range(1.1f, 1.4f) * puffs[^1].Radius)
            puffs.Add((middle, dice.Range(0.85f, 1.15f) * Lerp(0.15f, 0.055f, MathF.Abs(middle - summit) / 0.3f)));

        // The dice are rolled before this point, so the outline gives the same height whenever it
        // is asked for the same place.
        return along => MathF.Max(
            0.035f * Arc(along, 0.5f, 0.5f),
            puffs.Max(puff => 1.05f * puff.Radius * Arc(along, puff.Middle, puff.Radius)));

        // Half an ellipse of height 1. The clamp gives 0 outside the radius instead of the root of
        // a negative number.
        static float Arc(float x, float middle, float radius) =>
            MathF.Sqrt(Clamp01(1f - MathF.Pow((x - middle) / radius, 2f)));
    }

    /// <summary>
    /// The elevation is negated because a positive pitch turns forward downwards.
    /// </summary>
    private static Vertex Corner(float bearing, float elevation) =>
        new(Quaternion.Euler(-elevation, bearing, 0f) * Vector3.Forward * Radius, Vector3.Up, Color.White);
}
