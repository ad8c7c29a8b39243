namespace Vontarelka.Workshop;

/// <summary>
/// Lets a <see cref="Monkey"/> loose in the menus and in one level after another. It throws if the game does, if a pose
/// stops being a number, or if a flurry leaves the game where there is no <see cref="WayHome"/>; at the end,
/// <see cref="Faults"/> looks over the log, the saves and the clocks.
/// </summary>
public sealed class Soak
{
    private const int ActsInAFlurry = 60;

    private readonly HeadlessGame game;
    private readonly Dice dice;
    private readonly Monkey monkey;

    public Soak(HeadlessGame game, long seed)
    {
        this.game = game;
        dice = new Dice(seed);
        monkey = new Monkey(game, dice);
        game.Load(Main.MainScene);
        game.Run(1);

        // With batteries to spend and the second town open, there is more in the menus to go wrong.
        game.Find<MainController>().AddBattery();
        SceneLoader catalogue = game.Find<SceneLoader>();
        catalogue.UnlockLevel(catalogue.GetSceneDetails(nameof(Rivez28))!);
    }

    /// <summary>Every scene that can be ridden.</summary>
    public static List<string> Levels() =>
        [SceneLoader.TUTORIAL_SCENE, SceneLoader.CREDITS_SCENE, .. RideCommand.Levels().Select(l => l.SceneName)];

    /// <summary>The game time so far.</summary>
    public TimeSpan Played => game.Clock.GetUtcNow() - game.Clock.Start;

    public void PlayMenus() => Flurry();

    /// <summary>The monkey starts behind the curtain, or takes over from the expert somewhere along the way.</summary>
    public void PlayLevel(string scene, float mostRiding = 90f)
    {
        SceneLoader loader = game.Find<SceneLoader>();
        if (loader.GetSceneDetails(scene) is { Storage.IsOpen: false } level)
            loader.UnlockLevel(level);
        if (scene == SceneLoader.CREDITS_SCENE || dice.Chance(0.4f))
        {
            Ride.StartLoading(game, scene);
        }
        else
        {
            Ride.Load(game, scene);
            var ride = new Ride(game, new Pilot(game.World, PilotKind.Expert));
            for (float left = dice.Range(0f, mostRiding); left > 0f && !ride.IsOver; left -= HeadlessGame.FrameTime)
                ride.Step();
            monkey.LetGo();
        }

        Flurry();
    }

    /// <summary>What is wrong when the soak is over; it starts the game afresh to read the saves back.</summary>
    public List<string> Faults() => Checkup.Of(game);

    public static string? FirstLostPose(HeadlessGame game) =>
        game.World.Scenes.Root.Descendants().FirstOrDefault(node => !IsFinite(node)) is { } lost
            ? $"{lost.Parent?.Name}/{lost.Name}"
            : null;

    private static bool IsFinite(Node node) =>
        float.IsFinite(node.LocalPosition.Length() + node.LocalRotation.Length() + node.LocalScale.Length());

    private void Flurry()
    {
        // From several acts in one frame to an act every few seconds.
        float longestPause = dice.Pick([0.05f, 0.4f, 0.4f, 2f]);
        for (int act = 0; act < ActsInAFlurry && !game.World.QuitRequested; act++)
        {
            monkey.Act();
            game.Run(dice.Range(0f, longestPause));
            if (FirstLostPose(game) is { } lost)
                throw new InvalidOperationException($"The pose of {lost} is not a number.");
        }

        monkey.LetGo();
        if (game.World.QuitRequested)
            game.Relaunch(Main.MainScene);
        new WayHome(game).Follow();
    }
}
