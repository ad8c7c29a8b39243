/*
 * Builds a long falling course through orbit in four stages, split by checkpoints at 740, 1470 and
 * 2170. Build shapes the road before it runs the stage methods, two of which read the finished
 * Track's Length. The stages mix hazards and pickups on the road with scenery far off to the side,
 * above or below, some of it outside the stage's own stretch. Weather and plasma come in with the
 * third stage, and the plasma's rate rises from 18 to 70 in the fourth.
 */
namespace Vontarelka.Content.Levels;

/// <summary>Re-entry: out through the station's wheels, past the debris, and down into the burning air.</summary>
public static class Rivez29
{
    public static Node Build()
    {
        var level = new Level(nameof(Rivez29), Orbit.High);
        level.Controller.RivezSpeed = 38;
        // The lengths add up to about 3000. The second Bare stretch, from about 1490 to 2000, is
        // the one given precipices on both sides, and Width(17) applies from about 2220.
        Track track = level.Track(t => t
            .Straight(130).Straight(250).Bend(-20, 200, rise: -16).Bend(20, 160, rise: -14)
            .Straight(50).Sides(Orbit.Bare).HalfPipe(13, 120).Straight(80)
            .Bend(24, 190, rise: -20).Bend(-24, 190, rise: -20)
            .Sides(Orbit.Gunwale).Flat(20).Straight(90).Straight(150)
            .Sides(Orbit.Bare).Drop(8, 90).Bend(-22, 220, rise: -26).Bend(22, 200, rise: -22)
            .Sides(Orbit.Gunwale).Straight(220)
            .Ledge(7).Width(17).Bend(18, 201, rise: -26).Bend(-18, 200, rise: -28).Drop(22, 180).Straight(200));

        OutOfTheStation(track);
        track.Checkpoint(at: 740);
        ThroughTheDebris(track);
        track.Checkpoint(at: 1470);
        AlongTheEdgeOfTheAir(track);
        track.Checkpoint(at: 2170);
        IntoTheFire(track);
        return level.Build();
    }

    private static void OutOfTheStation(Track track)
    {
        track.Boost(at: 95, across: 4);
        track.Batteries(from: 120, count: 3, 4, spacing: 16);
        // The beams stand from -1 to 6.5, which leaves the left to the batteries between -7 and
        // -3.5.
        track.LaserCurtain(at: 250, -1, 1.5f, 4, 6.5f);
        track.Batteries(from: 232, count: 3, Line.Bow(-7, -3.5f), spacing: 21);
        track.Fan(at: 350, blades: 4, degreesPerSecond: 26);
        track.Batteries(from: 415, count: 2, 4, spacing: 12);
        // The rails in this level are given 43 or 45, above its RivezSpeed of 38.
        track.Rail(from: 455, to: 580, Line.Sweep(4, -4), hump: 2, speed: 43).Batteries(4);
        // At 555 the rail is four fifths through its sweep from 4 to -4, so it has already passed
        // to the left of this barrier, which starts at 0.
        track.Barrier(at: 555, left: 0, right: 9);
        track.Ramp(at: 660, across: -4, RampKind.Special).BatteriesOnArc(2);

        track.Station();
        track.Wheel(at: 190, size: 1f, degreesPerSecond: 7);
        track.Wheel(at: 350, size: 2.6f, degreesPerSecond: -3);
        track.Escort(at: 120, across: -46, up: 20);
        track.Scatter(from: 420, to: 700, new(OrbitProps.Wing, 70f) { Arrangement = Arrangement.Attached });

        // These pass close by the camera as it flies in.
        track.Satellite(at: -640, across: 70, up: 255, size: 2f);
        track.Satellite(at: -330, across: -60, up: 135, size: 1.6f);
        track.Satellite(at: -110, across: 48, up: 52);
        track.Satellite(at: 560, across: -55, up: 26, size: 1.5f);
    }

    private static void ThroughTheDebris(Track track)
    {
        track.Batteries(from: 858, count: 3, Line.Sweep(-8.5f, -4), spacing: 20);
        // This row blocks -1 to 5.4 while the batteries come in from the left; the row at 990 is
        // its mirror image, with the batteries on the right.
        track.Obstacle(at: 895, -1, 2.2f, 5.4f);
        track.Batteries(from: 985, count: 3, Line.Sweep(4, 9), spacing: 20);
        track.Obstacle(at: 990, 1, -2.2f, -5.4f);
        track.Pickup(Pickups.Letter(Collectable.RivezLetter.Z), at: 1040, across: 10);
        track.Obstacle(at: 1075, -8, 0, 8);
        track.Batteries(from: 1125, count: 3, Line.Bow(-3, -6), spacing: 22);
        track.Obstacle(at: 1150, -9.5f, -0.5f, 2.7f);
        track.Obstacle(at: 1215, -3.2f, -6.4f);
        track.Ufo(at: 1370, across: -5);
        track.Batteries(from: 1335, count: 3, Line.Sweep(8, 3), spacing: 20);

        track.Scatter(from: 800, to: 1280, new(OrbitProps.Hoop, 60f) { Arrangement = Arrangement.Spanning });
        track.Wheel(at: 1500, size: 0.9f, degreesPerSecond: 5, across: 330, up: 70);
        track.Escort(at: 900, across: 60, up: 24);
        // Side, distance and height repeat every 2, 3 and 4 satellites, so the six differ: index 0
        // gets -44 across and 8 up, index 3 gets 44 and 41, index 4 gets -53 and 8.
        foreach ((int index, float at) in Track.Rows(820, 1560, 125).Index())
            track.Satellite(at, across: (index % 2 == 0 ? -1 : 1) * (44 + 9 * (index % 3)), up: 8 + 11 * (index % 4));
    }

    private static void AlongTheEdgeOfTheAir(Track track)
    {
        track.Precipice(from: 1590, to: 1980, Side.Left);
        track.Precipice(from: 1590, to: 1980, Side.Right);
        track.Rail(from: 1590, to: 1700, Line.Bow(-4, -9), hump: 2, speed: 43).Batteries(4);
        track.Barrier(at: 1650, left: -3, right: 4);
        track.Rockslide(from: 1775, spacing: 15, -7, -2);
        track.Batteries(from: 1780, count: 2, 4.5f, spacing: 12);
        track.Rail(from: 1835, to: 1950, Line.Bow(4.5f, 9), hump: 2, speed: 43).Batteries(4)
            .Hang(Pickups.Heart(), share: 0.98f);
        track.FallingRock(at: 1895, across: 0);
        track.TargetGate(at: 2100);

        track.CameraZone(from: 1550, to: 1990, Zones.Overlook);
        track.Wheel(at: 1740, size: 0.8f, degreesPerSecond: -9);
        track.Satellite(at: 1660, across: 42, up: 6, size: 1.3f);
        track.Satellite(at: 1900, across: -40, up: 12, size: 1.3f);
        track.Scatter(from: 2000, to: 2210, new(OrbitProps.Wing, 70f) { Arrangement = Arrangement.Attached });
        track.Weather(at: 1560, Orbit.Fringe, seconds: 9f);
        // Going one past Length keeps the plasma on over the finish. From 2230 the heavier run set
        // in IntoTheFire overlaps this one.
        track.Plasma(from: 1750, to: track.Length + 1, rate: 18);
    }

    private static void IntoTheFire(Track track)
    {
        track.Batteries(from: 2305, count: 2, Line.Sweep(-6, -3), spacing: 22);
        // The rocks take the right while the batteries keep left; from 2400 both change sides.
        track.Rockslide(from: 2320, spacing: 14, 6, 1.5f);
        track.Batteries(from: 2400, count: 2, Line.Sweep(3, 6), spacing: 22);
        track.Rockslide(from: 2400, spacing: 14, -6, -1.5f);
        track.SweepingLaser(at: 2490, period: 2.8f);
        track.Ramp(at: 2565, across: -4, RampKind.Grind);
        // The barriers at 2665 and 2728 together block from -8.5 to 8.5, and both lie within the
        // rail's span, which ends at 2740.
        track.Rail(from: 2587, to: 2740, Line.Bow(-4, 4), height: 2.6f, hump: 2, speed: 45).Batteries(5)
            .Hang(Pickups.Bolt(50), share: 0.98f);
        track.Barrier(at: 2665, left: -8.5f, right: 0.5f);
        track.Barrier(at: 2728, left: -0.5f, right: 8.5f);
        track.Boost(at: 2830, across: -4);
        // At 16 wide the ramp takes up nearly all of the 17 wide road, and the gap beyond it runs
        // from 2895 to 2911.
        track.Ramp(at: 2880, kind: RampKind.Big, width: 16);
        track.Gap(from: 2895, length: 16);

        track.Weather(at: 2200, Orbit.Ablaze, seconds: 7f);
        track.Plasma(from: 2230, to: track.Length + 1, rate: 70);
        track.CameraZone(from: 2540, to: 2860, Zones.Rush);
        track.Scatter(from: 2560, to: 2880, new(OrbitProps.Hoop, 40f) { Arrangement = Arrangement.Spanning });

        Dice dice = track.Level.Dice;
        // The clouds go on to about 3490, past the road's end, and hang 16 to 42 below it.
        // Arguments are evaluated in written order, so swapping them changes which draw from the
        // level's Dice feeds which value.
        foreach ((int index, float at) in Track.Rows(2500, 3500, 22).Index())
            track.Landmark(OrbitProps.Cloud, at, across: (index % 2 == 0 ? -1 : 1) * dice.Range(62f, 210f),
                size: dice.Range(0.8f, 1.4f), turn: dice.Range(-30f, 30f), up: dice.Range(-42f, -16f));
    }
}
