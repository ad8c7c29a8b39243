/*
 * Builds one ridden level as a Node. Build lays the road as a chain of segments, then hands the
 * same Track to four methods that place pickups, hazards and scenery, with a checkpoint between
 * one stretch and the next. Positions are fixed distances along the road, and across runs from
 * negative on the left to positive on the right. Nothing ties these numbers to the segments:
 * lengthening an early one moves the road under whatever follows, so the later distances must be
 * shifted too. level.Build comes last, once the track is filled.
 */
namespace Vontarelka.Content.Levels;

/// <summary>
/// Overload: everything so far, faster. Through a cooling tower, the coal yard and the turbine hall to the reactor.
/// </summary>
public static class Rivez33
{
    public static Node Build()
    {
        var level = new Level(nameof(Rivez33), PowerStation.Day);
        level.Controller.RivezSpeed = 36;
        Track track = level.Track(t => t
            .Straight(110).Bend(-18, 180).Sides(PowerStation.Yard, PowerStation.Canal).Straight(50).Bend(18, 150)
            .Sides(PowerStation.Tiles).Straight(30).Straight(130)
            .Sides(PowerStation.CoalHeaps).Straight(90).Bend(16, 260, bank: 0).Bend(-16, 130, rise: 7).Straight(200)
            .Sides(PowerStation.Tiles).Straight(70).Straight(160).Swerve(22, 240).Straight(220)
            .Sides(PowerStation.Canal).Straight(110).Ledge(6).Bend(-20, 168, rise: -6)
            .Sides(PowerStation.Canal, PowerStation.Yard).Bend(20, 160).Straight(300));

        AcrossTheSwitchyard(track);
        track.Checkpoint(at: 680);
        PastTheCoal(track);
        track.Checkpoint(at: 1360);
        DownTheHall(track);
        track.Checkpoint(at: 2060);
        UnderTheArcs(track);
        return level.Build();
    }

    private static void AcrossTheSwitchyard(Track track)
    {
        // The row moves in from 8 to 3.5 because the fence at 125 closes -10 to 1 and leaves only
        // the right open. The next row and fence mirror this on the left.
        track.Batteries(from: 95, count: 3, Line.Sweep(8, 3.5f), spacing: 17);
        track.LaserFence(at: 125, -10, 1);
        track.Batteries(from: 190, count: 3, Line.Bow(-3.5f, -7), spacing: 19);
        track.LaserFence(at: 200, -1, 10);
        // Centred on -4 with width 7, the ramp covers -7.5 to -0.5. The barrier 22 further on
        // closes -10 to 3, so a rider jumps it from here or passes on the right.
        track.Ramp(at: 265, across: -4, width: 7).BatteriesOnArc(2);
        track.Barrier(at: 287, left: -10, right: 3);
        track.Rail(from: 355, to: 470, Line.Sweep(-4, 4), hump: 1.5f, speed: 41).Batteries(2);
        // The rail has covered 85 of its 115 units here, which puts it near 1.9 if it crosses
        // evenly, clear of the obstacle at -1.6.
        track.Obstacle(at: 440, -8, -4.8f, -1.6f);
        // A radius of 5.5 around -4 reaches from -9.5 to 1.5, so the batteries keep right of it.
        // The sweeper at 618 reaches from -1.5 to 9.5 and sends them left.
        track.Sweeper(at: 555, across: -4, radius: 5.5f, arms: 3);
        track.Batteries(from: 535, count: 2, Line.Sweep(6.5f, 3.4f), spacing: 22);
        track.Sweeper(at: 618, across: 4, radius: 5.5f, arms: 3, degreesPerSecond: -90);
        track.Batteries(from: 618, count: 2, Line.Sweep(-3.4f, -7), spacing: 22);

        // Across 0 puts this tower over the road itself, between the two sweepers. The other
        // towers stand 95 or more to the side.
        track.CoolingTower(at: 585, across: 0, size: 1f);
        track.CoolingTower(at: 270, across: 95, size: 0.42f);
        track.CoolingTower(at: 330, across: -120, size: 0.45f);
        track.CoolingTower(at: 400, across: 120, size: 0.5f);
        track.CoolingTower(at: 640, across: -130, size: 0.6f);
        track.Landmark(PowerProps.Chimney, at: 430, across: -62);
        track.Scatter(from: 500, to: 690, new(PowerProps.Main, 12f, 3.8f) { Arrangement = Arrangement.Attached });
        track.Pylons(from: -60, to: 480);
    }

    private static void PastTheCoal(Track track)
    {
        track.Train(from: 770, to: 990, Side.Left, wagons: 5);
        // The batteries draw one line past the obstacles: in from 8 to 3.4, through the opening
        // left of 5.4 at 855, then back out to 8 around the obstacle at 930. The train holds the
        // left side from 770 to 990, so the line has to stay on the right.
        track.Batteries(from: 765, count: 3, Line.Sweep(8, 3.4f), spacing: 20);
        track.Obstacle(at: 785, 0.5f);
        track.Obstacle(at: 855, 5.4f, 8.5f);
        track.Pickup(Pickups.Battery(), at: 855, across: 2.2f);
        track.Batteries(from: 912, count: 3, Line.Sweep(3.4f, 8), spacing: 20);
        track.Obstacle(at: 930, 0.5f);
        track.Pickup(Pickups.Letter(Collectable.RivezLetter.E), at: 985, across: 8);
        track.Conveyor(from: 1030, to: 1085, Side.Left);
        track.Batteries(from: 1055, count: 3, Line.Sweep(5, -2), spacing: 22);
        track.MovingPlatform(at: 1175);
        // This block reaches 1 from the left and the next reaches -1 from the right. Both pass the
        // middle, so the rider must change sides within 67 units, and the batteries mark the free
        // side.
        track.SlidingBlock(at: 1245, Side.Left, toAcross: 1);
        track.Batteries(from: 1228, count: 2, Line.Sweep(6.5f, 3.8f), spacing: 20);
        track.SlidingBlock(at: 1312, Side.Right, toAcross: -1);
        track.Batteries(from: 1310, count: 2, Line.Sweep(-3.8f, -7), spacing: 20);

        track.Landmark(PowerProps.CoalBridge, at: 880);
        track.Landmark(PowerProps.CoalBridge, at: 1060, turn: 180);
        track.CoolingTower(at: 1130, across: -120, size: 0.65f);
        track.CoolingTower(at: 1420, across: 130, size: 0.6f);
        foreach (float across in (float[])[-75, -55, 55])
            track.Landmark(PowerProps.Chimney, at: 1460, across);
    }

    private static void DownTheHall(Track track)
    {
        // Hall and echo share one range and need to change together. The target gate at 1992
        // stands just 8 before its end.
        track.Hall(from: 1420, to: 2000);
        track.Echo(from: 1420, to: 2000);
        track.Batteries(from: 1415, count: 2, Line.Sweep(2.5f, 6), spacing: 22);
        track.Fan(at: 1500);
        track.Batteries(from: 1555, count: 2, Line.Sweep(-6, -3), spacing: 20);
        track.Governor(at: 1630);
        track.Pickup(Pickups.Heart(), at: 1630);
        track.Batteries(from: 1682, count: 2, Line.Sweep(3, 6), spacing: 20);
        track.Pendulum(at: 1755);
        track.Batteries(from: 1805, count: 2, Line.Sweep(-6, -3), spacing: 20);
        // Five evenly spaced blades are 72 degrees apart, so at 24 degrees a second one comes
        // round every 3 seconds. The sign sets only the direction.
        track.Fan(at: 1875, blades: 5, degreesPerSecond: -24);
        track.TargetGate(at: 1992);
    }

    private static void UnderTheArcs(Track track)
    {
        track.Batteries(from: 2210, count: 2, Line.Sweep(6, 3), spacing: 20);
        track.TopplingColumn(at: 2212, Side.Left, toAcross: 1);
        // A spacing of 9 puts the four spikes at 2290, 2299, 2308 and 2317. They stay right of the
        // middle while the batteries bow out to the left.
        track.SpikeWave(from: 2290, spacing: 9, 7.4f, 2.4f, 7.4f, 2.4f);
        track.Batteries(from: 2288, count: 3, Line.Bow(-2.5f, -5.5f), spacing: 19);
        track.RotatingLaser(at: 2385);
        // Ramp and rail are a pair: the rail starts 21 further on at the same across 4, but 2.6
        // up, so moving one means moving the other. It bows left past the first barrier, which
        // closes the right, and returns before the second, which closes the left.
        track.Ramp(at: 2455, across: 4, RampKind.Grind);
        track.Rail(from: 2476, to: 2610, Line.Bow(4, -3), height: 2.6f, hump: 1.5f, speed: 41).Batteries(4)
            .Hang(Pickups.Bolt(), share: 0.98f);
        track.Barrier(at: 2525, left: 0.5f, right: 10);
        track.Barrier(at: 2590, left: -10, right: -0.5f);
        track.Boost(at: 2665, across: 4);
        // The ramp sits 9 before the gap, and its width of 19 leaves next to no way round on a
        // road whose barriers run from -10 to 10.
        track.Ramp(at: 2700, width: 19);
        track.Gap(from: 2709, length: 14);

        // The with expression copies the day atmosphere and changes two colours, so the one the
        // level was created with stays as it is. The thunder shares the 2110 and should move with
        // it.
        track.Weather(at: 2110, PowerStation.Day.Atmosphere with
        {
            Haze = Color.Hex(0xF0C49C),
            Zenith = Color.Hex(0x24127C),
        }, seconds: 5f);
        track.Cue(at: 2110, Sfx.Thunder);
        track.CameraZone(from: 2440, to: 2690, Zones.Rush);
        // Starting at 2170 in steps of 74, the last row falls at 2688, since the next would be
        // 2762.
        foreach (float at in Track.Rows(2170, 2760, 74))
            track.SparkGap(at);
        track.CoolingTower(at: 2330, across: -115, size: 0.5f);
        track.CoolingTower(at: 2520, across: 120, size: 0.55f);
        track.Landmark(PowerProps.Reactor, at: 2900, across: -72);
        track.Landmark(PowerProps.Reactor, at: 2960, across: 85, size: 0.8f);
    }
}
