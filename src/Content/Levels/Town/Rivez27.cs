/*
 * Builds a level of missiles, standing and falling, on a road that passes through a half pipe and
 * over a ship's deck. Build lays the road, runs four section methods in road order with
 * checkpoints between them, then adds a row of light beams down its whole length. The sections
 * share only the Track and place things by absolute distance, so a changed piece length means
 * moving whatever comes after it.
 */
namespace Vontarelka.Content.Levels;

/// <summary>Salvo: under the guns of the fleet, through a dry dock, and off the bow of a carrier.</summary>
public static class Rivez27
{
    public static Node Build()
    {
        var level = new Level(nameof(Rivez27), Harbour.Night.SeenTo(330));
        Track track = level.Track(t => t
            .Sides(Harbour.Quay, Harbour.Stacks).Straight(270).Bend(-15, 130).Straight(130)
            .Sides(Harbour.Quay).Bend(32, 150, rise: 4).Ledge(4).Straight(342)
            .Sides(Harbour.Stacks).Straight(50).HalfPipe(13, 130).Drop(4, 70).Bend(-36, 200).Flat(22).Climb(4, 60)
            .Straight(110).Sides(Harbour.Quay).Bend(19, 100, rise: 4)
            .Sides(Harbour.Deck).Climb(6, 60).Straight(330).Ledge(8)
            .Sides(Harbour.Quay).Straight(194));

        level.Advise("Ingame.Advice.Gates");
        AmongTheDuds(track);
        track.Checkpoint(at: 520);
        UnderFire(track);
        track.Checkpoint(at: 1060);
        ThroughTheDryDock(track);
        track.Checkpoint(at: 1580);
        OverTheCarrier(track);

        // Puts ten beams at 200, 410 and so on to 2090, by turns 70 to the left and 80 to the
        // right. The prop is made anew each time round with the level's dice, rather than once for
        // the row.
        for (int i = 0; i < 10; i++)
            track.Landmark(HarbourProps.SkyBeam(level.Dice), at: 200 + 210 * i, across: i % 2 == 0 ? -70 : 80);
        return level.Build();
    }

    private static void AmongTheDuds(Track track)
    {
        track.Batteries(from: 60, count: 4, Line.Sweep(3, 5), spacing: 14);
        track.TargetGate(at: 215);
        track.Batteries(from: 255, count: 3, 4);
        // The pattern has seven slots from left to right, with a missile at each x and a way
        // through at the dots. Here the dots are on the right, where the batteries at 6 lead; the
        // next row opens on the left, with batteries at -6, and the third in the middle. Turn a
        // pattern round and its batteries must change sides as well.
        track.StandingMissiles(at: 320, "xxxx...");
        track.Batteries(from: 310, count: 3, 6);
        track.StandingMissiles(at: 405, "...xxxx");
        track.Batteries(from: 395, count: 3, -6);
        track.StandingMissiles(at: 470, "xx...xx");

        track.Landmark(HarbourProps.Warship, at: 300, across: -42);
        track.Landmark(Fleet.Submarine, at: 120, across: -26);
        track.Landmark(Fleet.GunTower, at: 440, across: -24);
    }

    private static void UnderFire(Track track)
    {
        track.Batteries(from: 580, count: 4, Line.Sweep(-3, -6));
        track.StandingMissiles(at: 600, "...xx.x");
        track.Boost(at: 640, across: -4);
        // Comes 90 before the fan at 760, to give the rider time to react.
        track.Warning(at: 670);
        // The batteries beside a fan lie on the side away from it: 9 for this one from the left,
        // and on the carrier -9 for the one from the right and 9 for the last.
        track.MissileFan(at: 760, Side.Left);
        track.Batteries(from: 735, count: 4, 9);
        track.MissileRain(from: 860, to: 980, everySeconds: 0.9f);
        track.Batteries(from: 815, count: 2, 4);
        track.Pickup(Pickups.Heart(), at: 920, across: -7);
        track.Batteries(from: 1020, count: 2, -4);

        // Covers both the fan and the rain, which ends at 980, so that the view does not change
        // while missiles are coming.
        track.CameraZone(from: 680, to: 1020, Zones.Overlook);
        track.Landmark(HarbourProps.Warship, at: 790, across: -48, turn: 10);
        track.Landmark(HarbourProps.Warship, at: 960, across: 50, turn: 170);
        track.Landmark(Fleet.GunTower, at: 740, across: 25, turn: 180);
        track.Landmark(Fleet.Submarine, at: 900, across: -27);
    }

    /// <summary>The dock's floor is strewn with duds, and the way past them is up its walls.</summary>
    private static void ThroughTheDryDock(Track track)
    {
        track.Batteries(from: 1120, count: 2, 4.5f);
        track.Barrier(at: 1190, left: -7, right: 3);
        // Passes the barrier on its open side: that one reaches from -7 to 3, and these bow out
        // from 6 to 7.5, up the right wall. The next pair is the mirror image, on the left.
        track.Batteries(from: 1181, count: 3, Line.Bow(6, 7.5f));
        track.Barrier(at: 1275, left: -3, right: 7);
        track.Batteries(from: 1266, count: 3, Line.Bow(-6, -7.5f));
        track.Pickup(Pickups.Letter(Collectable.RivezLetter.V), at: 1320, across: -10);
        track.Obstacle(at: 1360, -6.6f, -3.3f);
        track.Batteries(from: 1358, count: 2, 3.5f);
        track.TargetGate(at: 1500);
        track.Batteries(from: 1545, count: 2, -4);

        track.Landmark(Fleet.Submarine, at: 1250, up: 21);
        track.Scatter(from: 1170, to: 1350, new(Fleet.Cradle, 22f) { Arrangement = Arrangement.Spanning });
        track.Landmark(HarbourProps.Crane, at: 1515, turn: 180);
    }

    /// <summary>Up the stern ramp, between the salvos, and by catapult over the bow.</summary>
    private static void OverTheCarrier(Track track)
    {
        track.Batteries(from: 1642, count: 3, 4.7f);
        track.StandingMissiles(at: 1655, "xxxx..x");
        track.MissileFan(at: 1790, Side.Right);
        track.Batteries(from: 1765, count: 3, -9);
        track.MissileFan(at: 1900, Side.Left);
        track.Batteries(from: 1880, count: 3, 9);
        track.Batteries(from: 1955, count: 3, 4);
        // Lies at 4, at the end of the batteries that lead to it. What comes after lies at -4, and
        // the last row of missiles is open only on the left, so the rider must cross over after
        // the boost.
        track.Boost(at: 2000, across: 4);
        track.Pickup(Pickups.Bolt(), at: 2170, across: -4);
        track.Batteries(from: 2200, count: 3, -4);
        track.StandingMissiles(at: 2215, "...xxxx");

        track.CameraZone(from: 1680, to: 1940, Zones.Overlook);
        track.Aeroplane(at: 1740, up: 19);
        track.Fix(new Node("Island").Wearing(Fleet.Island.Mesh), at: 1850, across: 21);
        track.Landmark(HarbourProps.Warship, at: 1800, across: -62, size: 1.3f);
        track.Landmark(HarbourProps.Lighthouse, at: 2290, across: 34);
    }
}
