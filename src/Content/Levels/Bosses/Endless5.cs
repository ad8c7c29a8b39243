/*
 * Builds the open-pit boss from a table of part designs graded by difficulty. Build joins each
 * design to an ending, hands the pair to RandomParts, then adds coins and scenery before building
 * the node. A design places things by distance along its own part and by offset from the centre
 * line, negative being left. Where a layout is lopsided, it runs inside EitherSide and multiplies
 * its offsets by side, so one description also serves its mirror image.
 */
namespace Vontarelka.Content.Levels;

/// <summary>Open Pit: round the haul road while the blasting gets heavier.</summary>
public static class Endless5
{
    public static Node Build()
    {
        var level = new Level(nameof(Endless5), OpenPit.Day);
        level.Controller.RivezSpeed = 34;
        level.Controller.BoostSpeedOnDistance = true;
        level.Advise("Ingame.Advice.Pit");
        Track track = level.Track(t => t.Sides(OpenPit.Face, OpenPit.Bowl).Circuit(2860, hills: 7));

        // A row's index, 0 to 5, is the difficulty given to its designs, so inserting or moving a
        // row regrades the ones after it.
        Action<Part>[][] byDifficulty =
        [
            [Dump, LooseRock, Hop, Island],
            [Gateway, Slalom, Leap, Shortcut],
            [Rockfall, Shunter, Alley, Survey],
            [Chicane, Drills, WreckingBlade],
            [Blast, Needle, Crossfire],
            [Gauntlet, Avalanche, Eyelets],
        ];
        var parts = new RandomParts(track);
        foreach ((int difficulty, Action<Part>[] designs) in byDifficulty.Index())
        {
            // Rows 0 and 1 get Spill, which blocks one side, and rows 2 to 5 get Funnel, which
            // blocks both edges. Joined with +, the ending runs before the design on the same
            // part. Its obstacles stand at 122 or 124, beyond the last design row at 102, so a
            // longer design would run into them.
            Action<Part> ending = difficulty < 2 ? Spill : Funnel;
            foreach (Action<Part> design in designs)
                parts.Add(difficulty, ending + design, treasure: 0.85f, copies: 2);
        }

        track.FlyingCoins(count: 4, Pickups.Battery);
        AddSights(track);
        return level.Build();
    }

    /// <summary>Ends an easy part.</summary>
    private static void Spill(Part p) => p.EitherSide(side => p.Obstacle(at: 122, 4.2f * side, 7.5f * side));

    /// <summary>Ends a harder part, so that no lane at the edge stays safe for long.</summary>
    private static void Funnel(Part p) => p.Obstacle(at: 124, -8.6f, -5.4f, 5.4f, 8.6f);

    private static void Dump(Part p) => p.EitherSide(side =>
    {
        p.Obstacle(at: 65, 0.5f * side, 3.8f * side);
        p.Batteries(from: 55, count: 3, -4.5f * side);
    });

    private static void LooseRock(Part p) => p.EitherSide(side =>
    {
        p.FallingRock(at: 85, across: 1.5f * side);
        p.Batteries(from: 75, count: 3, -5 * side);
    });

    /// <summary>
    /// With side 1 the ramp is at 4, while the obstacles at -4 and -7.3 stand 22 further on in the
    /// other half, so the ramp's line is the open one.
    /// </summary>
    private static void Hop(Part p) => p.EitherSide(side =>
    {
        p.Ramp(at: 32, 4 * side, RampKind.Special).BatteriesOnArc(2);
        p.Obstacle(at: 54, -4 * side, -7.3f * side);
    });

    private static void Island(Part p)
    {
        // The barrier is symmetric and needs no side. The batteries bow between 4.5 and 6, outside
        // its edge at 3.
        p.Barrier(at: 65, left: -3, right: 3);
        p.EitherSide(side => p.Batteries(from: 50, count: 4, Line.Bow(4.5f * side, 6 * side), spacing: 10));
    }

    private static void Gateway(Part p) => p.EitherSide(side =>
    {
        p.Obstacle(at: 65, -8.5f * side, -5.2f * side, -1.9f * side, 0.9f * side);
        p.Batteries(from: 56, count: 3, 5.5f * side);
    });

    /// <summary>
    /// The batteries fall at 35, 55, 75 and 95, so the first and last lie beside the two obstacle
    /// rows, each time in the open half, and lead the rider across between them.
    /// </summary>
    private static void Slalom(Part p) => p.EitherSide(side =>
    {
        p.Obstacle(at: 35, 1 * side, 4.3f * side);
        p.Obstacle(at: 95, -1 * side, -4.3f * side);
        p.Batteries(from: 35, count: 4, Line.Sweep(-3.5f * side, 3.5f * side), spacing: 20);
    });

    // Early in its part: the board lands fast, and needs the rest to get back in lane.
    private static void Leap(Part p) => p.EitherSide(side =>
    {
        p.Ramp(at: 26, 3 * side, width: 8).BatteriesOnArc(3);
        p.Obstacle(at: 49, -1.6f * side, 1.6f * side, 4.8f * side, 8 * side);
    });

    /// <summary>
    /// The boost and the batteries share offset 4, which runs through the gap between the obstacles
    /// at -0.5 and 8.5.
    /// </summary>
    private static void Shortcut(Part p) => p.EitherSide(side =>
    {
        p.Boost(at: 20, 4 * side);
        p.Obstacle(at: 70, -0.5f * side, -3.8f * side, 8.5f * side);
        p.Batteries(from: 55, count: 3, 4 * side, spacing: 13);
    });

    private static void Rockfall(Part p) => p.EitherSide(side =>
    {
        p.Rockslide(from: 70, spacing: 14, 7.5f * side, 3.5f * side, -0.5f * side);
        p.Batteries(from: 75, count: 3, -6 * side);
    });

    private static void Shunter(Part p) => p.EitherSide(side =>
    {
        p.SlidingBlock(at: 85, SideOf(side));
        p.Batteries(from: 76, count: 3, -4.5f * side);
    });

    /// <summary>
    /// Three identical rows keep one lane open: 3.9, the battery line, is midway between -0.4 and
    /// 8.2.
    /// </summary>
    private static void Alley(Part p) => p.EitherSide(side =>
    {
        foreach (float at in (float[])[45, 65, 85])
            p.Obstacle(at, -0.4f * side, 8.2f * side, -6 * side);
        p.Batteries(from: 47, count: 4, 3.9f * side, spacing: 12);
    });

    private static void Survey(Part p)
    {
        p.SweepingLaser(at: 65, period: 3.6f);
        p.EitherSide(side => p.Batteries(from: 56, count: 3, 4 * side));
    }

    private static void Chicane(Part p) => p.EitherSide(side =>
    {
        p.Obstacle(at: 35, 0, 3.2f * side, 6.4f * side, 9 * side);
        p.Obstacle(at: 95, 0, -3.2f * side, -6.4f * side, -9 * side);
        p.Batteries(from: 35, count: 4, Line.Sweep(-4 * side, 4 * side), spacing: 20);
    });

    /// <summary>
    /// A straight run at 3.6 passes all three rows. The optional rock lands at -5, on the other
    /// side, so it never closes that line.
    /// </summary>
    private static void Drills(Part p) => p.EitherSide(side =>
    {
        p.Obstacle(at: 30, -5 * side, 8 * side);
        p.Obstacle(at: 65, -8.4f * side, -0.6f * side);
        p.Obstacle(at: 100, -4.5f * side, 6.5f * side);
        p.Maybe(0.5f, () => p.FallingRock(at: 80, across: -5 * side));
        p.Batteries(from: 56, count: 3, 3.6f * side);
    });

    private static void WreckingBlade(Part p) => p.EitherSide(side =>
    {
        p.Pendulum(at: 70, period: 3.4f, SideOf(side));
        p.Batteries(from: 25, count: 3, 3 * side);
    });

    /// <summary>
    /// The open half changes: the row at 40 blocks the left for side 1, and the rocks at 95 and 100
    /// come down on the right. The batteries therefore sweep from 3 to -3.5.
    /// </summary>
    private static void Blast(Part p) => p.EitherSide(side =>
    {
        p.Obstacle(at: 40, -8.4f * side, -5.2f * side, -2 * side);
        p.FallingRock(at: 95, across: 7 * side);
        p.FallingRock(at: 100, across: 2 * side);
        p.Batteries(from: 40, count: 4, Line.Sweep(3 * side, -3.5f * side), spacing: 20);
    });

    /// <summary>
    /// The one wide gap lies between 1.2 and 9. Its middle is 5.1, where the second battery, at 55
    /// + 10 = 65, sits level with the row.
    /// </summary>
    private static void Needle(Part p) => p.EitherSide(side =>
    {
        p.Obstacle(at: 65, -8.4f * side, -5.2f * side, -2 * side, 1.2f * side, 9 * side);
        p.Batteries(from: 55, count: 3, 5.1f * side, spacing: 10);
    });

    /// <summary>
    /// Each fence reaches 0.5 past the centre line, so staying in the middle fails at both and the
    /// rider has to change halves.
    /// </summary>
    private static void Crossfire(Part p) => p.EitherSide(side =>
    {
        p.LaserFence(at: 35, fromAcross: -0.5f * side, toAcross: 10 * side);
        p.LaserFence(at: 100, fromAcross: 0.5f * side, toAcross: -10 * side);
        p.Batteries(from: 35, count: 4, Line.Sweep(-4 * side, 4 * side), spacing: 21);
    });

    /// <summary>
    /// The first row's gap, from -8.5 to 0.5, centres on -4, and the last row's on 4. The five
    /// batteries run from 30 to 102, starting and ending in those gaps.
    /// </summary>
    private static void Gauntlet(Part p) => p.EitherSide(side =>
    {
        p.Obstacle(at: 30, 0.5f * side, 3.7f * side, 7 * side, -8.5f * side);
        p.Obstacle(at: 68, 7.5f * side, -7.5f * side);
        p.Obstacle(at: 102, -0.5f * side, -3.7f * side, -7 * side, 8.5f * side);
        p.Batteries(from: 30, count: 5, Line.Sweep(-4 * side, 4 * side), spacing: 18);
    });

    /// <summary>
    /// The rock offsets 0 and 10 leave a gap centred on 5, where the batteries lie, but the row at
    /// 35 blocks 5.2 first, so the rider must move over after it.
    /// </summary>
    private static void Avalanche(Part p) => p.EitherSide(side =>
    {
        p.Obstacle(at: 35, 8.4f * side, 5.2f * side);
        p.Rockslide(from: 70, spacing: 8, -8 * side, -4 * side, 0, 10 * side);
        p.Batteries(from: 78, count: 3, 5 * side);
    });

    /// <summary>
    /// The last battery, at 36 + 3 * 18 = 90, is level with the second row and in the middle of its
    /// gap: (0.6 + 8.8) / 2 = 4.7.
    /// </summary>
    private static void Eyelets(Part p) => p.EitherSide(side =>
    {
        p.Obstacle(at: 35, -8.4f * side, -5.2f * side, 4.4f * side, 7.6f * side);
        p.Obstacle(at: 90, -8.4f * side, -5.2f * side, -2 * side, 0.6f * side, 8.8f * side);
        p.Batteries(from: 36, count: 4, Line.Sweep(0, 4.7f * side), spacing: 18);
    });

    /// <summary>
    /// Turns the sign used for mirroring into the Side that SlidingBlock and Pendulum take; zero
    /// would count as right.
    /// </summary>
    private static Side SideOf(float side) => side < 0 ? Side.Left : Side.Right;

    /// <summary>
    /// These distances are fixed and fit the 2860 passed to Circuit, so a shorter circuit needs
    /// them checked again.
    /// </summary>
    private static void AddSights(Track track)
    {
        foreach (float at in (float[])[190, 1130, 2050])
            track.Landmark(PitProps.Excavator(), at, across: 30, turn: 12);
        foreach (float at in (float[])[520, 820, 1480, 1760, 2420, 2680])
            track.Landmark(PitProps.Belt, at);
    }
}
