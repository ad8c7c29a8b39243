/*
 * Builds a level's road from a chain of straights and bends, sets hazards, pickups and scenery
 * along it, and returns the finished node. Build makes the Track and hands it to four private
 * methods in road order, with a checkpoint between one and the next. They share only that Track
 * and the constants, and give places as a distance along the road and an offset across it,
 * negative to the left. The distances are absolute, so changing the length of an early piece
 * shifts the road under all that stands after it.
 */
namespace Vontarelka.Content.Levels;

/// <summary>
/// The Tomb: past the searchlights, under the pyramid and out through its falling colonnade. Nothing else here may be
/// an <see cref="ObjectTrigger"/>, since touching any one counts as having been seen.
/// </summary>
public static class Rivez24
{
    /// <summary>
    /// The pyramid's two mouths, as distances along the road. The pieces before the first passage
    /// add up to 90 + 130 + 110 + 260 = 590, and those before the last avenue to 1600, so both
    /// mouths lie 5 into the straight of 10 that follows. They do not follow the track by
    /// themselves: change a length and these must change too.
    /// </summary>
    private const float Entrance = 595f;
    private const float Exit = 1605f;

    /// <summary>
    /// How far one sees in the pyramid's passages; in its vault and out in the night again, as far as the fog. A fade
    /// lasts two seconds, and none spans a checkpoint, which keeps the far clip that it finds.
    /// </summary>
    private const float PassageSight = 170f;

    public static Node Build()
    {
        var level = new Level(nameof(Rivez24), Ruins.Night);
        Track track = level.Track(t => t
            .Straight(90).Bend(14, 130).Sides(Ruins.Lake).Bend(-14, 110).Straight(260)
            .Sides(Ruins.Passage).Straight(10).Straight(190).Bend(-24, 150, rise: -12).Straight(110)
            .Sides(Ruins.Vault).Bend(24, 110).Straight(250)
            .Sides(Ruins.Passage).Bend(16, 120, rise: 12).Straight(70)
            .Sides(Ruins.Avenue).Straight(10).Straight(60).Bend(-30, 220)
            .Sides(Ruins.Avenue, Ruins.Lake).Bend(14, 110).Straight(210));

        level.Advise("Ingame.Advice.Searchlights");
        UpTheAvenue(track);
        track.Checkpoint(at: 545);
        UnderThePyramid(track);
        track.Checkpoint(at: 1065);
        ThroughTheVault(track);
        track.Checkpoint(at: 1575);
        OutThroughTheColonnade(track);
        return level.Build();
    }

    private static void UpTheAvenue(Track track)
    {
        track.Batteries(from: 75, count: 3, -4);
        // The beam sweeps from 1 to 8 while the batteries beside it lie at -4.5, so they lead down
        // the side it leaves alone. The next light, from -8 to 0, has its batteries at 4.5. Move a
        // light and its batteries together.
        track.Searchlight(at: 140, fromAcross: 1, toAcross: 8, speed: 4);
        track.Batteries(from: 131, count: 3, -4.5f);
        track.Batteries(from: 226, count: 3, 4.5f);
        track.Searchlight(at: 240, fromAcross: -8, toAcross: 0, speed: 5);
        track.Ramp(at: 320, across: 4, RampKind.Special).BatteriesOnArc(2);
        track.Obstacle(at: 340, -7, -3.7f);
        track.Searchlight(at: 415, fromAcross: -5, toAcross: 7);
        track.Batteries(from: 406, count: 3, -6);
        track.Obstacle(at: 505, -7.5f, -4.2f);
        track.Batteries(from: 510, count: 2, 3.5f);

        foreach (float side in (float[])[-1, 1])
            foreach (float at in (float[])[70, 500, 555])
                track.Landmark(RuinProps.Jackal, at, across: 20 * side, turn: 25 * side);
        track.CameraZone(from: 330, to: 520, Zones.Rush);
        track.Landmark(RuinProps.Pylon, Entrance);
        track.Level.Scenery.Add(RuinProps.Pyramid.Mesh, track.SpotAt(Entrance + 95));
    }

    private static void UnderThePyramid(Track track)
    {
        // Set once for the whole way through, so it carries on past this method's stretch and the
        // vault's method adds none.
        track.Echo(from: Entrance, to: Exit);
        // Ends at 1075, just past the checkpoint at 1065, so that the checkpoint finds the short
        // sight settled and the fade back starts after it.
        track.CloseIn(from: Entrance, to: 1075, PassageSight);
        track.Batteries(from: 600, count: 3, -4);
        track.Pendulum(at: 665, period: 3.6f);
        track.Batteries(from: 695, count: 3, 4);
        track.Pendulum(at: 760, period: 3.2f, Side.Left);
        track.SpikeWave(from: 835, spacing: 16, 7, 2, 6, 1.5f);
        track.Batteries(from: 835, count: 4, -4, spacing: 14);
        track.LaserCurtain(at: 950, -8, -5.5f, -3, -0.5f);
        track.Batteries(from: 945, count: 2, 4.5f);
        track.Pendulum(at: 1010, period: 3f);
        track.Pickup(Pickups.Letter(Collectable.RivezLetter.Z), at: 1010, across: -7);
    }

    private static void ThroughTheVault(Track track)
    {
        track.Batteries(from: 1125, count: 2, -4);
        track.Ramp(at: 1180, across: -4, RampKind.Big).BatteriesOnArc(3);
        // The fence's span of -10 to 3 takes in the ramp's line at -4, so 25 past the ramp the
        // rider is either in the air or to the right of 3.
        track.LaserFence(at: 1205, fromAcross: -10, toAcross: 3);
        track.Searchlight(at: 1290, fromAcross: -8, toAcross: 1, speed: 7);
        track.Rail(from: 1270, to: 1385, Line.Bow(5.5f, 7), hump: 1.5f).Batteries(4);
        track.SweepingLaser(at: 1455);
        track.Batteries(from: 1490, count: 2, -4);
        track.LaserCurtain(at: 1530, 0.5f, 3, 5.5f, 8);
        track.Pickup(Pickups.Heart(), at: 1535, across: -7);
        // Starts 5 after the vault's pieces end at 1410, and 160 before the checkpoint at 1575,
        // which leaves the fade time to finish first.
        track.CloseIn(from: 1415, to: Exit, PassageSight);

        track.Place(RuinProps.Orrery(), at: 1245, up: 21);
        foreach (float side in (float[])[-1, 1])
            foreach (float at in (float[])[1190, 1250, 1310, 1370])
                track.Level.Scenery.Add(RuinProps.Jackal.Mesh, track.Beside(at, across: 24 * side).Turned(50 * side));
    }

    private static void OutThroughTheColonnade(Track track)
    {
        track.Landmark(RuinProps.Pylon, Exit);
        track.Batteries(from: 1630, count: 2, -3);
        track.TopplingColumn(at: 1700, Side.Left);
        track.Batteries(from: 1690, count: 3, 4.5f);
        track.TopplingColumn(at: 1770, Side.Right);
        track.Batteries(from: 1765, count: 2, -4.5f);
        track.Searchlight(at: 1840, fromAcross: -7, toAcross: 4, speed: 8);
        track.Batteries(from: 1836, count: 2, 5.5f);
        track.Pendulum(at: 1945, period: 2.8f);
        track.Searchlight(at: 2010, fromAcross: -1, toAcross: 8, speed: 8);
        track.Ramp(at: 2030, across: -5.5f, RampKind.Grind);
        // Starts at -5.5, the same offset as the ramp 19 before it, so that the jump lands on the
        // rail; change one and the other must follow. The rail then sweeps over the line of the
        // barrier at 2105, and the bolt hangs near its far end.
        track.Rail(from: 2049, to: 2135, Line.Sweep(-5.5f, 2), height: 2.6f, hump: 1.5f).Batteries(4)
            .Hang(Pickups.Bolt(), share: 0.96f);
        track.Barrier(at: 2105, left: -4, right: 10);

        foreach (float side in (float[])[-1, 1])
            track.Landmark(RuinProps.Jackal, at: 2230, across: 21 * side, size: 1.2f, turn: 25 * side);
    }
}
