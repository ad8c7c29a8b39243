/*
 * Builds the land around the tracks as a grid of pegs. PegAt asks the map for the nearest track
 * and sets a height that meets the verge's rim and rises into relief further out; Face then joins
 * pegs into triangles, both drawn and added to the ground that props stand on.
 */
namespace Vontarelka.Content.Kit;

/// <summary>Covers the map with a jittered grid from under the verges' aprons out into the fog.</summary>
internal sealed class TerrainBuilder(Level level, Terrain land, TrackMap map)
{
    /// <summary>
    /// The verges' apron is one and a half times this, so a change here moves both.
    /// </summary>
    public const float CellSize = 18f;

    /// <summary>The relief grows to its full height over this distance from the verge.</summary>
    private const float Foothills = 70f;

    /// <summary>How far the land keeps under an apron.</summary>
    private const float Tuck = 3f;

    private readonly Dice dice = new(level.Dice.Range(0, int.MaxValue));
    private readonly float range = level.Biome.Atmosphere.Fog.Max * 0.9f;

    public void Build()
    {
        float[] xs = Track.Rows(map.Bounds.Min.X - range, map.Bounds.Max.X + range, CellSize);
        float[] zs = Track.Rows(map.Bounds.Min.Z - range, map.Bounds.Max.Z + range, CellSize);
        // Each peg is rolled once and shared by the cells around it, so the jitter opens no
        // cracks.
        Peg[][] grid = Array.ConvertAll(xs, x => Array.ConvertAll(zs, z => PegAt(x + Jitter(), z + Jitter())));
        for (int x = 1; x < xs.Length; x++)
            for (int z = 1; z < zs.Length; z++)
            {
                Face(grid[x - 1][z - 1], grid[x - 1][z], grid[x][z]);
                Face(grid[x - 1][z - 1], grid[x][z], grid[x][z - 1]);
            }
    }

    private float Jitter() => dice.Range(-0.2f, 0.2f) * CellSize;

    private Peg PegAt(float x, float z)
    {
        (Track track, float at, Side side, float distance) = map.Nearest(new Vector3(x, 0f, z));
        if (distance > range)
            return new Peg(default, 0f, IsWanted: false);

        // With the rim 20 out and an apron of 27, a point at 82 lies 35 beyond, half of Foothills,
        // and gets half its relief. Nearer in, the foot sinks: by 1.5 at 9 beyond and by the full
        // Tuck at the apron's edge.
        Band rim = VergeBuilder.RimOf(track, at, side);
        float beyond = distance - rim.Out - VergeBuilder.Apron;
        float relief = land.Relief(x, z);
        float lift = relief * land.Height * SmoothStep(0f, 1f, beyond / Foothills);
        float foot = land.Level ?? track.PointAt(at).Y + rim.Up - Tuck * InverseLerp(CellSize, 0f, beyond);
        // Land with a fixed level is never covered, because the verges build no apron over it.
        return new Peg(new Vector3(x, foot + lift, z), relief, IsWanted: true, land.Level is null && beyond < -Tuck);
    }

    private void Face(Peg a, Peg b, Peg c)
    {
        // One unwanted peg drops the face, since it has no real point; covered pegs drop it only
        // when all three are, so the land still reaches under the apron.
        if (!a.IsWanted || !b.IsWanted || !c.IsWanted || (a.IsCovered && b.IsCovered && c.IsCovered))
            return;

        // Zero when flat and about 0.29 at 45 degrees, which takes the colour some three quarters
        // of the way to Steep.
        float steepness = 1f - Vector3.Cross(b.Point - a.Point, c.Point - a.Point).Normalized.Y;
        Color color = Lerp(land.Low, land.High, (a.Relief + b.Relief + c.Relief) / 3f);
        color = Lerp(color, land.Steep ?? color, InverseLerp(0.1f, 0.35f, steepness));
        level.Scenery.Distant(a.Point).Paint(color.Shade(dice.Range(0.975f, 1.025f)))
            .Triangle(a.Point, b.Point, c.Point);
        level.Ground.Add(a.Point, b.Point, c.Point);
    }

    private readonly record struct Peg(Vector3 Point, float Relief, bool IsWanted, bool IsCovered = false);
}
