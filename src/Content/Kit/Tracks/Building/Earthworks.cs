namespace Vontarelka.Content.Kit;

/// <summary>
/// What has been dug out of a track or heaped on it. The road is made from this when the level is built.
/// </summary>
internal sealed class Earthworks
{
    public const float GapDepth = 14f;

    /// <summary>How far along the track a sheer wall reaches, so that it has a row of its own.</summary>
    public const float WallThickness = 0.05f;

    public List<Interval> Gaps { get; } = [];
    public List<Interval> Seas { get; } = [];
    public List<(Interval Along, Side Side, float Depth)> Drifts { get; } = [];

    /// <summary>How far the ground lies below the road's line.</summary>
    public float DepthAt(float at) => Within(Gaps, at) ? GapDepth : 0f;

    public bool IsSeaAt(float at) => Within(Seas, at);

    /// <summary>How far sand reaches onto the road from one edge.</summary>
    public float DriftAt(float at, Side side)
    {
        float depth = 0f;
        foreach (var drift in Drifts)
        {
            float share = InverseLerp(drift.Along.Min, drift.Along.Max, at);
            if (drift.Side == side && share is > 0f and < 1f)
                depth = MathF.Max(depth, drift.Depth * SmoothStep(0f, 1f, 2.4f * MathF.Min(share, 1f - share)));
        }

        return depth;
    }

    private static bool Within(List<Interval> stretches, float at)
    {
        foreach (Interval stretch in stretches)
            if (at >= stretch.Min && at < stretch.Max)
                return true;
        return false;
    }
}
