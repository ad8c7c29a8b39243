namespace Vontarelka.Content.Levels;

/// <summary>Salvo: down the mole under the guns of the fleet, shooting the gates open.</summary>
public static class Rivez27
{
    public static Node Build()
    {
        var level = new Level(nameof(Rivez27), Harbour.Night);
        Track track = level.Track(t => t
            .Sides(Harbour.Quay, Harbour.Stacks).Straight(270).Bend(-15, 130).Straight(130)
            .Sides(Harbour.Quay).Bend(32, 150).Straight(370)
            .Sides(Harbour.Stacks).Width(19).Bend(-36, 200).Straight(290)
            .Sides(Harbour.Quay).Width(22).Bend(19, 100).Straight(530));

        level.Advise("Ingame.Advice.Gates");
        AmongTheDuds(track);
        track.Checkpoint(at: 520);
        UnderFire(track);
        track.Checkpoint(at: 1060);
        TheNavalYard(track);
        track.Checkpoint(at: 1560);
        TheLastSalvo(track);

        for (int i = 0; i < 10; i++)
            track.Landmark(HarbourProps.SkyBeam(level.Dice), at: 200 + 210 * i, across: i % 2 == 0 ? -70 : 80);
        return level.Build();
    }

    private static void AmongTheDuds(Track track)
    {
        track.Batteries(from: 60, count: 3, 4);
        track.TargetGate(at: 215);
        track.Batteries(from: 255, count: 3, 4);
        track.StandingMissiles(at: 320, "xxxx...");
        track.Batteries(from: 310, count: 3, 6);
        track.StandingMissiles(at: 405, "...xxxx");
        track.Batteries(from: 395, count: 3, -6);
        track.StandingMissiles(at: 470, "xx...xx");

        track.Landmark(HarbourProps.Warship, at: 300, across: -42);
    }

    private static void UnderFire(Track track)
    {
        track.Batteries(from: 580, count: 4, Line.Sweep(-3, -6));
        track.StandingMissiles(at: 600, "...xx.x");
        track.Warning(at: 680);
        track.MissileFan(at: 760, Side.Left);
        track.Batteries(from: 735, count: 4, 9);
        track.MissileRain(from: 860, to: 980, everySeconds: 0.9f);
        track.Batteries(from: 815, count: 2, 4);
        track.Pickup(Pickups.Heart(), at: 920, across: -7);
        track.Batteries(from: 1020, count: 2, -4);

        track.CameraZone(from: 680, to: 1020, Zones.Overlook);
        track.Landmark(HarbourProps.Warship, at: 790, across: -48, turn: 10);
        track.Landmark(HarbourProps.Warship, at: 960, across: 50, turn: 170);
    }

    private static void TheNavalYard(Track track)
    {
        track.Batteries(from: 1120, count: 3, 4.5f);
        track.StandingMissiles(at: 1135, "xxxx...");
        track.Ramp(at: 1205, across: -4.5f).BatteriesOnArc(3);
        track.StandingMissiles(at: 1275, "x...xxx");
        track.Batteries(from: 1268, count: 2, -3);
        track.TargetGate(at: 1450);
        track.Pickup(Pickups.Letter(Collectable.RivezLetter.V), at: 1490, across: -6);
        track.Batteries(from: 1525, count: 2, -4);

        track.Landmark(HarbourProps.Crane, at: 1180);
        track.Landmark(HarbourProps.Crane, at: 1465, turn: 180);
    }

    private static void TheLastSalvo(Track track)
    {
        track.Batteries(from: 1622, count: 3, 4.7f);
        track.StandingMissiles(at: 1630, "xxxx..x");
        track.MissileFan(at: 1760, Side.Right);
        track.Batteries(from: 1735, count: 3, -9);
        track.MissileFan(at: 1870, Side.Left);
        track.Batteries(from: 1850, count: 3, 9);
        track.TargetGate(at: 2050);
        track.Batteries(from: 2090, count: 3, -4);
        track.Pickup(Pickups.Bolt(), at: 2128, across: -4);

        track.Landmark(HarbourProps.Warship, at: 1800, across: -38, size: 1.3f);
        track.Landmark(HarbourProps.Warship, at: 2020, across: 42, turn: 180, size: 1.3f);
    }
}
