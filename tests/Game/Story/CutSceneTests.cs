/*
 * Plays the story scenes from an open menu and rides the credits level in a headless game. The
 * cut-scene test opens each scene twice, first to skip it and then to watch it through, and
 * expects the menu after both. The credits tests load that level without the menu page and check
 * its start and its endless run.
 */
namespace Vontarelka.Tests;

public sealed class CutSceneTests
{
    [Theory]
    [InlineData(StoryScenes.Intro, true)]
    [InlineData(StoryScenes.Bay, true)]
    [InlineData(StoryScenes.Bay, false)]
    [InlineData(StoryScenes.Finale, true)]
    [InlineData(StoryScenes.Finale, false)]
    public void ACutSceneCanBeSkippedAndThenPlayedAgain(string scene, bool byMouse)
    {
        using var menu = new OpenMenu(_ => GameDataController.Save(SceneLoader.TUTORIAL_SCENE, SaveKeys.LastScene));
        var watcher = new StoryWatcher(menu.Game, byMouse);

        Open();
        if (byMouse)
            menu.Hand.Click("Skip");
        else
            menu.Press(Key.Escape);
        ExpectMenu();

        Open();
        watcher.PlayThrough();
        // The finale leads on to the credits level, which must be running before Escape can leave
        // it; the other scenes return to the menu by themselves.
        if (scene == StoryScenes.Finale)
        {
            menu.Game.RunUntil(() => Main.Instance is { CreditsLevel: true } && GameController.Running);
            menu.Game.Run(3);
            menu.Press(Key.Escape);
        }

        ExpectMenu();

        void Open()
        {
            menu.Game.Find<CutSceneLoader>().StartCutScene(scene);
            watcher.WaitForOpening();
        }

        // The scene's node must be gone from the root as well, so that the second opening cannot
        // find the first one's remains.
        void ExpectMenu()
        {
            menu.WaitForMenu();
            Assert.Null(menu.Game.World.Scenes.Root.Child(scene));
        }
    }

    [Fact]
    public void TheCreditsCannotBeLeftBeforeTheCurtainRises()
    {
        using var game = new HeadlessGame();
        game.Load(Main.MainScene);
        game.Step();
        Ride.StartLoading(game, SceneLoader.CREDITS_SCENE);
        game.RunUntil(() => UIController.Instance is not null);

        // Asks for the main menu on every frame until the curtain rises. A request that got
        // through would keep the ride from starting, and the 10-second limit turns that into a
        // failure.
        while (Main.Instance!.InMenu)
        {
            UIController.Instance!.UIButtonToMainMenu();
            game.Step();
            Assert.True(game.World.Time.RealNow < 10, "The credits never start.");
        }

        game.RunUntil(() => GameController.Running);
    }

    [Fact]
    public void TheCreditsWeaveAndLoop()
    {
        using var game = new HeadlessGame();
        Ride.Enter(game, SceneLoader.CREDITS_SCENE);
        (RivezController board, Node roll) = (game.Find<RivezController>(), game.Find<CreditsController>().creditsText);

        List<(float Across, float Along, float Roll)> seen = [];
        // 400 samples at 0.3 s cover two minutes of riding.
        for (int sample = 0; sample < 400; sample++)
        {
            game.Run(0.3f);
            seen.Add((board.Node.LocalPosition.X, board.walker.TF, roll.Position.Y));
        }

        Assert.InRange(seen.Min(at => at.Across), -18, -5);
        Assert.InRange(seen.Max(at => at.Across), 5, 18);
        // Pairs each sample with the next; a value lower than the one before it shows the jump
        // back to the start.
        Assert.Contains(seen.Zip(seen.Skip(1)), pair => pair.Second.Along < pair.First.Along);
        Assert.Contains(seen.Zip(seen.Skip(1)), pair => pair.Second.Roll < pair.First.Roll);
        Assert.True(GameController.Running);
    }
}
