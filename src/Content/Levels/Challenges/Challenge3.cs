/*
 * Builds a closed mine circuit and fills it with short obstacle patterns, each with crates to
 * smash. Build lays out the track first, because ClonedParts takes it, then registers the pattern
 * methods and adds echo and scenery. The patterns are handed over as delegates and work on a Part,
 * so their positions count from the start of that part and not round the lap.
 */
namespace Vontarelka.Content.Levels;

/// <summary>The third challenge: smash crates round a lap of the mine, ever closer to the powder kegs.</summary>
public static class Challenge3
{
    public static Node Build()
    {
        var level = new Level(nameof(Challenge3), Mine.Underground);
        Track track = level.Track(t =>
        {
            // One pass turns 24 + 10 + 46 + 10 = 90 degrees and its rises of -8 and 8 cancel, so
            // four passes return to the first heading and height, as a closed lap needs.
            foreach (Verge hall in (Verge[])[Mine.Cavern, Mine.Grotto, Mine.Cavern, Mine.Grotto])
                t.Bend(24, 180, rise: -8).Sides(hall).Bend(10, 80).Bend(46, 340)
                    .Sides(Mine.Gallery).Bend(10, 100, rise: 8);
            t.Closed();
        });

        var parts = ClonedParts.ForChallenge(track);
        // The pairs climb from 0, 1 for bare crates to 5, 5 for Plug, whose single row holds five
        // obstacles.
        parts.Add(0, 1, Stockpile);
        parts.Add(0, 2, Stray);
        parts.Add(0, 2, Diagonal);
        parts.Add(0, 3, BehindTheKegs);
        parts.Add(0, 5, Battering);
        parts.Add(1, 4, Doorway);
        parts.Add(2, 5, Landing);
        parts.Add(2, 5, CaveIn);
        parts.Add(3, 5, Chicane);
        parts.Add(3, 5, Magazine);
        parts.Add(4, 5, Tripwire);
        parts.Add(5, 5, Plug);

        track.Echo(from: 30);
        // A pass is 700 long, so steps of 350 land in turn on 330, in a hall, and on 680, in the
        // Gallery stretch, which is skipped.
        foreach (float at in Track.Rows(330, 2430, 350))
            if (track.SectionAt(at).Left != Mine.Gallery)
                track.Landmark(MineProps.Tramway(), at);
        return level.Build();
    }

    /// <summary>
    /// Offsets multiplied by side flip together, so one body serves both mirror images.
    /// </summary>
    private static void Stockpile(Part p) => p.EitherSide(side => Crates(p, 4 * side, 34, 46));

    private static void Stray(Part p) => p.EitherSide(side =>
    {
        Crates(p, 5 * side, 40);
        p.Maybe(0.6f, () => p.Obstacle(at: 40, -3 * side));
    });

    private static void Diagonal(Part p) => p.EitherSide(side =>
    {
        Crates(p, 2.5f * side, 25);
        Crates(p, 5.5f * side, 52);
    });

    private static void BehindTheKegs(Part p) => p.EitherSide(side =>
    {
        p.Barrier(at: 40, left: -3, right: 3);
        Crates(p, 5.5f * side, 42);
    });

    private static void Battering(Part p) => p.EitherSide(side =>
    {
        p.Boost(at: 15, 3 * side);
        Crates(p, 3 * side, 45);
    });

    private static void Doorway(Part p) => p.EitherSide(side =>
    {
        // The opening from -2.1 to 8.5 has its middle at 3.2, so the crates at 3.4 lead through
        // it.
        p.Obstacle(at: 40, -8.5f * side, -5.3f * side, -2.1f * side, 8.5f * side);
        Crates(p, 3.4f * side, 40, 52);
    });

    private static void Landing(Part p) => p.EitherSide(side =>
    {
        p.Ramp(at: 14, 3 * side, RampKind.Small);
        p.Obstacle(at: 30, -3 * side, -6.3f * side);
        Crates(p, 3 * side, 52, 62);
    });

    private static void CaveIn(Part p) => p.EitherSide(side =>
    {
        p.FallingRock(at: 50, across: -1.5f * side);
        Crates(p, 4.5f * side, 42, 54);
    });

    private static void Chicane(Part p) => p.EitherSide(side =>
    {
        // This row leaves the crate's side open and the next row the opposite one, 42 further on.
        p.Obstacle(at: 20, 0, 3.2f * side, 6.4f * side);
        p.Obstacle(at: 62, 0, -3.2f * side, -6.4f * side);
        Crates(p, -3.5f * side, 20);
        Crates(p, 3.5f * side, 62);
    });

    private static void Magazine(Part p) => p.EitherSide(side =>
    {
        // The gap from -0.4 to 8 is centred on 3.8, the crates' lane.
        foreach (float at in (float[])[30, 52])
            p.Obstacle(at, -0.4f * side, 8 * side, -6 * side);
        Crates(p, 3.8f * side, 30, 41, 52);
    });

    private static void Tripwire(Part p) => p.EitherSide(side =>
    {
        p.LaserFence(at: 40, fromAcross: 0.5f * side, toAcross: -10 * side);
        Crates(p, 4 * side, 34, 48);
    });

    private static void Plug(Part p) => p.EitherSide(side =>
    {
        p.Obstacle(at: 40, -8.4f * side, -5.2f * side, -2 * side, 1.2f * side, 8.8f * side);
        Crates(p, 5 * side, 40, 50);
    });

    private static void Crates(Part p, float across, params float[] places)
    {
        foreach (float at in places)
            p.Place(Breakables.Crate(), at, across);
    }
}
