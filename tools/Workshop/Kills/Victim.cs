namespace Vontarelka.Workshop;

/// <summary>
/// A campaign that goes on from whatever its data folder holds, and says on the output the moment a level ends or a
/// purchase is made, so that it can be killed just then.
/// </summary>
internal sealed class Victim(HeadlessGame game, long seed)
{
    public const string Ready = "ready";
    public const string Finish = "finish";
    public const string Buy = "buy";
    public const string Done = "done";

    private readonly MapKeys keys = new(game);
    private readonly Outings outings = new(game, seed, _ => { });

    private GameStats Stats => game.Find<GameStats>();
    private Map Map => game.Find<MainController>().currentMap;

    public static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }

    public void Play()
    {
        game.Load(Main.SplashScreenName);
        Say(Ready);
        game.RunUntil(() => MainController.Instance is { IsRunning: true } || GameController.Running, 60);
        if (MainController.Instance is not { IsRunning: true })
            StartForTheFirstTime();

        outings.WaitForMenu();
        outings.OpenMap();
        while (PlayRound())
        {
        }

        Say(Done);
    }

    private void StartForTheFirstTime()
    {
        outings.Ride("tutorial");
        var story = new StoryWatcher(game);
        story.WaitForOpening();
        story.PlayThrough();
    }

    /// <summary>Rides each open level that is not mastered yet, and spends. False once there is nothing to do.</summary>
    private bool PlayRound()
    {
        bool rode = false;
        foreach (SceneDetails level in keys.Levels.Where(level => level.Storage.IsOpen && !IsMastered(level)))
        {
            int finished = Stats.LevelCompetions;
            outings.Start(level);
            Watch(() => Stats.LevelCompetions > finished, Finish);
            outings.Ride(level.SceneName);
            outings.ComeBack();
            Spend();
            rode = true;
        }

        return rode;
    }

    private static bool IsMastered(SceneDetails level) =>
        level.IsEndless ? level.Storage.BestDistance >= 6000 : level.Storage.HighScore >= level.Storage.TrickCount
            && level.Storage.TrickCount > 0;

    private void Spend()
    {
        foreach (MapObject item in Map.GetMapObjects().Where(item => !item.Unlocked))
        {
            if (item.BatteryCost > Stats.TotalBattery)
                return;

            Say(Buy);
            if (!keys.Power(item))
                return;
        }
    }

    /// <summary>Says <paramref name="line"/> at the end of the frame in which the condition first holds.</summary>
    private void Watch(Func<bool> condition, string line) =>
        game.World.Scenes.Root.AddChild(new Node("KillCue")).Add(new Cue(condition, line));

    private sealed class Cue(Func<bool> condition, string line) : Component
    {
        protected override void LateUpdate()
        {
            if (!condition())
                return;

            Say(line);
            Node.Destroy();
        }
    }
}
