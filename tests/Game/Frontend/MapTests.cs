/*
 * Covers the rules of the map: which results open a level, how a boss bars the way, what town
 * objects cost and grant, and when the second chapter opens. xUnit creates a new instance for each
 * test case, so each one gets its own OpenMenu and disposes of it afterwards. The tests put
 * results and batteries straight into the records, act through keys, pointer or the map's methods,
 * and then read storage, camera and notices. Where progress has to last, they relaunch the game
 * and look again.
 */
namespace Vontarelka.Tests;

public sealed class MapTests : IDisposable
{
    private readonly OpenMenu menu = new();

    private string Notice => menu.Game.Find<PopUpController>().popUpText.item.Whole!.Value;

    public void Dispose() => menu.Dispose();

    [Theory]
    [InlineData("Rivez19", 4, true)]
    [InlineData("Rivez19", 3, false)]
    [InlineData("Endless9", 1000, true)]
    [InlineData("Endless9", 999, false)]
    [InlineData("Endless5", 1500, true)]
    [InlineData("Endless5", 1499, false)]
    public void APassOpensTheNextLevel(string scene, int result, bool passes)
    {
        // One result goes into both the score and the distance, since the ordinary level goes by
        // tricks and the endless ones by distance. With 10 tricks a score of 4 passes Rivez19 and
        // 3 does not; Endless9 needs a distance of 1000 and Endless5 one of 1500.
        SceneStorage record = menu.Record(scene);
        (record.IsOpen, record.HighScore, record.TrickCount, record.BestDistance) = (true, result, 10, result);

        // The records changed after the menu had loaded, so it takes this entry to the map to open
        // the next level.
        menu.Hand.Click("Play");

        Assert.Equal(passes, menu.Loader.GetNextLevel(scene, 0)!.Storage.IsOpen);
    }

    [Fact]
    public void ALockedLevelSaysWhyAndNeverStarts()
    {
        menu.Press(Key.Enter, Key.Right);
        menu.Game.Run(2);
        AssertNotice("MainMenu.Notification.PassPreviousStageFirst");

        // Tapping the selected level starts it, so two taps would start Rivez20 if the first were
        // able to select it.
        menu.Hand.Tap(menu.Node("Rivez20"));
        menu.Hand.Tap(menu.Node("Rivez20"));

        Assert.False(menu.Loader.IsLoading);
        Assert.True(menu.Node("Rivez19").IsSelected);
    }

    [Fact]
    public void ABossOpensOnlyByTownEnergyAndBarsTheWayUntilItIsPassed()
    {
        menu.Press(Key.Enter);
        foreach (string scene in (string[])["Rivez19", "Rivez20", "Rivez21"])
            menu.Pass(scene);
        menu.Press(Key.Right, Key.Right, Key.Right);
        MapLevelSelector boss = menu.Node("Endless9");
        AssertNotice("MainMenu.Notification.CollectMoreDiamonds");
        Assert.Equal("0/300\nkwh", boss.barrier!.BossLockMissingText.Value);

        menu.Stats.TotalBattery = 300;
        // The three prices add up to 300, exactly the energy that the barrier asks for.
        foreach (int cost in (int[])[5, 95, 200])
            Assert.True(menu.Power(menu.Map.GetMapObjects().First(item => item.BatteryCost == cost)));
        // Enough energy alone does not open the boss; that happens when the keys step towards it
        // again.
        Assert.False(menu.Record("Endless9").IsOpen);
        menu.Press(Key.Right);
        Assert.True(menu.Record("Endless9").IsOpen && boss.IsSelected);

        float bossTF = menu.Map.cameraSpline.Spline.NearestTF(boss.positionOnMap);
        menu.Game.RunUntil(() => !menu.Game.Find<PopUpController>().IsOpen);
        // The drag covers 400 pixels, yet the camera must stay within 0.02 of the boss's place on
        // the spline. Once the boss is passed, the same drag has to carry it more than 0.1 beyond.
        menu.Hand.Drag(pixelsPerFrame: -40, frames: 10);
        Assert.InRange(menu.Map.cameraSpline.TF, bossTF - 0.02f, bossTF + 0.02f);
        menu.Pass("Endless9");
        menu.Game.Run(3);
        menu.Hand.Drag(pixelsPerFrame: -40, frames: 10);
        Assert.True(menu.Map.cameraSpline.TF > bossTF + 0.1f);
    }

    [Fact]
    public void ThePointerReachesAHeartAPoweredBossAndItsLeaderboard()
    {
        menu.Hand.Click("Play");
        foreach (string scene in (string[])["Rivez19", "Rivez20", "Rivez21"])
            menu.Pass(scene);
        MapObject bakery = menu.Map.GetMapObjects().Single(item => item.LifeGenerator is not null);
        menu.Stats.TotalBattery = 1000;
        Assert.True(menu.Power(bakery) && menu.Power(menu.Map.GetMapObjects().First(item => item.BatteryCost == 200)));
        // Run takes seconds, so the milliseconds are divided by 1000, and one second is added as a
        // margin for the heart to be ready.
        menu.Game.Run(bakery.LifeGenerator!.GenerateTimeInMillis / 1000 + 1);

        menu.Hand.Tap(bakery.LifeGenerator);
        Assert.Equal(1, menu.Stats.RegenLifesCollected);

        MapLevelSelector boss = menu.Node("Endless9");
        menu.Hand.Tap(boss);
        menu.Game.Run(2);
        Assert.True(boss.IsSelected && menu.Record("Endless9").IsOpen);

        menu.Hand.Tap(boss.GameCenterItem!);
        Assert.Equal(LeaderboardItem.ClickedState, boss.GameCenterItem!.GCAnimator.State);
        // The leaderboard item belongs to the selected boss, so a tap that fell through to the
        // level would start it.
        Assert.False(menu.Loader.IsLoading);
    }

    [Fact]
    public void DraggingLeadsOntoTheMapAndBack()
    {
        menu.Hand.Drag(pixelsPerFrame: -20, frames: 5);
        Assert.Equal(MenuType.Map, menu.Menu.currentMenu);
        Assert.DoesNotContain(menu.Hand.Clickable(), button => button.Node.Name == "Play");

        menu.Hand.Drag(pixelsPerFrame: 60, frames: 10);
        Assert.Equal((MenuType.Main, "Play"), (menu.Menu.currentMenu, menu.Focus));
    }

    [Fact]
    public void ATownObjectTakesItsExactPriceOnceAndGrantsItsStatOnce()
    {
        MapObject item = menu.Map.GetMapObjects().First(entry => entry.StatToGet == PlayerStatType.StartLives);
        int price = item.BatteryCost;
        menu.Stats.TotalBattery = price - 1;
        Assert.False(menu.Power(item));
        AssertNotice("MainMenu.Notification.NotEnoughEnergy");

        menu.Stats.TotalBattery = price;
        // The refused purchase left the object selected, so the button can be tried directly. The
        // first call pays the whole price; the second finds the object already powered and must
        // neither charge nor grant again.
        Assert.True(menu.Map.PowerButtonCheck());
        Assert.False(menu.Map.PowerButtonCheck());
        menu.Relaunch(killed: true);

        Assert.Equal(
            (0, price, price), (menu.Stats.TotalBattery, menu.Stats.UnlockedBattery, menu.Map.totalUnlockedEnergy));
        Assert.Equal(3, menu.Game.Find<LifeController>().LifeMax);
    }

    [Fact]
    public void APoorPlayerIsOfferedOnlyWhatTheStartingBatteriesBuy()
    {
        // The query runs afresh at each call, so the second count sees the icons as they are after
        // the purchase.
        IEnumerable<MapObject> OnOffer() => menu.Map.GetMapObjects().Where(item => item.energyIcon!.Node.Active);

        Assert.Same(menu.Starter, Assert.Single(OnOffer()));
        menu.Power(menu.Starter);
        Assert.Equal(menu.Map.GetMapObjects().Count - 1, OnOffer().Count());
    }

    [Theory]
    [InlineData(1.8f, true)]
    [InlineData(2.2f, false)]
    public void ASaveKeyNamesTheObjectWithinTwoUnits(float offset, bool matches)
    {
        // The key is built from a point straight above the object: 1.8 units away still names it
        // and 2.2 no longer does.
        Assert.Equal(
            matches, menu.Starter.IsObject(SaveKeys.At("MapO_", menu.Starter.Node.Position + offset * Vector3.Up)));
        // Null, truncated and non-numeric keys must give false and not throw.
        Assert.All(
            [null, "M", "MapO_", "MapO_(1, 2)", "MapO_(a, b, c)"], key => Assert.False(menu.Starter.IsObject(key)));
    }

    [Fact]
    public void TheSecondChapterOpensAfterTheLastBossAndIsRemembered()
    {
        menu.Hand.Click("Chapter");
        Assert.Same(menu.Menu.map, menu.Map);
        // A refused switch must not leave a saved map behind, or the next launch could open the
        // wrong chapter.
        Assert.False(GameDataController.Exists(SaveKeys.LastMap));

        menu.Record("Endless6").BestDistance = 1001;
        menu.Hand.Click("Chapter");
        menu.Relaunch();

        Assert.Same(menu.Menu.map2, menu.Map);
        Assert.False(menu.Menu.map.IsRunning);
        Assert.Equal(("CHAPTER 2", "TO CHAPTER 1"),
            (menu.Menu.chapter2Text.buttonText.Value, menu.Menu.chapter2Button.buttonText.Value));
        // The first Enter goes from the main menu to the map, the second starts the level selected
        // there.
        menu.Press(Key.Enter, Key.Enter);
        Assert.Equal("Rivez28", menu.Loader.Current?.SceneName);
    }

    [Fact]
    public void TheKeysSteerTheChapterThatTheSwitchBrings()
    {
        menu.Record("Endless6").BestDistance = 1001;
        // Switches without a relaunch, so the keys have to let go of the first map and steer the
        // one that is now current.
        menu.Menu.SwitchMap();
        menu.Game.Run(1f);

        menu.Press(Key.Enter, Key.Enter);
        Assert.Equal("Rivez28", menu.Loader.Current?.SceneName);
    }

    [Fact]
    public void TheDeveloperOperationsGrantAndTakeBackEverything()
    {
        menu.Menu.AddBattery();
        menu.Menu.Unlock(isDebug: true);
        menu.Power(menu.Starter);
        // The starter object costs the 5 batteries that a new game begins with, so the 1000
        // granted ones are what is left.
        Assert.Equal(
            (1000, 50000, 15), (menu.Stats.TotalBattery, menu.Stats.ChallengeMoney, menu.Record("Rivez20").HighScore));

        menu.Menu.Reset();
        menu.Menu.ResetProgress();
        menu.Relaunch();

        Assert.Equal((5, 0, 0), (menu.Stats.TotalBattery, menu.Stats.ChallengeMoney, menu.Map.totalUnlockedEnergy));
        Assert.False(menu.Record("Rivez20").IsOpen || menu.Game.World.Preferences.HasKey("firstEnergyInfo"));
    }

    /// <summary>
    /// Case is ignored because the notice may show the localized text in capitals.
    /// </summary>
    private void AssertNotice(string key) => Assert.Equal(menu.Game.World.Localization[key], Notice, ignoreCase: true);
}
