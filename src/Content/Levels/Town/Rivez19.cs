namespace Vontarelka.Content.Levels;

/// <summary>
/// First Light: steering, then sand, ramps and boosts, through a giant's ribs to a rail by the oasis.
/// </summary>
public static class Rivez19
{
    public static Node Build()
    {
        var level = new Level(nameof(Rivez19), Dunes.Day);
        Track track = level.Track(t => t
            .Straight(110).Bend(18, 140, rise: 4).Bend(-30, 180, rise: -6)
            .Sides(Dunes.Slope, Dunes.Banks).Straight(70)
            .Bend(24, 160, rise: 10).Sides(Dunes.Banks, Dunes.Vista).Climb(6, 100)
            .Sides(Dunes.Banks).Bend(-12, 160, rise: -20).Straight(80)
            .Straight(180).Sides(Dunes.Vista, Dunes.Slope).Bend(-24, 160, rise: 8)
            .Sides(Dunes.Banks).Bend(36, 160, rise: -8)
            .Bend(-12, 140).Straight(300));

        level.Advise("Ingame.Advice.Sand");
        LearnToSteer(track);
        track.Checkpoint(at: 500);
        OverTheGreatDune(track);
        track.Checkpoint(at: 985);
        ThroughTheGiant(track);
        track.Checkpoint(at: 1490);
        RailToTheOasis(track);
        return level.Build();
    }

    private static void LearnToSteer(Track track)
    {
        track.Batteries(from: 70, count: 3);
        track.Batteries(from: 135, count: 4, Line.Sweep(2, 5.5f), spacing: 11);
        track.Batteries(from: 235, count: 4, Line.Sweep(-2, -5.5f), spacing: 11);
        track.Sand(from: 300, to: 380, Side.Left, depth: 7);
        track.Batteries(from: 335, count: 3, 4);
        track.Ramp(at: 420, across: 4, width: 7).BatteriesOnArc(3);

        track.Landmark(Dunes.Rocks.Arch, at: 205);
        track.Landmark(DuneProps.Dish, at: 400, across: 62, turn: -25);
        track.Landmark(DuneProps.Balloon(track.Level.Dice), at: 170, across: 55, up: 26);
        track.Landmark(DuneProps.Balloon(track.Level.Dice), at: 330, across: -48, up: 44);
        track.Scatter(from: 20, to: 110,
            new(DuneProps.SolarPanel, 13f, 9f) { Arrangement = Arrangement.Lined, Side = Side.Right });
    }

    private static void OverTheGreatDune(Track track)
    {
        track.Sand(from: 550, to: 630, Side.Right, depth: 8);
        track.Batteries(from: 575, count: 4, -4.5f);
        track.Obstacle(at: 690, -7.5f, -4.5f);
        track.Batteries(from: 675, count: 3, 3.5f);
        track.Pickup(Pickups.Letter(Collectable.RivezLetter.R), at: 745, across: 7);
        track.CameraZone(from: 720, to: 900, Zones.Overlook);
        track.Boost(at: 790, across: 4);
        track.Batteries(from: 815, count: 4, Line.Sweep(4, -3), spacing: 16);
        track.Ramp(at: 925, across: -4, RampKind.Small).BatteriesOnArc(2);

        for (int i = 0; i < 6; i++)
            track.Landmark(
                DuneProps.Turbine(track.Level.Dice), at: 680 + 55 * i, across: i % 2 == 0 ? 42 : 85, turn: 15);
    }

    private static void ThroughTheGiant(Track track)
    {
        track.Batteries(from: 1050, count: 3, 4.5f);
        track.Obstacle(at: 1065, -7, -4);
        track.Batteries(from: 1125, count: 3, -4.5f);
        track.Obstacle(at: 1140, 4, 7);
        track.Ramp(at: 1215, across: -4, RampKind.Special).BatteriesOnArc(2);
        track.Sand(from: 1270, to: 1350, Side.Left, depth: 9);
        track.Batteries(from: 1305, count: 3, 4.5f);
        track.Pickup(Pickups.Heart(), at: 1365, across: 7.5f);
        track.Boost(at: 1400, across: 3);

        track.Landmark(DuneProps.Skull, at: 1012, across: 31, size: 1.35f, turn: 38);
        for (int i = 0; i < 11; i++)
            track.Landmark(DuneProps.Ribs, at: 1040 + 10.5f * i, size: 0.92f + 0.22f * MathF.Sin(i * 0.31f));
        track.Landmark(DuneProps.Balloon(track.Level.Dice), at: 1380, across: -60, up: 38);
    }

    private static void RailToTheOasis(Track track)
    {
        track.Batteries(from: 1545, count: 2, -4);
        track.Rail(from: 1585, to: 1700, Line.Sweep(-4, 4), hump: 1.5f).Batteries(5);
        track.Ramp(at: 1790, across: 4, RampKind.Big, width: 7).BatteriesOnArc(3).Hang(Pickups.Bolt(25), share: 0.75f);
        track.Barrier(at: 1812, left: 0.5f, right: 10);

        track.Scatter(from: 1600, to: 2150, new(Plants.Palm, 17f, (3f, 26f)) { Clump = 2 });
        track.Scatter(from: 1790, to: 2100, new(DuneProps.House, 34f, (11f, 22f)) { Arrangement = Arrangement.Lined });
    }
}
