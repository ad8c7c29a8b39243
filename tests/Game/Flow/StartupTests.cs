/*
 * Starts the game from the splash scene, or straight in a level, and follows which page comes up
 * and when. A stored LastScene makes the difference between the two startup paths: with it the
 * game goes by the logo to the menu, without it into the tutorial. Tests of a later start
 * therefore save that key before loading. Stretch supplies a short straight level where a playable
 * scene is needed.
 */
namespace Vontarelka.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The times are seconds to the logo and from there to the menu. Holding the pointer cuts the
    /// whole from 15.8 to 8.3 seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 8.5f, 7.3f)]
    [InlineData(true, 4f, 4.3f)]
    public void ALaterStartGoesByTheLogoToTheMenuAndAHeldPointerHurriesIt(bool holding, float splash, float logo)
    {
        // Save takes the value first and the key second, the other way round from Load. Swapping
        // them would store another key, and the game would take this for a first start.
        GameDataController.Save("Rivez19", SaveKeys.LastScene);
        game.World.Input.SetKey(Key.Pointer, holding);
        game.Load(Main.SplashScreenName);
        Main main = game.Find<Main>();

        Assert.Equal(splash, game.RunUntil(() => main.MenuActive == MenuType.Logo), 0.2f);
        Assert.Equal(logo, game.RunUntil(() => main.MenuActive == MenuType.Main), 0.2f);
        Assert.Null(game.World.Scenes.Find<Splash>());
        Assert.False(main.TestingLevel || main.IngameActive);
        game.Run(1);
        Assert.Equal("Play", game.World.Ui.Selected?.Node.Name);
    }

    [Fact]
    public void TheLogoPagesCameraDrawsExactlyWhileThePageIsInFront()
    {
        GameDataController.Save("Rivez19", SaveKeys.LastScene);
        game.Load(Main.SplashScreenName);
        Main main = game.Find<Main>();
        // The logo page is not in front yet, so the search has to include inactive nodes.
        Camera camera = game.Find<LogoController>(includeInactive: true).LogoCamera;
        List<(bool InFront, bool Drawing)> frames = [];

        // Used as the condition of RunUntil, so each check also records whether the page and its
        // camera agree at that moment.
        bool Watch(MenuType until)
        {
            frames.Add((main.MenuActive == MenuType.Logo, game.World.Rendering.Cameras.Contains(camera)));
            return main.MenuActive == until;
        }

        game.RunUntil(() => Watch(until: MenuType.Logo));
        game.RunUntil(() => Watch(until: MenuType.Main));

        // Without a frame where both are true, the comparison below could pass on frames where
        // both are false.
        Assert.Contains((true, true), frames);
        Assert.All(frames, frame => Assert.Equal(frame.InFront, frame.Drawing));
        Assert.False(camera.Enabled, "The camera was left on behind the menu.");
    }

    [Fact]
    public void TheFirstStartGoesStraightIntoTheTutorial()
    {
        game.Content.AddScene(SceneLoader.TUTORIAL_SCENE, () => Stretch(SceneLoader.TUTORIAL_SCENE));
        game.Load(Main.SplashScreenName);
        Main main = game.Find<Main>();

        game.RunUntil(() => main.MenuActive != MenuType.Main);

        Assert.Equal(MenuType.Ingame, main.MenuActive);
        Assert.True(main.TutorialLevel && GameController.Running);
        // Being in the tutorial must not write the key, or the next start would no longer count as
        // the first.
        Assert.False(GameDataController.Exists(SaveKeys.LastScene));
    }

    [Fact]
    public void ALevelStartedByItselfCanBePausedAndLeftForTheMenu()
    {
        game.Content.AddScene("Rivez19", () => Stretch("Rivez19"));
        // The level is loaded without passing the splash scene, which is what makes Main report
        // TestingLevel.
        game.Load("Rivez19");
        game.Run(3);
        Assert.True(Main.Instance is { TestingLevel: true, InMenu: false, CurrentScene: "Rivez19" });
        Assert.True(game.Find<AudioController>().MusicVolume > 0);

        game.Press(Key.Escape);
        game.Run(1);
        new MenuHand(game).Click("IngameUI.Leave");
        game.Run(2.5f);

        Assert.Null(GameController.Instance);
        Assert.Equal("Play", game.World.Ui.Selected?.Node.Name);
    }

    [Theory]
    [InlineData(DeviceKind.Desktop, 100, false)]
    [InlineData(DeviceKind.Mobile, 80, false)]
    [InlineData(DeviceKind.Tv, 80, true)]
    public void TheDeviceSetsTheDepthOfFogAndThePollDecidesOnControllers(DeviceKind kind, float fogEnd, bool television)
    {
        // The device kind is part of the setup, so this test needs a game of its own.
        using var device = new HeadlessGame(adjust: setup => setup with { Device = kind });
        device.World.Input.HasController = false;
        device.Load(Main.SplashScreenName);
        // The scene asks for fog up to 100. Desktop keeps that, while mobile and television end up
        // at 80.
        device.Add(new Node("Air")).Add(new SceneRenderSettings { fogEndDistance = 100 }).LoadSettings();
        device.Step();

        Assert.Equal((0, fogEnd), (device.World.Rendering.FogStart, device.World.Rendering.FogEnd));
        Assert.Equal((television, television), (DeviceSettings.RunningOnTV, DeviceSettings.EnableInputDevices));
        // A television starts with input devices enabled. Once the poll has found no controller,
        // within 3.1 seconds, they are off there too.
        device.Run(3.1f);
        Assert.False(DeviceSettings.EnableInputDevices);
    }

    private static Node Stretch(string name)
    {
        var level = new Level(name, Dunes.Day);
        level.Track(t => t.Straight(420));
        return level.Build();
    }
}
