namespace Vontarelka.Tests;

/// <summary>A straight level with one piece of the hazard kit on it, where a rider who never steers meets it.</summary>
public static class HazardCourse
{
    public const string Scene = "HazardCourse";
    public const float Checkpoint = 60f;
    public const float At = 400f;

    /// <summary>Those that kill a rider who stays in the middle, always at the same place.</summary>
    public static readonly Dictionary<string, Action<Track>> InTheWay = new()
    {
        ["rock"] = track => track.FallingRock(At),
        ["curtain"] = track => track.LaserCurtain(At, -8, -6, -4, -2, 0),
        ["fence"] = track => track.LaserFence(At, -2, 12),
        ["block"] = track => track.SlidingBlock(At, Side.Right, -1),
        ["column"] = track => track.TopplingColumn(At, Side.Left, 1),
        ["spikes"] = track => track.SpikeWave(At - 40, 20, -6, 6, 0),
        ["door"] = track => track.SwitchDoor(At),
        ["standing"] = track => track.StandingMissiles(At, "x..xxxx"),
        ["fan"] = track => track.MissileFan(At),
        ["gate"] = track => track.TargetGate(At),
        ["worm"] = track => track.Worm(At),
        ["charge"] = track => track.WormCharge(At),
        ["car"] = track => track.Car(At, 0),
        ["oncoming"] = track => track.Car(At, 0, oncoming: true),
        ["boat"] = track => track.Boat(At, heading: 60, barrels: 0),
    };

    /// <summary>Those that are harmless, or that such a rider meets by chance.</summary>
    public static readonly Dictionary<string, Action<Track>> Others = new()
    {
        ["sweeping"] = track => track.SweepingLaser(At),
        ["rotating"] = track => track.RotatingLaser(At),
        ["pendulum"] = track => track.Pendulum(At),
        ["searchlight"] = track => track.Searchlight(At, -1, 1.5f),
        ["platform"] = track => track.MovingPlatform(At),
        ["conveyor"] = track => track.Conveyor(At, At + 30, Side.Right),
        ["rain"] = track => track.MissileRain(At - 60, At + 100),
        ["chopper"] = track => track.Chopper(At - 60, At + 200, overWater: false),
        ["ufo"] = track => track.Ufo(At, 4),
        ["aeroplane"] = track => track.Aeroplane(At),
        ["crossing"] = track => track.CrossTraffic(At),
        ["train"] = track => track.Train(At - 40, At + 140, Side.Right),
        ["barrels"] = track => track.Boat(At, across: 6, heading: 0),
        ["machine"] = track => track.MiningMachine(At),
        ["boom"] = track => track.BoomBarrier(At),
        ["fog"] = track => track.FogZone(At - 120, At + 50, Color.Hex(0xC08A50)),
        ["light"] = track => track.LightSwitch(At - 100, (Color.Hex(0x6040FF), Color.Hex(0x201040))),
    };

    /// <summary>Loads the course and waits at its start line.</summary>
    public static void Enter(HeadlessGame game, Action<Track> place)
    {
        game.Content.AddScene(Scene, () =>
        {
            var level = new Level(Scene, Dunes.Day);
            Track track = level.Track(course => course.Straight(800));
            track.Checkpoint(Checkpoint);
            place(track);
            return level.Build();
        });
        game.Load(Scene);
        game.Step();
    }

    /// <summary>Starts the run with both controls, which steers nowhere.</summary>
    public static void SetOff(HeadlessGame game)
    {
        game.RunUntil(() => GameController.Is(GameState.Start) && game.Find<SplineWalker>().levelReady);
        game.Run(0.6f);
        HoldBoth(game, true);
        game.RunUntil(() => GameController.Running);
        HoldBoth(game, false);
    }

    public static void HoldBoth(HeadlessGame game, bool held)
    {
        game.World.Input.SetKey(Key.Left, held);
        game.World.Input.SetKey(Key.Right, held);
    }
}
