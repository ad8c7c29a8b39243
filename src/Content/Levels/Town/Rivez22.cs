/*
 * Creates a storm level in which the danger comes out of the ground. Build lays the road, lets
 * four methods fill it between checkpoints, then strings lightning along the full ride. Battery
 * rows begin ahead of most worms and keep to the other side, so they serve as the warning and must
 * move with the worm. Two stretches work differently: one hides its hazards in fog, and the other
 * sets a slalom inside a row of husks.
 */
namespace Vontarelka.Content.Levels;

/// <summary>Worm Country: worms that leap and worms that charge, a blind mile of storm, and a shed skin.</summary>
public static class Rivez22
{
    private static readonly Color Squall = Color.Hex(0xD8B47C);

    public static Node Build()
    {
        var level = new Level(nameof(Rivez22), Sandstorm.Raging);
        Track track = level.Track(t => t
            .Straight(150).Bend(-20, 150).Sides(Sandstorm.Flats).Straight(160)
            .Sides(Sandstorm.Furrow).Ledge(5).Bend(34, 155, rise: -4)
            .Sides(Sandstorm.Flats).Straight(330).Sides(Sandstorm.Drifts).Bend(-28, 170, rise: 9)
            .HalfPipe(13, 130).Bend(14, 110, rise: -9).Straight(220).Flat(20).Straight(70)
            .Sides(Sandstorm.Furrow, Sandstorm.Drifts).Bend(16, 90).Bend(-16, 160)
            .Sides(Sandstorm.Flats).Straight(300));

        level.Advise("Ingame.Advice.Worms");
        FirstWormsign(track);
        track.Checkpoint(at: 540);
        IntoTheSquall(track);
        track.Checkpoint(at: 1025);
        ThroughTheSkin(track);
        track.Checkpoint(at: 1560);
        TheNest(track);

        // Flashes alternate between 60 on the left and 55 on the right. They start at 40 and
        // ignore the borders between sections, which is why they are placed here.
        foreach ((int index, float at) in Track.Rows(40, 1940, spacing: 190).Index())
            track.Lightning(at, across: index % 2 == 0 ? -60 : 55);
        return level.Build();
    }

    private static void FirstWormsign(Track track)
    {
        track.Batteries(from: 75, count: 3, 4);
        track.Batteries(from: 165, count: 4, 4.5f);
        track.Worm(at: 195, across: -5, Side.Left);
        track.Batteries(from: 280, count: 4, -4.5f);
        track.Worm(at: 305, across: 3, Side.Right);
        // The ramp on the right stands within the stretch where sand covers the left, from 350 to
        // 430, so the clear line leads straight onto it.
        track.Ramp(at: 385, across: 4).BatteriesOnArc(3);
        track.Sand(from: 350, to: 430, Side.Left, depth: 10);
        track.Pickup(Pickups.Heart(), at: 510, across: -6);

        track.Landmark(WormCountry.Crawler, at: 250, across: 36, turn: 35);
        track.Twister(at: 190, across: -30);
        track.Twister(at: 430, across: 28);
    }

    private static void IntoTheSquall(Track track)
    {
        track.Batteries(from: 600, count: 3, -4);
        // The charge, the worm, the obstacles and the boost up to 960 fall inside the fog. With
        // visibility at 100 the battery rows matter more here than elsewhere.
        track.FogZone(from: 620, to: 1000, Squall, visibility: 100);
        track.WormCharge(at: 730, across: -4);
        track.Batteries(from: 700, count: 4, 4.5f);
        track.Batteries(from: 805, count: 4, -4.5f);
        track.Worm(at: 830, across: 2, Side.Right);
        track.Obstacle(at: 905, -7, -4, -1);
        track.Batteries(from: 890, count: 3, 4);
        track.Boost(at: 960, across: 4);

        // Lamp and glare get identical settings so that they line up. Their range extends 20
        // beyond the fog at both ends, so the lamps begin before the view closes.
        foreach (Prop lamp in (Prop[])[WormCountry.StormLamp, WormCountry.StormLampGlare])
            track.Scatter(from: 600, to: 1020, new(lamp, 24f, 0.8f) { Arrangement = Arrangement.Attached });
        track.Landmark(WormCountry.Crawler, at: 880, across: -31, turn: 200, size: 0.8f);
        track.Twister(at: 780, across: 30);
        track.Twister(at: 1160, across: -32);
    }

    /// <summary>The hourglass makes a slalom of what would be too tight at full speed.</summary>
    private static void ThroughTheSkin(Track track)
    {
        track.Batteries(from: 1110, count: 3, -4);
        track.Worm(at: 1140, across: 4, Side.Right);
        // The pickup lies 10 before the jaws and 45 before the first row of the slalom, at the
        // centre where it is easy to take. Placed later, it would leave less time before the first
        // turn.
        track.Pickup(Pickups.SlowMotion(), at: 1235, across: 0);
        for (int i = 0; i < 4; i++)
        {
            // The rows stand at 1280, 1328, 1376 and 1424, and open gives the free side. In the
            // first, the obstacles are at -1.6, -4.8 and -8 while batteries at 1276 and 1283 sit
            // on 3.5, just before and after the row.
            float at = 1280 + 48 * i, open = i % 2 == 0 ? 1 : -1;
            track.Obstacle(at, -1.6f * open, -4.8f * open, -8 * open);
            track.Batteries(from: at - 4, count: 2, 3.5f * open, spacing: 7);
        }

        track.Pickup(Pickups.Letter(Collectable.RivezLetter.E), at: 1490, across: 6);
        track.Landmark(WormCountry.Jaws, at: 1245, size: 1.1f, up: 5);
        // Counting starts at 1 because the jaws already stand at 1245. The husks follow from 1260
        // to 1455 and shrink from 1.088 to 0.932, and the echo ends 5 after the last one.
        for (int i = 1; i < 15; i++)
            track.Landmark(WormCountry.Husk, at: 1245 + 15 * i, size: 1.1f - 0.012f * i, up: 5);
        track.Echo(from: 1245, to: 1460);
    }

    private static void TheNest(Track track)
    {
        track.Batteries(from: 1630, count: 3, 4.5f);
        track.Worm(at: 1660, across: -3, Side.Left);
        track.Batteries(from: 1715, count: 3, -4.5f);
        track.Worm(at: 1740, across: 3, Side.Right);
        // The side is independent of across: this worm stands at -3 but is given the right, where
        // the two before it had both on the same side.
        track.Worm(at: 1820, across: -3, Side.Right);
        track.Batteries(from: 1800, count: 3, 5);
        track.WormCharge(at: 1925, across: 5);
        // The ramp takes the left just before the charge at 1925 comes along 5 on the right.
        track.Ramp(at: 1900, across: -4.5f, RampKind.Big).BatteriesOnArc(4).Hang(Pickups.Bolt(), share: 0.78f);
        track.Worm(at: 2010, across: 3, Side.Left);

        track.Scatter(from: 1600, to: 2100, new(WormCountry.Burrow, 24f, (7f, 26f)));
        track.Landmark(WormCountry.Jaws, at: 1990, across: 48, turn: 50, size: 0.8f);
        track.Twister(at: 1850, across: -28);
        track.Twister(at: 2130, across: 28);
    }
}
