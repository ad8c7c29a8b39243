using System.Runtime.CompilerServices;

namespace Vontarelka.Content.Kit;

/// <summary>Tells, for any point of the map, which track runs nearest.</summary>
internal sealed class TrackMap
{
    private const float PostSpacing = 15f;

    private readonly (Track Track, float At, Spot Spot)[] posts;
    private readonly Vector2[] plan;

    public TrackMap(Level level)
    {
        posts =
        [
            .. from track in level.Tracks
               let extent = level.ExtentOf(track)
               from at in Track.Rows(extent.Min, extent.Max, PostSpacing)
               select (track, at, track.SpotAt(at).Upright),
        ];
        plan = Array.ConvertAll(posts, post => new Vector2(post.Spot.Position.X, post.Spot.Position.Z));
        Bounds = posts.Aggregate(Bounds.Empty, (bounds, post) => bounds.Including(post.Spot.Position));
    }

    public Bounds Bounds { get; }

    /// <summary>The nearest track, where on it, and how far the point lies beyond its ridable edge.</summary>
    public (Track Track, float At, Side Side, float Out) Nearest(Vector3 point)
    {
        (Track track, float at, Spot spot) = posts[NearestPost(new Vector2(point.X, point.Z))];
        Vector3 offset = Quaternion.Conjugate(spot.Rotation) * (point - spot.Position);
        float along = Math.Clamp(offset.Z, -PostSpacing / 2f, PostSpacing / 2f);
        float distance = new Vector2(offset.X, offset.Z - along).Length();
        Side side = offset.X < 0f ? Side.Left : Side.Right;
        return (track, at + along, side, distance - track.SectionAt(at + along).Reach);
    }

    // The hottest loop of a level's build, which is over before the runtime would optimise it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int NearestPost(Vector2 place)
    {
        int nearest = 0;
        float shortest = float.MaxValue;
        for (int i = 0; i < plan.Length; i++)
        {
            float gap = Vector2.DistanceSquared(plan[i], place);
            if (gap < shortest)
                (nearest, shortest) = (i, gap);
        }

        return nearest;
    }
}
