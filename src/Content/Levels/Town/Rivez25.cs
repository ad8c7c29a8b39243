/*
 * Builds a level over water: the road first, then three stretches of sea and a last one of stilt
 * houses. Build makes one Swell and passes the same object to the first three section methods, so
 * a change to its fields alters the waves in all of them. The sections run in road order with
 * checkpoints between, and their distances are absolute, so they must be kept in step with the
 * lengths in the track's chain.
 */
namespace Vontarelka.Content.Levels;

/// <summary>
/// Low Tide: off the end of the boardwalk and over the swell, through a wreck, and after a helicopter.
/// </summary>
public static class Rivez25
{
    public static Node Build()
    {
        var level = new Level(nameof(Rivez25), Lagoon.Day);
        // The channels run from 130 to 430, 610 to 1000 and 1180 to 1600. The seas below start 30
        // or 35 into them and end 10 to 30 beyond them, so a changed length here means new sea
        // limits too. The bends are given no bank, and the last two channels are widened to 24.
        Track track = level.Track(t => t
            .Sides(Lagoon.Sandbar).Straight(60).Sides(Lagoon.Jetty).Straight(70)
            .Sides(Lagoon.Channel).Straight(60).Bend(-18, 240, bank: 0)
            .Sides(Lagoon.Sandbar, Lagoon.Jetty).Straight(70).Bend(10, 110, bank: 0)
            .Sides(Lagoon.Channel).Width(24).Bend(28, 200, bank: 0).Straight(190)
            .Sides(Lagoon.Sandbar).Width(20).Straight(70).Sides(Lagoon.Jetty).Bend(-20, 110, bank: 0)
            .Sides(Lagoon.Channel).Width(24).Straight(420)
            .Sides(Lagoon.Jetty).Width(20).Straight(110).Bend(-16, 140, bank: 0)
            .Sides(Lagoon.Sandbar).Bend(16, 130, bank: 0).Straight(140));

        var swell = new Swell { scale = 0.35f, speed = 6f, waveDistance = 5f, noiseStrength = 0.4f };
        level.Advise("Ingame.Advice.Sea");
        OffTheBoardwalk(track, swell);
        // The checkpoints at 530, 1060 and 1660 fall between the seas, which end at 460, 1010 and
        // 1630. Keep them there if either is moved.
        track.Checkpoint(at: 530);
        AmongTheBoats(track, swell);
        track.Checkpoint(at: 1060);
        AfterTheHelicopter(track, swell);
        track.Checkpoint(at: 1660);
        ThroughTheStiltVillage(track);
        return level.Build();
    }

    private static void OffTheBoardwalk(Track track, Swell swell)
    {
        track.Sea(from: 165, to: 460, swell);
        track.Batteries(from: 70, count: 3, 4);
        // Stands where the jetty gives way to the channel, at 60 + 70 = 130, so that the jump goes
        // out over the water.
        track.Ramp(at: 130, across: 4).BatteriesOnArc(3);
        // Five at a spacing of 13 run from 245 to 297, drifting from 3 to -5, and so lead away
        // from the obstacles at 3 and 7 just ahead.
        track.Batteries(from: 245, count: 5, Line.Sweep(3, -5), spacing: 13);
        track.Obstacle(at: 305, 3, 7);
        track.Batteries(from: 365, count: 4, 4.5f);
        track.Obstacle(at: 385, -7, -3.5f, 0);
        track.Place(LagoonProps.Spout(), at: 422, across: 4.5f);
        // Shares its place with the spout, which is what the rider sees of it; move the two
        // together.
        track.Launcher(at: 422, across: 4.5f, width: 5);

        track.Landmark(LagoonProps.Whale(), at: 330, across: 42, turn: -15);
        track.Landmark(LagoonProps.Islet, at: 420, across: -52);
    }

    private static void AmongTheBoats(Track track, Swell swell)
    {
        // The breakers work on the sea that the inner call returns, so their range of 850 to 980
        // has to lie inside its 640 to 1010.
        track.Breakers(track.Sea(from: 640, to: 1010, swell), from: 850, to: 980, height: 0.6f);
        track.Batteries(from: 590, count: 3, -4);
        track.Boat(at: 710, across: 5, heading: 5, barrels: 1);
        track.Batteries(from: 690, count: 4, -5.5f);
        track.Boat(at: 810, across: -5, heading: 170, barrels: 0);
        track.Batteries(from: 790, count: 4, 5.5f);
        track.Obstacle(at: 925, 2, 5.5f, 9);
        track.Batteries(from: 905, count: 4, -4);
        track.Pickup(Pickups.Heart(), at: 990, across: 7);

        track.Landmark(LagoonProps.Wreck, at: 930);
    }

    private static void AfterTheHelicopter(Track track, Swell swell)
    {
        track.Sea(from: 1210, to: 1630, swell);
        track.Batteries(from: 1112, count: 3, -4);
        track.Ramp(at: 1172, across: -4, RampKind.Special).BatteriesOnArc(2);
        track.Chopper(from: 1300, to: 1560);
        track.Batteries(from: 1250, count: 2, 6, spacing: 7);
        track.Batteries(from: 1420, count: 2, -9.5f, spacing: 7);
        track.Pickup(Pickups.Letter(Collectable.RivezLetter.R), at: 1605, across: 6);

        track.CameraZone(from: 1200, to: 1600, Zones.Overlook);
        track.Landmark(LagoonProps.Whale(), at: 1400, across: -48, turn: 10);
        track.Landmark(LagoonProps.Islet, at: 1500, across: 58, size: 1.3f);
    }

    private static void ThroughTheStiltVillage(Track track)
    {
        track.Batteries(from: 1715, count: 2, 4);
        track.Rail(from: 1750, to: 1880, Line.Bow(4, 9), hump: 3.5f).Batteries(6);
        // Halfway along the rail, (1750 + 1880) / 2 = 1815, where the rail carries the rider by.
        track.Barrier(at: 1815, left: -4, right: 6);
        track.Ramp(at: 1965, across: -4, RampKind.Big).BatteriesOnArc(3).Hang(Pickups.Bolt(), share: 0.78f);
        track.Obstacle(at: 1990, -7.5f, -4, -0.5f);

        track.Scatter(
            from: 1640, to: 1740, new(LagoonProps.StiltHouse, 24f, 3f) { Arrangement = Arrangement.Attached });
        track.Scatter(
            from: 1760, to: 2250, new(LagoonProps.StiltHouse, 30f, 13f) { Arrangement = Arrangement.Attached });
    }
}
