/*
 * Turns a stretch of track into a bar to grind along. Build samples the bar into spots and makes
 * from them the spline, the trigger volume round it and the GrindTrigger that ties the two to a
 * speed, then leaves Draw to Level.OnGround. Spline, model and pick-ups all take their heights
 * from HeightAt by a share of the length, 0 to 1, so they stay in line with one another.
 */
namespace Vontarelka.Content.Kit;

/// <summary>
/// A rail in track coordinates. Unless it starts high, its nose rises out of the road and picks the board up.
/// </summary>
public sealed record Rail(Track Track, float From, float To, Line Across, float Height, float Hump)
{
    /// <summary>How far above the bar the board rides.</summary>
    private const float BoardLift = 0.45f;

    private const float BarRadius = 0.2f;
    private const float PostSpacing = 7f;
    private const float NoseLength = 3f;
    /// <summary>
    /// Reach to either side of the bar, so the volume is twice this wide.
    /// </summary>
    private const float CatchWidth = 1.1f;

    /// <summary>The hop off its end.</summary>
    public Flight Exit => new(Track, To, Across.At(1f), Height, -TakeOff.RailGravity);

    public Rail Batteries(int count)
    {
        // Each battery takes the middle of one of count equal slots between shares 0.15 and 0.92:
        // a single one hangs at 0.535.
        for (int i = 0; i < count; i++)
            Hang(Pickups.Battery(), Lerp(0.15f, 0.92f, (i + 0.5f) / count));
        return this;
    }

    /// <summary>Hangs a pick-up over a share of its length.</summary>
    public Rail Hang(Node pickup, float share)
    {
        Track.Pickup(pickup, Lerp(From, To, share), Across.At(share), HeightAt(share));
        return this;
    }

    internal Rail Build(float speed)
    {
        // Rows rounds the number of spans up: a rail 20 long gets 7 spans and 8 spots.
        Spot[] bar = Array.ConvertAll(Track.Rows(0f, 1f, 3f / (To - From)), SpotAt);
        var spline = new Spline
        {
            Curve = new Curve([.. bar.Select(spot => new ControlPoint(spot.Position, spot.Rotation * Vector3.Up))]),
        };

        // The volume stops short of the end, where it would catch the board that has just left.
        Vector3[] catchment = Outlines.Rectangle(2f * CatchWidth, 1.6f).Moved(0f, -0.2f).AtZ(0f);
        Mesh volume = new MeshBuilder()
            .Loft([.. bar[..^1].Select(spot => Array.ConvertAll(catchment, corner => spot.Moved(corner).Position))])
            .Build();
        Track.Level.Root.AddChild("Rail").With(
            spline,
            new MeshCollider { IsTrigger = true, Mesh = volume },
            new GrindTrigger { curve = spline, Speed = speed, PlayerOffset = BoardLift });

        // Its posts depend on gaps that may be dug after it.
        Track.Level.OnGround(() => Draw(bar));
        return this;
    }

    /// <summary>
    /// The squared sine is flat and zero at both ends, so a hump leaves the ends at Height, on
    /// which Exit relies. Height 1 with hump 2 gives 2 at a quarter and 3 in the middle.
    /// </summary>
    private float HeightAt(float share) => Height + Hump * MathF.Pow(MathF.Sin(share * MathF.PI), 2f);

    private Spot SpotAt(float share) => Track.SpotAt(Lerp(From, To, share), Across.At(share), HeightAt(share));

    /// <summary>
    /// Depends on the gaps dug so far, so ask only once the earthworks are done, as Draw does.
    /// </summary>
    private bool IsAloft(float share) =>
        Track.Biome.HasOpenGaps && Track.Earthworks.DepthAt(Lerp(From, To, share)) > 0f;

    private void DrawGirder(MeshBuilder mesh, float near, float far)
    {
        mesh.Paint(TrackPieces.Soot);
        foreach (float side in (float[])[-1f, 1f])
        {
            Vector3 chord = new(0.7f * side, -1.3f, 0f), ridge = SpotAt((near + far) / 2f).Position;
            Vector3 start = SpotAt(near).Moved(chord).Position, end = SpotAt(far).Moved(chord).Position;
            mesh.Rod(start, end, 0.14f, sides: 3).Tube([start, ridge + Vector3.Down * BarRadius, end], 0.1f, 3);
        }
    }

    private void Draw(Spot[] bar)
    {
        MeshBuilder mesh = Track.Level.Scenery.Solid(bar[bar.Length / 2].Position);
        // At height 1 the nose starts 0.1 under the road; at height 3 it hangs at 1.9.
        Vector3 nose = Track.PointAt(From - NoseLength, Across.At(0f), MathF.Max(Height - 1.1f, -0.1f));
        mesh.Paint(Signal.Rail, 0.85f).Tube([nose, .. bar.Select(spot => spot.Position)], BarRadius);
        float[] posts = Track.Rows(0f, 1f, PostSpacing / (To - From));
        // One end over an open gap is enough for a girder, which then carries the span where a
        // post is left out.
        foreach ((float near, float far) in posts.Zip(posts.Skip(1)))
            if (IsAloft(near) || IsAloft(far))
                DrawGirder(mesh, near, far);
        foreach (float share in posts.Where(share => !IsAloft(share)))
        {
            // Where gaps are not open, their depth lengthens the legs down to the floor.
            float drop = HeightAt(share) + Track.Earthworks.DepthAt(Lerp(From, To, share));
            mesh.At(SpotAt(share).Matrix, post => post
                .Paint(Track.Biome.Structure)
                .MirrorX(leg => leg.Beam(new(0f, -0.15f, 0f), new(0.3f + 0.12f * drop, -drop - 0.1f, 0f), 0.16f))
                .Paint(TrackPieces.Soot).Box(new(0f, -0.17f, 0f), new(0.5f, 0.24f, 0.5f)));
        }
    }
}
