/*
 * Puts together a canyon level in which rails offer a way past walls, drops and barriers. The road
 * narrows to 17 and later widens to 20, and those widths limit how far out things can be placed in
 * the middle sections. Build runs the four placing methods in riding order with checkpoints
 * between them. Distances count from the start of the road, so a change to an early segment shifts
 * the ground under the later objects.
 */
namespace Vontarelka.Content.Levels;

/// <summary>Dry Wash: down the ledges of a river bed, on rails along a gorge, and out through a rock fall.</summary>
public static class Rivez20
{
    public static Node Build()
    {
        var level = new Level(nameof(Rivez20), Canyon.Day);
        Track track = level.Track(t => t
            .Sides(Canyon.Creek, Canyon.Walls).Straight(100).Bend(-16, 150)
            .Sides(Canyon.Walls).Straight(70).Ledge(5).Bend(32, 165, rise: -5)
            .Sides(Canyon.Narrows).Width(17).Straight(90).Bend(-30, 150).Ledge(4).Straight(42).Ledge(5)
            .Sides(Canyon.Walls, Canyon.FencedGorge).Width(20).Bend(14, 125, rise: 6).Straight(90)
            .Sides(Canyon.Walls, Canyon.Gorge).Straight(40).Bend(-18, 200).Straight(110)
            .Sides(Canyon.Walls).Bend(18, 140, rise: -6)
            .Sides(Canyon.Narrows, Canyon.Walls).Bend(20, 150).Straight(40).Ledge(5)
            .Sides(Canyon.Walls, Canyon.Creek).Bend(-20, 145, rise: -4).Straight(260));

        level.Advise("Ingame.Advice.Rails");
        AlongTheCreek(track);
        track.Checkpoint(at: 505);
        ThroughTheNarrows(track);
        track.Checkpoint(at: 1010);
        OverTheGorge(track);
        track.Checkpoint(at: 1515);
        OutThroughTheRockFall(track);
        return level.Build();
    }

    private static void AlongTheCreek(Track track)
    {
        track.Batteries(from: 70, count: 2, -4);
        // The wall splits the road here. It starts 5 after the rail and stops 5 before the rail's
        // end, so the choice between rail batteries on the left and the boost on the right holds
        // until the wall ends.
        track.Rail(from: 105, to: 205, -4).Batteries(4);
        track.Wall(from: 110, to: 200, across: 2);
        track.Pickup(Pickups.Boost(), at: 150, across: 6);
        track.Batteries(from: 280, count: 3, 3.5f);
        // Four batteries 15 apart end at 430 on -4.5, which brings the rider to the left just
        // before the obstacles at 4 and 7.
        track.Batteries(from: 385, count: 4, Line.Sweep(3.5f, -4.5f), spacing: 15);
        track.Obstacle(at: 440, 4, 7);

        track.Landmark(CanyonProps.Waterfall(), at: 165, across: -42, turn: -35);
        track.Landmark(CanyonProps.Trestle, at: 405);
    }

    private static void ThroughTheNarrows(Track track)
    {
        // The batteries run opposite the falling rocks: right while the rock comes down at -5,
        // then left while the next comes down at 3.5.
        track.Batteries(from: 590, count: 3, 4);
        track.FallingRock(at: 612, across: -5);
        track.Batteries(from: 685, count: 3, -4);
        track.FallingRock(at: 700, across: 3.5f);
        // With the road 17 wide the edge is at 8.5, so -6.5 leaves 2 to spare. A value that suits
        // the wider sections could end up in the wall.
        track.Pickup(Pickups.Letter(Collectable.RivezLetter.I), at: 745, across: -6.5f);
        track.Batteries(from: 895, count: 2, -4);
        track.Obstacle(at: 925, 3, 6);

        track.CameraZone(from: 560, to: 740, Zones.Rush);
        track.Scatter(from: 570, to: 800, new(CanyonProps.Bunting, 55f) { Arrangement = Arrangement.Spanning });
        track.Landmark(Canyon.Rocks.Arch, at: 560, size: 0.8f);
    }

    private static void OverTheGorge(Track track)
    {
        track.Precipice(from: 1105, to: 1410, Side.Right);
        track.Batteries(from: 1065, count: 2, 4.5f);
        // The rail bows from 4.5 out to 9, within 1 of the edge of a road 20 wide, on the side
        // where the precipice begins at 1105.
        track.Rail(from: 1100, to: 1215, Line.Bow(4.5f, 9), hump: 2).Batteries(5);
        track.Obstacle(at: 1165, -7.5f, -4.5f);
        // The gap runs from 1327 to 1339, and the ramp stands 9 before it. At 19 of the road's 20
        // units it leaves no real way round, so keep the two together.
        track.Ramp(at: 1318, width: 19);
        track.Gap(from: 1327, length: 12);
        track.FallingRock(at: 1285, across: 3);
        track.Batteries(from: 1275, count: 3, -4);
        // The heart sits on the side of the drop, 10 before the precipice ends, so reaching for it
        // carries a risk.
        track.Pickup(Pickups.Heart(), at: 1400, across: 7);
        track.Batteries(from: 1450, count: 2, 4);

        track.CameraZone(from: 1060, to: 1420, Zones.Overlook);
        for (int i = 0; i < 3; i++)
            track.Landmark(CanyonProps.Pueblo, at: 1075 + 62 * i, across: -22, turn: 180, up: -1);
        track.Landmark(Canyon.Rocks.Butte, at: 1260, across: 62, size: 0.95f);
    }

    private static void OutThroughTheRockFall(Track track)
    {
        track.Batteries(from: 1590, count: 3, -4);
        // The rocks close in from the outside, at 6.5 and then 2, while the batteries stay at -4.
        // The second slide mirrors this from the left.
        track.Rockslide(from: 1612, spacing: 14, 6.5f, 2);
        track.Batteries(from: 1675, count: 2, 4);
        track.Rockslide(from: 1680, spacing: 14, -6.5f, -2);
        // The ramp leads onto the rail that starts 19 further on, at the same across and 2.6 up.
        // The rail bows right past the barrier at 1885, which closes the left, and is back on the
        // left by 1945, where the right is closed.
        track.Ramp(at: 1815, across: -4, RampKind.Grind);
        track.Rail(from: 1834, to: 1970, Line.Bow(-4, 3), height: 2.6f, hump: 1.5f).Batteries(6)
            .Hang(Pickups.Bolt(), share: 0.97f);
        track.Barrier(at: 1885, left: -10, right: -0.5f);
        track.Barrier(at: 1945, left: 0.5f, right: 10);

        track.Place(Breakables.FallingStack(Canyon.Ochre, side: -1), at: 1640, across: 12);
        track.Landmark(Canyon.Rocks.Arch, at: 1900);
        track.Landmark(CanyonProps.Waterfall(), at: 2090, across: 44, turn: 30);
        track.Scatter(from: 2020, to: 2260,
            new(CanyonProps.Pueblo, 45f, 10f) { Arrangement = Arrangement.Lined, Side = Side.Left });
    }
}
