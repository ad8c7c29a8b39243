/*
 * Builds the battery challenge on a closed lap of dunes. Build lays the track, registers the part
 * designs with the levels they belong to, and adds the scenery last. Each design fills one short
 * part, with distances counted from its start and offsets from the centre line. Designs that
 * favour a side take its sign from EitherSide and mirror themselves by multiplying with it.
 */
namespace Vontarelka.Content.Levels;

/// <summary>
/// The first challenge: gather batteries round a lap of the dunes, past more roadblocks at each level.
/// </summary>
public static class Challenge1
{
    public static Node Build()
    {
        var level = new Level(nameof(Challenge1), Dunes.Dawn.SeenTo(340));
        // Both halves turn 30 + 60 + 50 + 40 = 180 degrees and rise to a net zero (6 + 12 - 4 - 14
        // and 5 + 9 - 10 - 4), which lets the lap close. The lengths add up to 2880, and the
        // scenery distances in AddSights depend on that.
        Track track = level.Track(t => t
            .Bend(30, 300, rise: 6).Sides(Dunes.Slope, Dunes.Banks).Bend(60, 420, rise: 12)
            .Sides(Dunes.Banks, Dunes.Vista).Bend(50, 380, rise: -4).Sides(Dunes.Banks).Bend(40, 340, rise: -14)
            .Bend(30, 300, rise: 5).Sides(Dunes.Vista, Dunes.Slope).Bend(60, 420, rise: 9)
            .Sides(Dunes.Banks).Bend(50, 380, rise: -10).Bend(40, 340, rise: -4).Closed());

        var parts = ClonedParts.ForChallenge(track);
        // The two numbers are the first and last level of a design, counted from 0. Easy ones
        // retire as harder ones enter: Wayside stops after 1, Dash stays from 0 to 5, and Needle
        // appears only at 5.
        parts.Add(0, 1, Wayside);
        parts.Add(0, 2, Roundabout);
        parts.Add(0, 2, Hop);
        parts.Add(0, 3, Fork);
        parts.Add(0, 5, Dash);
        parts.Add(1, 4, Gateway);
        parts.Add(2, 5, Leap);
        parts.Add(2, 5, Alley);
        parts.Add(3, 5, Chicane);
        parts.Add(3, 5, Minefield);
        parts.Add(4, 5, Searchbeam);
        parts.Add(5, 5, Needle);

        AddSights(track);
        return level.Build();
    }

    private static void Wayside(Part p) => p.EitherSide(side =>
    {
        p.Batteries(from: 28, count: 3, 4 * side);
        // The optional obstacle takes the opposite side, so the batteries stay reachable whichever
        // way the chance falls.
        p.Maybe(0.6f, () => p.Obstacle(at: 40, -4 * side));
    });

    private static void Roundabout(Part p)
    {
        p.Obstacle(at: 40, 0);
        p.EitherSide(side => p.Batteries(from: 30, count: 3, Line.Bow(4 * side, 5 * side), spacing: 10));
    }

    private static void Hop(Part p) => p.EitherSide(side => p.Ramp(at: 22, 4 * side, RampKind.Small).BatteriesOnArc(2));

    /// <summary>
    /// The barrier shuts the middle, so the rider picks the batteries on one side or the crate on
    /// the other.
    /// </summary>
    private static void Fork(Part p) => p.EitherSide(side =>
    {
        p.Barrier(at: 40, left: -3, right: 3);
        p.Batteries(from: 36, count: 2, 5.5f * side);
        p.Place(Breakables.Crate(), at: 40, -5.5f * side);
    });

    private static void Dash(Part p) => p.EitherSide(side =>
    {
        p.Boost(at: 15, 3 * side);
        p.Batteries(from: 38, count: 2, 3.5f * side, spacing: 13);
    });

    private static void Gateway(Part p) => p.EitherSide(side =>
    {
        // The gap from -2.1 to 8.5 holds the battery line at 3.4, with one battery before the row
        // and one after, at 34 and 46.
        p.Obstacle(at: 40, -8.5f * side, -5.3f * side, -2.1f * side, 8.5f * side);
        p.Batteries(from: 34, count: 2, 3.4f * side, spacing: 12);
    });

    private static void Leap(Part p) => p.EitherSide(side =>
    {
        p.Ramp(at: 20, 3 * side, width: 7).BatteriesOnArc(3);
        // The row stands 21 past the ramp and covers its line; a rider who misses the ramp can go
        // round on the side beyond -1.6.
        p.Obstacle(at: 41, -1.6f * side, 1.6f * side, 4.8f * side, 8 * side);
    });

    private static void Alley(Part p) => p.EitherSide(side =>
    {
        foreach (float at in (float[])[30, 50])
            p.Obstacle(at, -0.4f * side, 8 * side);
        // Offset 3.8 is the middle of the lane between -0.4 and 8, and the batteries at 30 and 50
        // are level with the two rows.
        p.Batteries(from: 30, count: 3, 3.8f * side, spacing: 10);
    });

    /// <summary>
    /// The rows block opposite halves and both include the centre, so the rider has 42 units to
    /// cross over.
    /// </summary>
    private static void Chicane(Part p) => p.EitherSide(side =>
    {
        p.Obstacle(at: 20, 0, 3.2f * side, 6.4f * side);
        p.Obstacle(at: 62, 0, -3.2f * side, -6.4f * side);
        p.Pickup(Pickups.Battery(), at: 20, -3.5f * side);
        p.Pickup(Pickups.Battery(), at: 62, 3.5f * side);
    });

    private static void Minefield(Part p) => p.EitherSide(side =>
    {
        p.Obstacle(at: 18, -5 * side, 8 * side);
        p.Obstacle(at: 40, -8.4f * side, -0.6f * side);
        p.Maybe(0.6f, () => p.Obstacle(at: 62, -4.5f * side, 7 * side));
        // The crate plugs the middle of the gap between -8.4 and -0.6, while the batteries mark
        // the clear line at 3.6.
        p.Place(Breakables.Crate(), at: 40, -4.5f * side);
        p.Batteries(from: 36, count: 2, 3.6f * side);
    });

    private static void Searchbeam(Part p)
    {
        // The laser is placed once, outside EitherSide, because only the batteries need a side.
        p.SweepingLaser(at: 40, period: 3.6f);
        p.EitherSide(side => p.Batteries(from: 31, count: 3, 3 * side));
    }

    private static void Needle(Part p) => p.EitherSide(side =>
    {
        // The gap between 1.2 and 8.8 centres on 5, where the batteries lie 5 before and 5 after
        // the row.
        p.Obstacle(at: 40, -8.4f * side, -5.2f * side, -2 * side, 1.2f * side, 8.8f * side);
        p.Batteries(from: 35, count: 2, 5 * side, spacing: 10);
    });

    private static void AddSights(Track track)
    {
        Dice dice = track.Level.Dice;
        track.Landmark(Dunes.Rocks.Arch, at: 150);
        track.Landmark(DuneProps.Dish, at: 420, across: 70, turn: -25);
        track.Scatter(from: 560, to: 800, new(Plants.Palm, 17f, (3f, 26f)) { Clump = 2 });
        track.Scatter(from: 620, to: 760, new(DuneProps.House, 34f, (11f, 22f)) { Arrangement = Arrangement.Lined });
        track.Landmark(DuneProps.Skull, at: 1172, across: 31, size: 1.35f, turn: 38);
        // The ribs follow the skull at 1172, from 1200 to 1305. The sine swells their size from
        // 0.95 to about 1.15 at i = 5 and back to about 0.96 at i = 10.
        for (int i = 0; i < 11; i++)
            track.Landmark(DuneProps.Ribs, at: 1200 + 10.5f * i, size: 0.95f + 0.2f * MathF.Sin(i * 0.31f));
        // Seven turbines stand 60 apart from 1650 to 2010, even ones at 42 and odd ones at -60.
        for (int i = 0; i < 7; i++)
            track.Landmark(DuneProps.Turbine(dice), at: 1650 + 60 * i, across: i % 2 == 0 ? 42 : -60, turn: 15);
        track.Landmark(Dunes.Rocks.Arch, at: 2300);
        track.Scatter(from: 2500, to: 2700, new(DuneProps.SolarPanel, 13f, 9f) { Arrangement = Arrangement.Lined });
        foreach (float at in (float[])[260, 900, 1450, 2450])
            track.Landmark(DuneProps.Balloon(dice), at, across: dice.Range(40f, 70f), up: dice.Range(24f, 40f));
    }
}
