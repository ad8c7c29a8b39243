/*
 * Builds a level raced against a rival: the road, then the rival on his lane, then four sections
 * in road order with checkpoints between them. The rival appears twice, first on a lane parallel
 * to the road that Build gives him, and again in the last section on a path of its own. The
 * sections place things by absolute distance, so the lengths in the track's chain and the
 * distances below must change together.
 */
namespace Vontarelka.Content.Levels;

/// <summary>
/// Dockside: belts and trolleys under the cranes, trains in the yard, and a rival who throws barrels.
/// </summary>
public static class Rivez26
{
    public static Node Build()
    {
        var level = new Level(nameof(Rivez26), Harbour.Morning.SeenTo(310));
        Track track = level.Track(t => t
            .Straight(120).Bend(24, 150, rise: 3).Bend(-24, 150, rise: -3)
            .Sides(Harbour.Stacks, Harbour.Quay).Straight(580)
            .Sides(Harbour.Sidings).Bend(-14, 110).Straight(440)
            .Sides(Harbour.Quay, Harbour.Stacks).Bend(14, 110).Straight(190)
            .Sides(Harbour.Quay).Climb(3, 60).Straight(120).Ledge(3).Straight(109));

        // The rival waits well up the road, and is caught and passed among the stacks.
        RivalRig.Build(level.Root, track.Parallel("RivalLane", -5), Barrels.Dropped(ontoWater: false), track.TF(95));
        level.Advise("Ingame.Advice.Docks");
        RaceThroughTheStacks(track);
        track.Checkpoint(at: 520);
        UnderTheCranes(track);
        track.Checkpoint(at: 1040);
        AcrossTheRailYard(track);
        track.Checkpoint(at: 1590);
        OutAlongThePier(track);
        return level.Build();
    }

    private static void RaceThroughTheStacks(Track track)
    {
        track.Batteries(from: 75, count: 4, 4);
        track.Boost(at: 140, across: 4);
        track.Batteries(from: 190, count: 4, Line.Sweep(3, 7), spacing: 14);
        track.Ramp(at: 300, across: 5.5f).BatteriesOnArc(3);
        track.Conveyor(from: 400, to: 440, Side.Left);
        track.Batteries(from: 405, count: 4, 4);
        track.SwitchDoor(at: 495);

        track.Place(Breakables.FallingStack(Harbour.Mustard), at: 170, across: -13);
        // The shed and the echo below cover the same 350 to 480, so that the sound changes with
        // the roof; change both ranges together.
        track.Scatter(from: 350, to: 480, new(HarbourProps.ShedBay, 14f) { Arrangement = Arrangement.Spanning });
        track.Echo(from: 350, to: 480);
    }

    private static void UnderTheCranes(Track track)
    {
        track.Batteries(from: 580, count: 3, 5);
        // Slides between -8 and 0, with the batteries around it at 5. The second platform slides
        // between 8 and 0, and the batteries after it lie at -4.5, so the rider has to change
        // sides between the two.
        track.MovingPlatform(at: 660, fromAcross: -8, toAcross: 0);
        track.Batteries(from: 690, count: 3, 5);
        track.MovingPlatform(at: 780, fromAcross: 8, toAcross: 0);
        track.Batteries(from: 800, count: 3, -4.5f);
        track.Conveyor(from: 865, to: 905, Side.Right);
        // Fills the right side 30 after a belt that runs to the right, while the batteries before
        // it mark the left at -4.
        track.Obstacle(at: 935, 2.5f, 5.8f, 9);
        track.Batteries(from: 915, count: 3, -4);
        track.Pickup(Pickups.Letter(Collectable.RivezLetter.I), at: 990, across: 7.5f);

        track.CameraZone(from: 560, to: 960, Zones.Overlook);
        // Places cranes at 600, 705, 810 and 915, which keeps the row within the camera zone from
        // 560 to 960.
        for (int i = 0; i < 4; i++)
            track.Landmark(HarbourProps.Crane, at: 600 + 105 * i);
        track.Landmark(HarbourProps.Freighter, at: 650, across: 34);
        track.Landmark(HarbourProps.Freighter, at: 860, across: 34, turn: 180);
    }

    private static void AcrossTheRailYard(Track track)
    {
        track.BoomBarrier(at: 1105);
        track.Aeroplane(at: 1330, up: 22);
        // The trains take turns: this one holds the left until 1320, with the rail and its
        // batteries on the right, and the next holds the right from 1360, with batteries at -5.
        // The gap of 40 between them is the room for crossing over.
        track.Train(from: 1130, to: 1320, Side.Left);
        track.Rail(from: 1150, to: 1260, 4, hump: 1.5f).Batteries(5);
        track.Train(from: 1360, to: 1540, Side.Right);
        track.Obstacle(at: 1400, -0.5f, 2.5f);
        track.Batteries(from: 1375, count: 4, -5);
        track.Obstacle(at: 1480, -9, -5.8f);
        track.Pickup(Pickups.Heart(), at: 1480, across: 1);
        track.Batteries(from: 1305, count: 2, 3);
        track.Batteries(from: 1535, count: 2, -4);

        // Two bridges fall within each train's stretch. The loop makes a new node for each place,
        // and they share one mesh.
        foreach (float at in (float[])[1210, 1290, 1420, 1500])
            track.Fix(new Node("SignalBridge").Wearing(RailYard.SignalBridge.Mesh), at);
    }

    private static void OutAlongThePier(Track track)
    {
        // The rival has taken a short cut, and bursts out from among the stacks for a sprint to the lighthouse.
        Spline lane = track.Path("RematchLane",
            [.. Track.Rows(1690, 2160).Select(at => (at, Line.Sweep(14, 7).At(InverseLerp(1695, 1740, at)), 0f))]);
        track.Rematch(from: 1580, lane);

        track.Batteries(from: 1650, count: 3, -4.5f);
        track.Conveyor(from: 1700, to: 1735, Side.Left);
        track.MovingPlatform(at: 1775);
        track.Batteries(from: 1825, count: 3, -4);
        track.MovingPlatform(at: 1885, fromAcross: 6, toAcross: -6);
        track.Ramp(at: 1955, across: -4, RampKind.Big).BatteriesOnArc(3).Hang(Pickups.Bolt(), share: 0.78f);
        // Reaches from -11 to 1 and so blocks the line of the ramp 23 before it. A rider who
        // misses the ramp has to pass to the right of 1.
        track.Barrier(at: 1978, left: -11, right: 1);
        track.Batteries(from: 2075, count: 3, -4);

        track.Landmark(HarbourProps.Crane, at: 1775, turn: 180);
        track.Landmark(HarbourProps.Freighter, at: 1800, across: -34);
        track.Landmark(HarbourProps.Lighthouse, at: 2170, across: -32);
        track.Landmark(HarbourProps.Freighter, at: 2200, across: 55, turn: 215);
    }
}
