/*
 * Plays one round trip through the game once for each input device: from the splash screen to the
 * map, through level Rivez19, back to the map to spend batteries, and on into a relaunched game.
 * The test method holds the script and its assertions, while the abstract Player leaves to its two
 * subclasses the steps that differ by device. PointerPlayer acts through MenuHand's clicks, taps
 * and drags; KeyPlayer presses the five keys it was given and reads the focus to find its way. The
 * steps depend on each other, because the ride pays for the purchases that the relaunch must
 * preserve.
 */
namespace Vontarelka.Tests;

/// <summary>From the launch to a level and back, to the town, and to the next launch, with one device alone.</summary>
public sealed class JourneyTests
{
    [Theory]
    [InlineData("pointer")]
    [InlineData("keys")]
    [InlineData("gamepad")]
    public void OneDeviceIsEnough(string device)
    {
        using var game = new HeadlessGame();
        game.Content.AddScene("Rivez19", () => BatteriesOnTheCentreLine("Rivez19"));
        game.Content.AddScene("Rivez20", () => BatteriesOnTheCentreLine("Rivez20"));
        // Written before the launch, as a save from an earlier session would be; the script then
        // expects the splash screen to lead to the main menu.
        GameDataController.Save(SceneLoader.TUTORIAL_SCENE, SaveKeys.LastScene);
        // The gamepad case mixes pad buttons with stick directions, so one run exercises both.
        Player player = device switch
        {
            "pointer" => new PointerPlayer(game),
            "keys" => new KeyPlayer(game, Key.Enter, Key.Left, Key.Right, Key.Up, Key.Down),
            _ => new KeyPlayer(game, Key.PadA, Key.PadLeft, Key.StickRight, Key.StickUp, Key.PadDown),
        };

        game.Load(Main.SplashScreenName);
        player.GoToTheMap();
        Assert.False(player.Map.GetMapLevelSelector("Rivez20")!.sceneDetails.Storage.IsOpen);
        player.StartSelectedLevel();
        // Both conditions matter: SetOff's input has to reach a level that is ready, not a menu
        // that is still up.
        game.RunUntil(
            () => RivezController.Instance is { walker.levelReady: true } && Main.Instance is { InMenu: false });
        Assert.Equal("Rivez19", SceneLoader.Level?.SceneName);
        player.SetOff();
        game.RunUntil(() => UIController.Instance?.menuState == IngameMenuState.End);
        game.Run(15);
        player.Choose("IngameUI.Leave");
        game.RunUntil(() => MainController.Instance is { IsRunning: true });
        game.Run(3);

        Assert.Null(game.World.Scenes.Root.Child("Rivez19"));
        Assert.Equal("DRY WASH", player.Map.GetMapLevelSelector("Rivez20")!.levelName.Value);
        // A reset game holds 5 batteries, so this total means that the ride brought in 600.
        Assert.Equal(605, game.Find<GameStats>().TotalBattery);
        player.PowerSomething();
        player.PowerSomething();
        // Read before the relaunch, so that the restored energy and the remaining batteries can be
        // compared with what was really spent, whichever objects the player picked.
        int energy = player.Map.totalUnlockedEnergy;
        Assert.Equal(2, player.Map.GetMapObjects().Count(item => item.Unlocked));

        game.Relaunch(Main.SplashScreenName, killed: true);
        player.GoToTheMap();
        Assert.Equal(energy, player.Map.totalUnlockedEnergy);
        Assert.Equal(605 - energy, game.Find<GameStats>().TotalBattery);
        Assert.Equal("10/10", player.Map.GetMapLevelSelector("Rivez19")!.scoreText.Value);
        Assert.True(player.Map.GetMapLevelSelector("Rivez20")!.sceneDetails.Storage.IsOpen);
    }

    private static Node BatteriesOnTheCentreLine(string name)
    {
        // The ten batteries lie on a straight, so a rider who only sets off and never steers
        // collects them all, which gives the 10/10 asserted at the end.
        var level = new Level(name, Dunes.Day);
        level.Track(t => t.Straight(420)).Batteries(from: 120, count: 10);
        return level.Build();
    }

    private abstract class Player(HeadlessGame game)
    {
        public Map Map => Game.Find<MainController>().currentMap;

        protected HeadlessGame Game => game;

        public void GoToTheMap()
        {
            Game.RunUntil(() => MainController.Instance is { IsRunning: true });
            Game.Run(1);
            Choose("Play");
            Game.Run(2);
        }

        /// <summary>Presses the button of that name, or the one in the slot of that name.</summary>
        public abstract void Choose(string button);

        public abstract void StartSelectedLevel();

        public abstract void SetOff();

        public abstract void PowerSomething();

        protected bool CanAfford(MapObject item) => item.BatteryCost <= Game.Find<GameStats>().TotalBattery;
    }

    private sealed class PointerPlayer(HeadlessGame game) : Player(game)
    {
        private MenuHand Hand => new(Game);

        public override void Choose(string button) => Hand.Click(button);

        public override void StartSelectedLevel() => Hand.Tap(Map.GetLastSelectedLevel()!);

        public override void SetOff() => Game.Click(new Vector2(300, 300), HeadlessGame.FrameTime);

        /// <summary>
        /// With no affordable icon in view, one drag of 8 pixels over 4 frames shifts the map by 32
        /// pixels. The second InView must then find an icon, or the test fails on the null.
        /// </summary>
        public override void PowerSomething()
        {
            if (InView() is null)
                Hand.Drag(pixelsPerFrame: 8, frames: 4);
            Hand.Tap(InView()!.energyIcon!);
            Hand.Click("Power");
            Game.RunUntil(() => !Game.Find<PopUpController>().IsOpen);
            Game.Run(3);
        }

        /// <summary>
        /// An icon counts only if it is active, affordable and inside the viewport with a margin:
        /// 2% on each side in X, but 14% at the low end of Y.
        /// </summary>
        private MapObject? InView() => Map.GetMapObjects().FirstOrDefault(item =>
            item.energyIcon is { Node.Active: true } icon && CanAfford(item)
            && Map.roadCamera.WorldToViewport(icon.Node.Position)
                is { X: > 0.02f and < 0.98f, Y: > 0.14f and < 0.98f });
    }

    private sealed class KeyPlayer(HeadlessGame game, Key fire, Key left, Key right, Key up, Key down) : Player(game)
    {
        public override void Choose(string button)
        {
            // The focus is tested before each move, so a button that already has it costs no
            // press. Menus are walked with down and the level's own screens with right; after ten
            // moves the assertion ends a search that would otherwise loop forever.
            for (int steps = 0;
                Game.World.Ui.Selected?.Node is not { } focus || !MenuHand.IsNamed(focus, button);
                steps++)
            {
                Assert.True(steps < 10, $"The focus never reaches {button}.");
                Press(Main.Instance!.InMenu ? down : right);
            }

            Press(fire);
        }

        public override void StartSelectedLevel() => Press(fire);

        public override void SetOff() => Game.Press(left, HeadlessGame.FrameTime);

        // Looks above and below the first level, then above and below the second.
        public override void PowerSomething()
        {
            // Each pair is a key that leaves the path and the one that returns. The middle pair
            // (right, left) normally activates no town object, so the loop continues without going
            // back and the last two pairs search around the second level. An object that is too
            // dear is left with the back key; if nothing can be bought the method simply returns,
            // and the count of two in the test catches it.
            foreach ((Key away, Key back) in new[] { (up, down), (down, up), (right, left), (up, down), (down, up) })
            {
                Press(away);
                if (Map.GetMapObjects().FirstOrDefault(item => item.energyIcon!.IsActivated) is not { } chosen)
                    continue;

                bool buys = CanAfford(chosen);
                Press(buys ? fire : back);
                if (buys)
                    return;
            }
        }

        private void Press(Key key)
        {
            Game.Press(key);
            Game.Run(0.6f);
        }
    }
}
