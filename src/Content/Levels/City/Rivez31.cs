/*
 * Builds a rooftop race over a road broken by gaps. Build lays out the road, then runs four stage
 * methods split by checkpoints at 565, 1140 and 1690; the first and last also give the rival a
 * lane of its own. Gaps of 13 start 9 past a ramp, while the longer ones, from 40 to 95, have no
 * ramp and are spanned by rails. A gap and the ramp or rails that cross it therefore have to be
 * moved together.
 */
namespace Vontarelka.Content.Levels;

/// <summary>Skyline: a race over the roofs, through the clock tower, and from rail to rail above the streets.</summary>
public static class Rivez31
{
    public static Node Build()
    {
        var level = new Level(nameof(Rivez31), Rooftops.Morning);
        level.Controller.RivezSpeed = 32;
        Track track = level.Track(t => t
            .Straight(110).Bend(14, 130).Straight(60).Sides(Rooftops.Garden).Straight(30).Ledge(4).Bend(-28, 182)
            .Sides(Rooftops.Garden, Rooftops.Brink).Straight(60).Bend(14, 130, rise: 6).Straight(110)
            .Sides(Rooftops.Brink).Straight(40).Straight(110).Ledge(5)
            .Sides(Rooftops.Plant).Straight(75).Bend(-12, 100, rise: 5)
            .Sides(Rooftops.Brink).Straight(30).Straight(400)
            .Sides(Rooftops.Plant).Bend(24, 150, rise: -4).Straight(90).Bend(-12, 130)
            .Sides(Rooftops.Brink, Rooftops.Garden).Straight(60).Straight(240)
            .Sides(Rooftops.Garden).Straight(130));

        level.Advise("Ingame.Advice.Streets");
        RaceOverTheRoofs(track);
        track.Checkpoint(at: 565);
        ThroughTheClockTower(track);
        track.Checkpoint(at: 1140);
        UnderTheCranes(track);
        track.Checkpoint(at: 1690);
        TheRematch(track);
        return level.Build();
    }

    private static void RaceOverTheRoofs(Track track)
    {
        // The rival keeps to the right where it is overtaken, for a barrel dropped there could not be dodged.
        Spline lane = track.Path("RivalLane",
            [.. Track.Rows(68, 700).Select(at => (at, Line.Sweep(3, 6).At(InverseLerp(120, 200, at)), 0f))]);
        // The lane's offset goes from 3 at 120 to 6 at 200, across the road from the batteries and
        // the first rail, which start at -4.5.
        RivalRig.Build(track.Level.Root, lane, Barrels.Dropped(ontoWater: false));

        track.Batteries(from: 70, count: 3, -4.5f);
        track.Rail(from: 135, to: 215, Line.Bow(-4.5f, -7)).Batteries(3);
        track.Ramp(at: 268, width: 19);
        track.Gap(from: 277, length: 13);
        track.Batteries(from: 385, count: 2, -4);
        track.Obstacle(at: 425, -1.5f);
        track.Rail(from: 420, to: 505, -5.5f, hump: 2).Batteries(3);

        track.TowerCrane(at: 330, across: -42, turn: 40);
    }

    private static void ThroughTheClockTower(Track track)
    {
        track.Batteries(from: 615, count: 2, 4);
        track.Rail(from: 645, to: 715, 4).Batteries(2);
        track.Obstacle(at: 690, -7, -3.7f, -0.4f);
        track.Rail(from: 738, to: 835, Line.Sweep(4, -4), hump: 1.5f).Batteries(4);
        track.Rail(from: 748, to: 825, Line.Sweep(-3, -8));
        // Open from 768 to 808, inside the span of both rails, 738 to 835 and 748 to 825.
        track.Gap(from: 768, length: 40);
        track.Pendulum(at: 930, period: 3f);
        track.Batteries(from: 890, count: 2, -4);
        track.Batteries(from: 965, count: 2, 4.5f);
        track.Pickup(Pickups.Letter(Collectable.RivezLetter.V), at: 930, across: -8);
        // The other ramps here are 19 wide; this one is 9 wide at 4.5, so it serves only the right
        // half of the road before the gap.
        track.Ramp(at: 1058, across: 4.5f, width: 9).BatteriesOnArc(2);
        track.Gap(from: 1067, length: 13);

        track.ClockTower(at: 930);
        track.CameraZone(from: 730, to: 900, Zones.Rush);
    }

    private static void UnderTheCranes(Track track)
    {
        track.Batteries(from: 1195, count: 2, -4);
        track.Rail(from: 1230, to: 1330, -4, hump: 3).Batteries(3);
        track.Gap(from: 1250, length: 65);
        // The rails of this chain are 22 apart, and the breaks between them lie over road: the
        // first gap ends at 1315 and the next starts at 1385. The offsets match at the joins, -4
        // to -4 and 5 to 5, so the rider need not change lane.
        track.Rail(from: 1352, to: 1465, Line.Sweep(-4, 5), hump: 1.5f).Batteries(4);
        track.Gap(from: 1385, length: 65);
        track.Rail(from: 1487, to: 1605, Line.Bow(5, -5), hump: 4).Batteries(4);
        track.Gap(from: 1520, length: 70);

        // A second chain, with a heart and no batteries.
        track.Rail(from: 1230, to: 1330, 4, hump: 1).Hang(Pickups.Heart(), share: 0.5f);
        // This chain has the same starts and ends as the first, so a gap that is moved has to suit
        // both.
        track.Rail(from: 1352, to: 1465, Line.Sweep(4, 8.5f));
        track.Rail(from: 1487, to: 1605, 8.5f);

        track.CameraZone(from: 1200, to: 1620, Zones.Overlook);
        track.TowerCrane(at: 1300, across: 30, turn: 200);
        track.TowerCrane(at: 1440, across: -32, turn: 20);
        track.Airship(at: 1600, across: 75, up: 34);
    }

    private static void TheRematch(Track track)
    {
        // It waits in a shed, and sets off when the rider comes to the checkpoint or starts again from it.
        Spline lane = track.Path("RematchLane",
            [.. Track.Rows(1800, 2400).Select(at => (at, Line.Sweep(-16, -6).At(InverseLerp(1808, 1860, at)), 0f))]);
        // The start at 1680 is 10 short of the checkpoint. The lane sets out from -16, the shed's
        // offset, and comes in to -6 between 1808 and 1860, so shed and lane have to move
        // together.
        track.Rematch(from: 1680, lane);
        track.RoofShed(at: 1800, across: -16);

        track.Batteries(from: 1750, count: 2, -4);
        track.Obstacle(at: 1765, 1, 4.3f, 7.6f);
        track.Batteries(from: 1830, count: 2, 4);
        track.Ramp(at: 1878, width: 19);
        track.Gap(from: 1887, length: 13);
        track.Obstacle(at: 1975, 4.3f, 7.6f);
        track.Batteries(from: 1966, count: 2, 0.5f);
        track.Boost(at: 2040, across: 5);
        track.Rail(from: 2085, to: 2150, 5).Batteries(2);
        // A share of 0.97 of the 138 length puts the bolt near 2306, beyond the gap's end at 2295,
        // so the rider has to cross first.
        track.Rail(from: 2172, to: 2310, Line.Bow(5, -3), hump: 5).Batteries(5).Hang(Pickups.Bolt(), share: 0.97f);
        track.Rail(from: 2172, to: 2310, Line.Bow(-3, -8));
        track.Gap(from: 2200, length: 95);

        track.Airship(at: 2380, across: -80, up: 30);
    }
}
