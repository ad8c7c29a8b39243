/*
 * Builds a closed lap of two identical halves and fills it with obstacle parts. Build lays the
 * track first, because ClonedParts.ForBoss and AddHalf take it, then registers the part methods
 * with their spin and treasure and dresses each half with scenery. A part method only places
 * things on the Part it is given, with positions across the road counted either side of zero;
 * under EitherSide, the side factor mirrors them.
 */
namespace Vontarelka.Content.Levels;

/// <summary>Turbine Hall: round the two halls by night, through machinery that turns ever faster.</summary>
public static class Endless10
{
    /// <summary>Degrees a second at the start. A fan's tips cross the road much faster than its hub turns.</summary>
    private static readonly Vector3 Slow = Vector3.Up * 18, Brisk = Vector3.Up * 55;

    public static Node Build()
    {
        var level = new Level(nameof(Endless10), PowerStation.Night.SeenTo(360));
        level.Controller.RivezSpeed = 34;
        level.Controller.BoostSpeedOnDistance = true;
        level.Advise("Ingame.Advice.Spinners");
        Track track = level.Track(t =>
        {
            t.Sides(PowerStation.Tiles);
            // Each pass turns 3 * 42 + 54 = 180 degrees over 3 * 400 + 40 + 400 + 40 = 1680 units,
            // so two passes complete the circle. The offsets in AddHalf rely on these lengths.
            for (int half = 0; half < 2; half++)
                t.Bend(42, 400, bank: 0).Bend(42, 400, bank: 0).Bend(42, 400, bank: 0)
                    .Sides(PowerStation.Canal, PowerStation.Yard).Straight(40).Bend(54, 400, bank: 0)
                    .Sides(PowerStation.Tiles).Straight(40);
            t.Closed();
        });

        var parts = ClonedParts.ForBoss(track);
        // The cast gives the list its element type, which foreach can't infer from method names.
        // Spin is chosen here, not in the parts: Slow makes a turn in 20 seconds, Brisk in about
        // 6.5.
        foreach (Action<Part> fans in (Action<Part>[])[ThreeBlades, FourBlades, FiveBlades, GuardedFan, FanAndPost])
            parts.Add(fans, treasure: 0.6f, Slow);
        foreach (Action<Part> sweepers in (Action<Part>[])
            [Roundabout, Gears, Slalom, Turnstile, Whisks, Vault, Flyballs, Carousel, Wrecker])
            parts.Add(sweepers, treasure: 0.7f, Brisk);
        // Turns about the forward axis, unlike the fans and sweepers, so it needs a call of its
        // own.
        parts.Add(Propeller, treasure: 0.6f, spin: Vector3.Forward * 18);
        foreach (Action<Part> still in (Action<Part>[])[Switchgear, Busbars, Hammer, Express])
            parts.Add(still);

        AddHalf(track, 0);
        AddHalf(track, track.Length / 2);
        return level.Build();
    }

    private static void ThreeBlades(Part p)
    {
        p.Fan(at: 45);
        p.EitherSide(side => p.Batteries(from: 8, count: 2, 3 * side));
    }

    private static void FourBlades(Part p) => p.Fan(at: 45, blades: 4, startAngle: 20);

    private static void FiveBlades(Part p) => p.Fan(at: 48, blades: 5);

    private static void GuardedFan(Part p)
    {
        p.Fan(at: 48, blades: 2);
        p.Obstacle(at: 44, -8.4f, 8.4f);
    }

    private static void FanAndPost(Part p)
    {
        p.Fan(at: 55, startAngle: 60);
        p.Obstacle(at: 20, 0);
    }

    private static void Roundabout(Part p)
    {
        p.Sweeper(at: 42, across: 0, radius: 4.5f, arms: 3);
        p.EitherSide(side => p.Batteries(from: 34, count: 2, 6.5f * side, spacing: 14));
    }

    private static void Gears(Part p)
    {
        // The hubs are 12.6 apart and the two radii take 8 of that, so 4.6 units stay open along
        // the middle.
        p.Sweeper(at: 42, across: -6.3f, radius: 4, arms: 4);
        p.Sweeper(at: 42, across: 6.3f, radius: 4, arms: 4);
        p.Batteries(from: 33, count: 3);
    }

    private static void Slalom(Part p) => p.EitherSide(side =>
    {
        p.Sweeper(at: 20, 5 * side);
        p.Sweeper(at: 62, -5 * side);
    });

    /// <summary>
    /// With side at 1 the arms sweep from -3 to 11 and the batteries lie at -5.5, clear of them.
    /// </summary>
    private static void Turnstile(Part p) => p.EitherSide(side =>
    {
        p.Sweeper(at: 42, 4 * side, radius: 7);
        p.Batteries(from: 36, count: 2, -5.5f * side, spacing: 12);
    });

    private static void Whisks(Part p) => p.EitherSide(side =>
    {
        p.Sweeper(at: 28, -6.5f * side, radius: 3);
        p.Sweeper(at: 42, 0.5f * side, radius: 3);
        p.Sweeper(at: 56, -6.5f * side, radius: 3);
        p.Pickup(Pickups.Battery(), at: 42, 6 * side);
    });

    private static void Vault(Part p) => p.EitherSide(side =>
    {
        // Ramp and sweeper share one line across the road, so moving either means moving both.
        p.Ramp(at: 18, 3 * side, width: 7).BatteriesOnArc(3);
        p.Sweeper(at: 39, 3 * side, radius: 4, arms: 3);
        p.Obstacle(at: 39, -8.4f * side);
    });

    private static void Flyballs(Part p)
    {
        p.Governor(at: 42);
        p.Pickup(Pickups.Battery(), at: 42);
    }

    private static void Carousel(Part p) => p.Governor(at: 42, radius: 5, weights: 3);

    private static void Wrecker(Part p)
    {
        p.Governor(at: 42, radius: 7.5f, weights: 1);
        p.Obstacle(at: 42, 0);
    }

    private static void Propeller(Part p) => p.RotatingLaser(at: 45);

    private static void Switchgear(Part p) => p.EitherSide(side =>
    {
        // Four posts 3.2 apart close one side and the middle; the batteries at 5 mark the way
        // through.
        p.Obstacle(at: 42, -8.4f * side, -5.2f * side, -2 * side, 1.2f * side);
        p.Batteries(from: 36, count: 2, 5 * side, spacing: 12);
    });

    private static void Busbars(Part p) =>
        p.Either(() => p.LaserCurtain(at: 42, -8, -1.2f, 1.2f, 8), () => p.LaserCurtain(at: 42, -7, -4, 4, 7));

    private static void Hammer(Part p) => p.Pendulum(at: 45, period: 3.4f);

    private static void Express(Part p) => p.EitherSide(side =>
    {
        p.Boost(at: 14, 4 * side);
        // A one in four chance, on the side away from the boost and just past the post in the
        // middle.
        p.Maybe(0.25f, () => p.Pickup(Pickups.SlowMotion(), at: 50, -5 * side));
        p.Obstacle(at: 45, 0);
    });

    /// <summary>
    /// Offsets have to stay within the half's 1680 units. The hall ends 10 short of 1200, where the
    /// tiles give way to canal and yard, and the pylons stand along the bend that follows.
    /// </summary>
    private static void AddHalf(Track track, float start)
    {
        track.Hall(from: start, to: start + 1190);
        track.Pylons(from: start + 1290, to: start + 1510);
        track.SparkGap(at: start + 1580);
        track.CoolingTower(at: start + 1400, across: -115, size: 0.8f);
        track.CoolingTower(at: start + 1520, across: 110);
        track.Landmark(PowerProps.Chimney, at: start + 1660, across: -58);
    }
}
