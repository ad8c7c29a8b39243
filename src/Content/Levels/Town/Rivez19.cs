/*
 * Assembles a desert level whose hazards come singly and with a marked way round. Build shapes the
 * road, registers the advice text and passes one Track through four placing methods, split by
 * checkpoints at 500, 1000 and 1490. The batteries act as a guide, since their rows run on the
 * side that sand, obstacles and barriers leave open. A hazard and its row are separate calls tied
 * only by their distances, so move them together.
 */
namespace Vontarelka.Content.Levels;

/// <summary>
/// First Light: out of the village among balloons, down the great dune, and through a giant's ribs to the oasis.
/// </summary>
public static class Rivez19
{
    public static Node Build()
    {
        var level = new Level(nameof(Rivez19), Dunes.Day.SeenTo(350));
        Track track = level.Track(t => t
            .Straight(110).Bend(18, 140, rise: 4).Bend(-30, 180, rise: -6)
            .Sides(Dunes.Slope, Dunes.Banks).Straight(70)
            .Bend(24, 160, rise: 10).Sides(Dunes.Banks, Dunes.Vista).Climb(6, 100)
            .Sides(Dunes.Banks).Shoulders(0).HalfPipe(16, 110).Drop(7, 60).Bend(-12, 110, rise: -13)
            .Flat(20).Shoulders(3.5f).Straight(70)
            .Straight(180).Sides(Dunes.Vista, Dunes.Slope).Bend(-24, 160, rise: 8)
            .Sides(Dunes.Banks).Bend(36, 160, rise: -8)
            .Sides(Dunes.Oasis).Shoulders(0).Bend(-12, 140, bank: 0).Straight(140)
            .Sides(Dunes.Oasis, Dunes.Banks).Straight(160));

        level.Advise("Ingame.Advice.Sand");
        LearnToSteer(track);
        track.Checkpoint(at: 500);
        OverTheGreatDune(track);
        track.Checkpoint(at: 1000);
        ThroughTheGiant(track);
        track.Checkpoint(at: 1490);
        RailToTheOasis(track);
        return level.Build();
    }

    private static void LearnToSteer(Track track)
    {
        track.Batteries(from: 70, count: 3);
        // Five batteries 11 apart run from 135 to 179 while drifting right from 2 to 5.5. The next
        // row does the same to the left, so the rider practises both directions before the first
        // sand.
        track.Batteries(from: 135, count: 5, Line.Sweep(2, 5.5f), spacing: 11);
        track.Batteries(from: 235, count: 5, Line.Sweep(-2, -5.5f), spacing: 11);
        track.Sand(from: 315, to: 390, Side.Left, depth: 7);
        // The bare 4 holds the row at one across position. It keeps right of the sand and lines
        // the rider up with the ramp at 420, which is also at 4.
        track.Batteries(from: 345, count: 3, 4);
        track.Ramp(at: 420, across: 4, width: 7).BatteriesOnArc(3);

        track.Landmark(Dunes.Rocks.Arch, at: 205);
        track.Landmark(DuneProps.Dish, at: 400, across: 62, turn: -25);
        Village(track, from: 30, to: 140);
        // The side repeats after two balloons and the height after three, so a pairing returns
        // only after six. Remainder and product bind before the sum, which gives heights of 3, 12
        // and 21: index 4 stands at 27 across and 12 up.
        foreach ((int index, float at) in Track.Rows(110, 470, spacing: 60).Index())
            track.Landmark(DuneProps.Balloon(track.Level.Dice), at, index % 2 == 0 ? 27 : -42, up: 3 + index % 3 * 9);
    }

    private static void OverTheGreatDune(Track track)
    {
        track.Sand(from: 550, to: 630, Side.Right, depth: 8);
        track.Batteries(from: 575, count: 4, -4.5f);
        track.Obstacle(at: 690, -7.5f, -4.5f);
        track.Batteries(from: 675, count: 3, 3.5f);
        track.Pickup(Pickups.Letter(Collectable.RivezLetter.R), at: 745, across: 7);
        // The zone opens before the letter at 745 and closes at 900, so the pickup, the boost and
        // most of the next battery row fall under one camera.
        track.CameraZone(from: 720, to: 900, Zones.Overlook);
        track.Boost(at: 790, across: 4);
        track.Batteries(from: 820, count: 3, Line.Bow(5, 7), spacing: 13);
        track.Batteries(from: 905, count: 3, Line.Bow(-4, -6), spacing: 12);

        track.Scatter(from: 800, to: 930, new(CanyonProps.Bunting, 32f) { Arrangement = Arrangement.Spanning });
        track.Scatter(from: 520, to: 640,
            new(DuneProps.SolarPanel, 13f, 5f) { Arrangement = Arrangement.Lined, Side = Side.Right });
        // Six turbines from 680 to 955 alternate between 42 and 85 across, which makes a near and
        // a far row on the same side.
        for (int i = 0; i < 6; i++)
            track.Landmark(
                DuneProps.Turbine(track.Level.Dice), at: 680 + 55 * i, across: i % 2 == 0 ? 42 : 85, turn: 15);
    }

    private static void ThroughTheGiant(Track track)
    {
        // The obstacles swap sides between 1075 and 1140, and the batteries start 15 ahead of them
        // on the opposite side, giving the rider time to cross over.
        track.Batteries(from: 1060, count: 3, 4.5f);
        track.Obstacle(at: 1075, -7, -4);
        track.Batteries(from: 1125, count: 3, -4.5f);
        track.Obstacle(at: 1140, 4, 7);
        track.Ramp(at: 1215, across: -4, RampKind.Special).BatteriesOnArc(2);
        track.Sand(from: 1270, to: 1350, Side.Left, depth: 9);
        track.Batteries(from: 1305, count: 3, 4.5f);
        track.Pickup(Pickups.Heart(), at: 1365, across: 7.5f);
        track.Boost(at: 1400, across: 4);
        track.Batteries(from: 1435, count: 2, 4, spacing: 15);

        track.Landmark(DuneProps.Skull, at: 1012, across: 31, size: 1.35f, turn: 38);
        // The ribs run from 1040 to 1145. The sine's angle goes from 0 to 3.1, just under half a
        // turn, so the size swells from 0.92 to about 1.14 at the sixth rib and shrinks back to
        // about 0.93. With more ribs the 0.31 must drop, or the far end keeps shrinking.
        for (int i = 0; i < 11; i++)
            track.Landmark(DuneProps.Ribs, at: 1040 + 10.5f * i, size: 0.92f + 0.22f * MathF.Sin(i * 0.31f));
        track.Landmark(DuneProps.Balloon(track.Level.Dice), at: 1380, across: -60, up: 38);
    }

    private static void RailToTheOasis(Track track)
    {
        track.Batteries(from: 1545, count: 2, -4);
        // The row before the rail waits at -4, where the rail begins. The rail ends at 4, in line
        // with the ramp at 1790.
        track.Rail(from: 1585, to: 1700, Line.Sweep(-4, 4), hump: 1.5f).Batteries(5);
        track.Ramp(at: 1790, across: 4, RampKind.Big, width: 7).BatteriesOnArc(3).Hang(Pickups.Bolt(25), share: 0.75f);
        // The left edge of 0.5 matches the edge of the ramp, which is 7 wide around 4. Right of it
        // the jump is the way over, and left of it the road stays open.
        track.Barrier(at: 1812, left: 0.5f, right: 10);

        track.Scatter(from: 1540, to: 2000, new(Plants.Palm, 30f, (2.5f, 4.5f)) { Arrangement = Arrangement.Lined });
        track.Landmark(DuneProps.Balloon(track.Level.Dice), at: 1740, across: -32, up: 7);
        track.Landmark(DuneProps.Balloon(track.Level.Dice), at: 1990, across: -24, up: 16);
        track.Scatter(from: 1840, to: 2020,
            new(DuneProps.House, 26f, (7f, 14f)) { Arrangement = Arrangement.Lined, Side = Side.Right });
    }

    /// <summary>
    /// Houses and bunting get the same range and the same 27, so change them together to keep the
    /// bunting in step with the houses.
    /// </summary>
    private static void Village(Track track, float from, float to)
    {
        track.Scatter(from, to, new(DuneProps.House, 27f, (5f, 7f)) { Arrangement = Arrangement.Lined });
        track.Scatter(from, to, new(CanyonProps.Bunting, 27f) { Arrangement = Arrangement.Spanning });
    }
}
