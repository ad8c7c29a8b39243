/*
 * Lays out a city road in one chain and dresses it in four stages, split by checkpoints at 620,
 * 1195 and 1755. The stage methods share only the Track and place things by distance from the
 * start, so lengthening an early stretch shifts the road under the positions after it. Build
 * finishes the road before the stages run, and builds the level last.
 */
namespace Vontarelka.Content.Levels;

/// <summary>City Limits: in over the flyover, down the storm drains, past the lucky cat and under the tower.</summary>
public static class Rivez28
{
    /// <summary>
    /// Used for both drain stretches, so they keep the same cross-section.
    /// </summary>
    private const float DrainRadius = 13f;
    private const float DrainDegrees = 130f;

    public static Node Build()
    {
        var level = new Level(nameof(Rivez28), NeonCity.Night);
        level.Controller.RivezSpeed = 34;
        // The lengths put the first drain at 680 to 1100 and the second from about 1780, and the
        // lights and hoops of DownTheDrain and AgainstTheTraffic start a little way into them.
        Track track = level.Track(t => t
            .Sides(NeonCity.Flyover).Straight(170).Bend(16, 170, rise: -8)
            .Sides(NeonCity.Street).Bend(-16, 130, rise: -10).Straight(210)
            .Sides(NeonCity.Drain).HalfPipe(DrainRadius, DrainDegrees).Drop(6, 80).Bend(-22, 170).Bend(22, 170)
            .Sides(NeonCity.Plaza).Flat(20).Climb(6, 80).Straight(300)
            .Sides(NeonCity.Street).Bend(18, 130).Bend(-18, 130).Straight(40)
            .Sides(NeonCity.Drain).HalfPipe(DrainRadius, DrainDegrees).Drop(6, 80).Swerve(24, 200)
            .Sides(NeonCity.Flyover).Flat(20).Climb(8, 80).Climb(8, 110).Straight(190));

        level.Advise("Ingame.Advice.City");
        IntoTown(track);
        track.Checkpoint(at: 620);
        DownTheDrain(track);
        track.Checkpoint(at: 1195);
        AcrossTheSquare(track);
        track.Checkpoint(at: 1755);
        AgainstTheTraffic(track);
        return level.Build();
    }

    private static void IntoTown(Track track)
    {
        track.CityArch(at: 85);
        track.Batteries(from: 80, count: 3, 4.5f);
        track.Car(at: 185, across: 0);
        // At 170, 182 and 194 these pass to the left of the car set in the middle at 185.
        track.Batteries(from: 170, count: 3, Line.Sweep(-7, -4), spacing: 12);
        track.Car(at: 275, across: -5.5f);
        track.Batteries(from: 256, count: 3, Line.Sweep(3.5f, 7), spacing: 12);
        track.Car(at: 370, across: 5.5f, oncoming: true);
        track.Car(at: 385, across: 0.5f);
        track.Batteries(from: 362, count: 3, -5);
        track.Ramp(at: 470, across: -5, RampKind.Special).BatteriesOnArc(2);
        track.Car(at: 545, across: 0, oncoming: true);
        track.Batteries(from: 555, count: 2, 5);
    }

    /// <summary>The batteries swing from wall to wall, higher each time.</summary>
    private static void DownTheDrain(Track track)
    {
        track.LightSwitch(at: 720, NeonCity.Moods);
        track.Hoops(from: 722, to: 1136);
        track.Batteries(from: 745, count: 3, Line.Sweep(-3.5f, -7), spacing: 12);
        track.Obstacle(at: 835, -3.2f, 0);
        // The battery runs beside the three blocks here start 9 before them, on the open side: 826
        // for 835, 916 for 925 and 1011 for 1020.
        track.Batteries(from: 826, count: 3, Line.Bow(5, 6.5f));
        track.Barrier(at: 925, left: -3, right: 7);
        track.Batteries(from: 916, count: 3, Line.Bow(-6.5f, -8));
        track.Barrier(at: 1020, left: -7, right: 4.5f);
        track.Batteries(from: 1011, count: 3, Line.Bow(7.5f, 9));
        track.Pickup(Pickups.Heart(), at: 1065, across: 11);
        track.Boost(at: 1110, across: 3);
    }

    private static void AcrossTheSquare(Track track)
    {
        track.LuckyCat(at: 1375, across: -25);
        track.CameraZone(from: 1215, to: 1440, Zones.Overlook);
        track.Batteries(from: 1250, count: 2, Line.Sweep(3, 6), spacing: 18);
        track.CrossTraffic(at: 1315);
        // The row of cars crossing at 1432 comes 27 past this ramp, so the two positions belong
        // together.
        track.Ramp(at: 1405, across: 4.5f, RampKind.Big).BatteriesOnArc(3);
        track.CrossTraffic(at: 1432, Side.Right, speed: 12, cars: 4);

        // Batteries(4) is chained to the rail and so belongs to it, unlike track.Batteries, which
        // is given its own position and line.
        track.Rail(from: 1505, to: 1625, Line.Bow(-6, -7.5f), hump: 2).Batteries(4);
        track.Car(at: 1560, across: -1, oncoming: true);
        track.Car(at: 1600, across: 5);
        track.Batteries(from: 1690, count: 2, -3.5f);
        track.Car(at: 1700, across: 1.5f, oncoming: true);
    }

    private static void AgainstTheTraffic(Track track)
    {
        track.LightSwitch(at: 1810, NeonCity.Moods);
        track.Hoops(from: 1820, to: 2100, spacing: 14);
        track.CameraZone(from: 1840, to: 2080, Zones.Rush);
        // This pair is staggered by 10 and sits at -2 and 2, so the batteries run outside it, from
        // 9.5 in to 6.
        track.Car(at: 1880, across: -2, oncoming: true, speed: 16);
        track.Car(at: 1890, across: 2, oncoming: true, speed: 16);
        track.Batteries(from: 1868, count: 3, Line.Sweep(9.5f, 6), spacing: 13);
        track.Car(at: 1975, across: 6, oncoming: true, speed: 16);
        track.Car(at: 1985, across: 0, oncoming: true, speed: 16);
        track.Batteries(from: 1964, count: 3, Line.Sweep(-4.5f, -8), spacing: 13);
        track.Car(at: 2060, across: -5, oncoming: true, speed: 16);
        track.Batteries(from: 2055, count: 2, 4.5f);

        track.Pickup(Pickups.Letter(Collectable.RivezLetter.R), at: 2140, across: -7);
        track.Ramp(at: 2215, across: 5.5f, RampKind.Grind);
        // The rail begins 20 past the ramp at the same offset, 5.5, so the ramp leads to it. A
        // share of 0.96 of its 105 length puts the bolt near 2336, almost at the end.
        track.Rail(from: 2235, to: 2340, Line.Sweep(5.5f, -3), height: 2.6f, hump: 2).Batteries(4)
            .Hang(Pickups.Bolt(), share: 0.96f);
        track.Car(at: 2260, across: -5.5f, oncoming: true, speed: 16);
        track.Car(at: 2285, across: 0, oncoming: true, speed: 16);
        track.TelevisionTower(at: 2290);
    }
}
