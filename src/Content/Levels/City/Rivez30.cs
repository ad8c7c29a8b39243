/*
 * Builds a rainy city road whose course is set by ghost items and bombs rather than by batteries.
 * Build lays out the road and then runs four stage methods, split by checkpoints at 590, 1150 and
 * 1700, which place things by distance from the start. The items draw the rider along a line, and
 * bombs, wires or cars take up the space beside or after it. Wires is the helper shared by the
 * stages that bar whole strips of road.
 */
namespace Vontarelka.Content.Levels;

/// <summary>Afterimage: after a ghost whose trail is mined, through the night market and under the carp.</summary>
public static class Rivez30
{
    public static Node Build()
    {
        var level = new Level(nameof(Rivez30), NeonCity.Rain);
        level.Controller.RivezSpeed = 34;
        // The lengths add up to 2350. The Market stretch with the two swerves runs from 590 to
        // 1130, which is what ThroughTheMarket is placed against.
        Track track = level.Track(t => t
            .Straight(150).Bend(-20, 180).Sides(NeonCity.Street, NeonCity.Canal).Straight(60).Bend(20, 200)
            .Sides(NeonCity.Market).Straight(80).Swerve(26, 230).Swerve(-26, 230)
            .Sides(NeonCity.Canal).Straight(90).Hill(6, 200).Bend(24, 260)
            .Sides(NeonCity.Market).Bend(-24, 160).Straight(130)
            .Sides(NeonCity.Plaza).Bend(-12, 130).Straight(250));

        level.Advise("Ingame.Advice.Bombs");
        TheFirstBombs(track);
        track.Checkpoint(at: 590);
        ThroughTheMarket(track);
        track.Checkpoint(at: 1150);
        UnderTheCarp(track);
        track.Checkpoint(at: 1700);
        TheMinefield(track);
        return level.Build();
    }

    private static void TheFirstBombs(Track track)
    {
        // These items lead along 4.5, the very lane in which the bomb waits at 185, so the rider
        // has to leave the line in time.
        track.GhostItems(from: 105, count: 4, 4.5f);
        track.GhostBomb(at: 185, across: 4.5f);
        track.GhostItems(from: 230, count: 4, Line.Sweep(-3, -7), spacing: 12);
        track.GhostBomb(at: 310, across: -4);
        track.GhostItems(from: 360, count: 3, -4.5f);
        track.GhostBomb(at: 430, across: 0);
        track.GhostItems(from: 480, count: 4, Line.Sweep(3.5f, 6));
        track.Obstacle(at: 500, -7.5f, -4.2f, -1);
        track.KoiShoal(at: 430, up: 14, radius: 10, count: 2);
    }

    /// <summary>Wires close one half of the street, then the other.</summary>
    private static void ThroughTheMarket(Track track)
    {
        Wires(track, at: 680, 4.5f);
        track.GhostItems(from: 666, count: 3, Line.Sweep(-7, -3.5f), spacing: 13);
        // Two wires 6 wide and 6.5 apart bar about 12.5 of the road and leave the right open,
        // where the items start 9 earlier at 6. The pair at 845 does the same for the left.
        Wires(track, at: 760, -6.5f, 0);
        track.GhostItems(from: 751, count: 3, 6);
        Wires(track, at: 845, 0, 6.5f);
        track.GhostItems(from: 836, count: 3, -6);
        track.GhostBomb(at: 910, across: -4);
        track.GhostItems(from: 956, count: 3, Line.Sweep(3.5f, 7), spacing: 13);
        Wires(track, at: 970, -3);
        Wires(track, at: 1040, 3);
        track.GhostItems(from: 1036, count: 3, Line.Sweep(-3.5f, -7), spacing: 13);
        track.Pickup(Pickups.Letter(Collectable.RivezLetter.I), at: 1095, across: 7);
        track.CameraZone(from: 650, to: 1080, Zones.Rush);
    }

    private static void UnderTheCarp(Track track)
    {
        track.KoiShoal(at: 1340, up: 12, radius: 20, count: 5, size: 1.4f);
        track.KoiShoal(at: 1560, up: 18, radius: 26, count: 3, size: 2.6f);
        track.GhostItems(from: 1208, count: 3, Line.Sweep(7, 3.5f), spacing: 13);
        track.GhostBomb(at: 1275, across: 4);
        track.GhostItems(from: 1316, count: 3, Line.Sweep(7, 3.5f), spacing: 13);
        // The heart hangs by a ramp on the left while the items between 1316 and 1342 run down the
        // right, so the rider has to choose.
        track.Ramp(at: 1330, across: -5.5f, RampKind.Special).Hang(Pickups.Heart());
        track.GhostBomb(at: 1390, across: 1);
        track.GhostItems(from: 1434, count: 3, Line.Sweep(-3.5f, -7), spacing: 13);
        track.Car(at: 1455, across: 2, oncoming: true);
        track.GhostBomb(at: 1505, across: -4);
        track.GhostBomb(at: 1560, across: 3);
        track.GhostItems(from: 1604, count: 3, Line.Sweep(7.5f, 4), spacing: 13);
        track.Car(at: 1625, across: -1, oncoming: true);
    }

    private static void TheMinefield(Track track)
    {
        track.GhostItems(from: 1765, count: 3, -5.5f);
        // Offsets 6 apart with wires 6 wide leave no space between the two.
        Wires(track, at: 1775, 0.5f, 6.5f);
        track.GhostBomb(at: 1830, across: -3);
        track.GhostItems(from: 1876, count: 3, 6);
        Wires(track, at: 1885, -6.5f, 0);
        track.GhostBomb(at: 1940, across: 4);
        track.GhostItems(from: 1985, count: 2, -6);
        Wires(track, at: 1990, 0, 6.5f);

        // The hoops cover the last run of bombs; past 2280 only scenery is left.
        track.Hoops(from: 2040, to: 2280, spacing: 16);
        track.GhostBomb(at: 2045, across: -4);
        track.GhostItems(from: 2088, count: 2, -4);
        track.GhostBomb(at: 2135, across: -2);
        track.GhostItems(from: 2175, count: 3, Line.Sweep(3.5f, 7), spacing: 13);
        Wires(track, at: 2185, -2.5f);
        track.Pickup(Pickups.Bolt(), at: 2250, across: -5);
        track.KoiShoal(at: 2340, up: 19, radius: 18, count: 6, size: 1.4f);
        track.LuckyCat(at: 2350, across: 26);
    }

    /// <summary>
    /// WireBomb is called once per offset, so each wire is a pickup of its own at the same distance
    /// along the road. With no offsets nothing is placed.
    /// </summary>
    private static void Wires(Track track, float at, params float[] across)
    {
        foreach (float offset in across)
            track.Pickup(Bombs.WireBomb(width: 6), at, offset);
    }
}
