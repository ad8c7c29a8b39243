/*
 * Builds a stormy rooftop course of lasers, saucers and gaps. Build lays out the road, runs four
 * stage methods split by checkpoints at 570, 1190 and 1790, and then strings lightning along most
 * of its length. The stages place things by distance from the start, and many battery runs mark
 * the free side beside a hazard. Scenery such as abductions may lie past the checkpoint that ends
 * its stage.
 */
namespace Vontarelka.Content.Levels;

/// <summary>Visitors: through a thunderstorm and the saucers' lasers, and right under their mother ship.</summary>
public static class Rivez32
{
    public static Node Build()
    {
        var level = new Level(nameof(Rivez32), Rooftops.Storm.SeenTo(300));
        level.Controller.RivezSpeed = 32;
        // The half pipe and the flat straight after it cover about 1385 to 1685, which encloses
        // TheRaid's funnel from 1420 to 1684. Changing an earlier length would pull the two apart.
        Track track = level.Track(t => t
            .Sides(Rooftops.Plant, Rooftops.Brink).Straight(80).Bend(-18, 140, rise: 5).Straight(240)
            .Sides(Rooftops.Plant).Bend(18, 130).Straight(170).Ledge(5).Bend(22, 145)
            .Sides(Rooftops.Brink, Rooftops.Garden).Straight(60).Straight(170).Bend(-22, 130, rise: 6)
            .Sides(Rooftops.Brink).Straight(120).HalfPipe(14, 120).Drop(4, 60).Straight(180).Flat(20).Straight(60)
            .Sides(Rooftops.Plant).Bend(-16, 120).Bend(16, 130, rise: 4)
            .Sides(Rooftops.Brink).Straight(60).Straight(300).Sides(Rooftops.Plant).Straight(100));

        level.Advise("Ingame.Advice.Saucers");
        FirstContact(track);
        track.Checkpoint(at: 570);
        ThePropellers(track);
        track.Checkpoint(at: 1190);
        TheRaid(track);
        track.Checkpoint(at: 1790);
        UnderTheMotherShip(track);

        // Ten strikes, from 45 to 2115, fall by turns at 60 and -55, well outside the road.
        foreach ((int index, float at) in Track.Rows(45, 2250, spacing: 230).Index())
            track.Lightning(at, across: index % 2 == 0 ? 60 : -55);
        return level.Build();
    }

    private static void FirstContact(Track track)
    {
        track.Batteries(from: 70, count: 3, 4);
        track.Obstacle(at: 150, 3.5f, 6.8f);
        track.Batteries(from: 140, count: 3, -4);
        track.Batteries(from: 215, count: 2, 4);
        track.Ufo(at: 310, across: -5);
        // At 285, 297, 309 and 321 these pass the saucer at 310 on the opposite side.
        track.Batteries(from: 285, count: 4, 5, spacing: 12);
        track.TargetGate(at: 450);
        track.Batteries(from: 515, count: 2, -4);
        track.LaserFence(at: 525, fromAcross: -0.5f, toAcross: 10);

        track.Abduction(at: 130, across: -18);
        track.TowerCrane(at: 250, across: 36, turn: 160);
        track.Abduction(at: 640, across: 18);
    }

    private static void ThePropellers(Track track)
    {
        track.Batteries(from: 625, count: 2, 4);
        // At 45 degrees a second a full turn takes 8 seconds. The later ones are quicker, at 55
        // and then 65, which is about 5.5 seconds, and a negative rate turns the other way.
        track.RotatingLaser(at: 690, degreesPerSecond: 45);
        track.Batteries(from: 725, count: 2, -4);
        track.LaserFence(at: 735, fromAcross: -0.5f, toAcross: 10);
        track.Rail(from: 825, to: 925, Line.Bow(-5, -7), hump: 1.5f).Batteries(4);
        track.Ufo(at: 885, across: 4);
        track.Ramp(at: 985, width: 19);
        track.Gap(from: 994, length: 13);
        track.RotatingLaser(at: 1085, degreesPerSecond: -55, startAngle: 40);
        track.Batteries(from: 1120, count: 3, 4.5f);
        track.Pickup(Pickups.Letter(Collectable.RivezLetter.Z), at: 1085, across: 8);

        track.Abduction(at: 1040, across: 18);
        track.MotherShip(at: 1080, across: -110, up: 54);
    }

    /// <summary>The visitors have rolled the roof up into a gutter, and come down it one after another.</summary>
    private static void TheRaid(Track track)
    {
        track.Batteries(from: 1245, count: 2, -4);
        track.Obstacle(at: 1262, 0, 3.3f, 6.6f);
        track.TargetGate(at: 1375);
        // The saucers come 90 apart on alternate sides, and the battery run for each starts 18
        // before it on the opposite side: 1462 at -5 for 1480 at 5.
        track.Ufo(at: 1480, across: 5);
        track.Batteries(from: 1462, count: 3, -5);
        track.Ufo(at: 1570, across: -5);
        track.Batteries(from: 1552, count: 3, 5);
        track.Ufo(at: 1660, across: 5);
        track.Batteries(from: 1642, count: 3, -5);
        track.Boost(at: 1700, across: 4);
        track.Pickup(Pickups.Heart(), at: 1755, across: 7);

        track.CameraZone(from: 1400, to: 1680, Zones.Rush);
        track.TractorFunnel(from: 1420, to: 1684);
        track.Abduction(at: 1830, across: -18);
    }

    private static void UnderTheMotherShip(Track track)
    {
        track.Batteries(from: 1845, count: 2, 4);
        track.Obstacle(at: 1858, -6.6f, -3.3f);
        track.RotatingLaser(at: 1905, degreesPerSecond: 65);
        track.Batteries(from: 1945, count: 2, -4);
        // The rail is the way over the gap from 2035 to 2095, which has no ramp. A share of 0.95
        // of its 125 length puts the bolt near 2109, past the far edge.
        track.Rail(from: 1990, to: 2115, Line.Sweep(-4, -6), hump: 2).Batteries(4).Hang(Pickups.Bolt(), share: 0.95f);
        track.Gap(from: 2035, length: 60);
        track.Ufo(at: 2065, across: 4);
        track.RotatingLaser(at: 2205, degreesPerSecond: -65, startAngle: 90);
        track.Batteries(from: 2235, count: 2, 4);
        track.TargetGate(at: 2335);

        // At 1080 the ship stood 110 off to the left; here it is at 0, right over the road, 40
        // before the last rotating laser.
        track.MotherShip(at: 2165, across: 0, up: 50);
    }
}
