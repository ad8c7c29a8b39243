/*
 * Builds a branching mine level from seven tracks. The adit forks into stope and store, which
 * rejoin in the cavern, and the cavern forks into grotto and seam, which rejoin in the incline.
 * Distances start again from zero on each track, so a position means nothing without its track.
 * Build must create the forks first, because the placing methods need the tracks they return.
 * Checkpoints lie only on the shared tracks, so they are passed whichever way the rider goes.
 */
namespace Vontarelka.Content.Levels;

/// <summary>
/// Old Workings: two junctions, with the walking machine's cavern between them. The batteries go left and then right;
/// whoever goes left twice finds the duck.
/// </summary>
public static class Rivez23
{
    public static Node Build()
    {
        var level = new Level(nameof(Rivez23), Mine.Underground);
        Track adit = level.Track(t => t.Straight(90).Bend(18, 130, rise: -10).Bend(-18, 110, rise: -5).Straight(110));
        (Track stope, Track store, Track cavern) = adit.Fork(
            left: t => t.Swerve(-40, 150).Hill(-6, 150).Swerve(40, 150),
            right: t => t.Swerve(40, 150).Hill(5, 150).Swerve(-40, 150),
            onward: t => t.Straight(50).Sides(Mine.Cavern).Straight(70).Straight(280)
                .Sides(Mine.Gallery).Straight(70).Straight(60));
        (Track grotto, Track seam, Track incline) = cavern.Fork(
            left: t => t.Swerve(-42, 150).Sides(Mine.Grotto, Mine.Gallery).Straight(60).Straight(60)
                .Sides(Mine.Gallery).Straight(50).Swerve(42, 150),
            right: t => t.Swerve(42, 150).Straight(40).Ledge(4).Climb(4, 102).Swerve(-42, 150),
            onward: t => t.Straight(60).Sides(Mine.Grotto).Bend(-16, 100).Bend(16, 140).Straight(150));

        level.Advise("Ingame.Advice.Junctions");
        DownTheAdit(adit);
        AlongTheStope(stope);
        ThroughThePowderStore(store);
        PastTheMachine(cavern);
        AlongTheSeam(seam);
        RoundTheGrotto(grotto);
        OverTheLake(incline);
        // Only the left branches get a signpost and a pier, one set for each junction. Positive
        // across puts them on the inner side, between the branches. The pier counts back from
        // Length because the branches differ: 393 on a length of 450.
        foreach (Track left in (Track[])[stope, grotto])
        {
            left.Landmark(MineProps.Signpost, at: 58, across: 11.5f);
            left.Landmark(MineProps.Pier, at: left.Length - 57, across: 11.8f);
        }

        return level.Build();
    }

    private static void DownTheAdit(Track track)
    {
        track.Echo(from: 30);
        track.Batteries(from: 75, count: 3, 4);
        track.Obstacle(at: 150, 3, 6.3f);
        track.Batteries(from: 142, count: 3, -4);
        track.FallingRock(at: 235, across: -4);
        track.Batteries(from: 225, count: 3, 4);
        track.Checkpoint(at: 320);
        // The last battery is at 427, 13 before the adit ends at 440, and the drift to -5.5 points
        // into the left branch. The row at the end of the cavern does the same to the right.
        track.Batteries(from: 385, count: 4, Line.Sweep(-3, -5.5f), spacing: 14);
    }

    private static void AlongTheStope(Track track)
    {
        track.Batteries(from: 70, count: 2, -4);
        // The rail is near its furthest right at 215, where the barrier closes everything left of
        // -2.
        track.Rail(from: 150, to: 270, Line.Bow(-4, 3), hump: 2.5f).Batteries(5);
        track.Barrier(at: 215, left: -10, right: -2);
        track.FallingRock(at: 335, across: -4);
        track.Batteries(from: 330, count: 2, 4);
    }

    private static void ThroughThePowderStore(Track track)
    {
        track.Boost(at: 90, across: 3);
        // The two barriers leave first the right and then the left open, with 85 units to cross
        // over. The heart at 4 rewards staying right a little longer.
        track.Barrier(at: 190, left: -10, right: -2);
        track.Pickup(Pickups.Heart(), at: 225, across: 4);
        track.Barrier(at: 275, left: 2, right: 10);
        track.Ramp(at: 320, across: -3, RampKind.Special);
    }

    private static void PastTheMachine(Track track)
    {
        track.Checkpoint(at: 30);
        track.Batteries(from: 95, count: 3, -4);
        // The warning comes 120 before the machine. The batteries at across 0 run from 240 to 294,
        // so they lead through the middle of it.
        track.Warning(at: 150);
        track.Batteries(from: 150, count: 2, 3.5f);
        track.MiningMachine(at: 270);
        track.Batteries(from: 240, count: 4, 0, spacing: 18);
        track.Pickup(Pickups.Letter(Collectable.RivezLetter.E), at: 350, across: -6.5f);
        track.Checkpoint(at: 415);
        track.Batteries(from: 475, count: 4, Line.Sweep(3, 5.5f), spacing: 14);

        track.CameraZone(from: 130, to: 340, Zones.Rush);
        track.Landmark(MineProps.Tramway(), at: 135);
        track.Place(Breakables.FallingStack(Mine.Timber, side: -1), at: 370, across: 13);
    }

    private static void AlongTheSeam(Track track)
    {
        track.Batteries(from: 75, count: 2, 4);
        // Obstacles from 2 to 8.5 close the right while the batteries run at -3.5. The rockslide
        // then closes in from the left, and the row changes to 4.5.
        track.Obstacle(at: 140, 2, 5.3f, 8.5f);
        track.Batteries(from: 135, count: 2, -3.5f);
        track.Rockslide(from: 280, spacing: 14, -6.5f, -2);
        track.Batteries(from: 275, count: 3, 4.5f);
        track.Obstacle(at: 350, 3.5f, 6.8f);
        track.Batteries(from: 346, count: 2, -3.5f);
    }

    private static void RoundTheGrotto(Track track)
    {
        track.Obstacle(at: 130, 1, 4.3f);
        // Across -12.5 lies beyond the -10 where barriers end, so the duck sits off the road, in
        // the stretch from 150 to 270 that has the grotto on its left.
        track.Place(HiddenDuck.Build(), at: 245, across: -12.5f, up: -0.4f);
        track.FallingRock(at: 330, across: 2);
        track.Boost(at: 370, across: -4);
    }

    private static void OverTheLake(Track track)
    {
        track.Checkpoint(at: 30);
        track.Ramp(at: 110, across: 4).BatteriesOnArc(3);
        // The barrier stands 21 past the ramp and closes -3 to 10, so a rider who misses the jump
        // has to pass on the far left.
        track.Barrier(at: 131, left: -3, right: 10);
        track.Rockslide(from: 205, spacing: 14, 6.5f, 2);
        // The ramp feeds the rail 19 further on, at the same across of -4.5. For anyone on the
        // ground, the barriers at 305 and 355 overlap between -1 and 1, so there is no straight
        // way through.
        track.Ramp(at: 245, across: -4.5f, RampKind.Grind);
        track.Rail(from: 264, to: 375, Line.Bow(-4.5f, 2), height: 2.6f, hump: 2).Batteries(5)
            .Hang(Pickups.Bolt(), share: 0.96f);
        track.Barrier(at: 305, left: -10, right: 1);
        track.Barrier(at: 355, left: -1, right: 10);

        track.Landmark(MineProps.Tramway(), at: 185);
        track.Landmark(MineProps.Tramway(), at: 480);
    }
}
