/*
 * Plays levels and challenges through an OpenMenu and its Rehearsal stage, then checks what ends
 * up in the level records, the statistics and the saved keys. Several tests relaunch the game as
 * killed before they read, so that they see what had reached storage by then and not what was
 * still in memory. The test framework builds a new instance for each case, so every case has its
 * own menu, and Dispose ends it.
 */
using System.Text.Json.Nodes;

namespace Vontarelka.Tests;

public sealed class RunRecordTests : IDisposable
{
    private readonly OpenMenu menu = new();

    private Rehearsal Stage => menu.Stage;

    public void Dispose() => menu.Dispose();

    [Fact]
    public void ALoadTakesItsTimeAndASecondOneReplacesIt()
    {
        menu.Loader.LoadLevel("Rivez20");
        menu.Game.Run(2);
        menu.Loader.LoadLevel("Rivez19");

        // The time counts from the second call. Two seconds of the first load had passed by then,
        // so a full 2.8 seconds shows that the second load began anew instead of sharing the first
        // one's progress.
        Assert.Equal(2.8f, menu.Game.RunUntil(() => Main.Instance is { InMenu: false }), 0.15f);
        Assert.Null(menu.Game.World.Scenes.Root.Child("Rivez20"));
        Assert.Equal("Rivez19", GameDataController.Load(SaveKeys.LastScene, ""));
        Assert.True(GameDataController.Load(SaveKeys.FirstLevelStarted, false));
    }

    [Theory]
    [InlineData("Rivez20")]
    [InlineData("Challenge3")]
    public void AnOpenedLevelOrChallengeIsStillOpenAfterAKill(string scene)
    {
        menu.Loader.UnlockLevel(menu.Loader.GetSceneDetails(scene)!);

        // A killed game gets no orderly exit, so the open flag must have been saved by the
        // unlocking itself.
        menu.Relaunch(killed: true);

        Assert.True(menu.Record(scene).IsOpen);
    }

    [Theory]
    [InlineData("quits")]
    [InlineData("loads another level")]
    public void AFinishIsSavedUnderItsOwnLevelWhateverFollowsAtOnce(string next)
    {
        Finish("Rivez19", items: 12);

        if (next != "quits")
        {
            menu.Loader.LoadLevel("Rivez20");
            // A load takes about 2.8 seconds, so after 0.6 the next level is still on its way when
            // the game is killed. The finish must by then be stored under Rivez19, with nothing of
            // it under Rivez20.
            menu.Game.Run(0.6f);
        }

        menu.Relaunch(killed: next != "quits");
        Assert.Equal((12, Rehearsal.Batteries), (menu.Record("Rivez19").HighScore, menu.Record("Rivez19").TrickCount));
        Assert.Equal(0, menu.Record("Rivez20").HighScore);
    }

    [Fact]
    public void OnlyAFirstCleanFinishCountsAndAWorseRunLowersNothing()
    {
        Finish("Rivez19", items: 12);
        Finish("Rivez19", items: 3);

        // Both runs count as completions (2), but the clean finish counts once, and the total
        // stays 12 instead of growing to 15.
        Assert.Equal((1, 12, 2), (menu.Stats.NoCrashesOnLevels, menu.Stats.ScoreTotal, menu.Stats.LevelCompetions));
        Assert.Equal((12, 12), (menu.Record("Rivez19").HighScore, Stage.Run.PreviousBestHighScore));
    }

    /// <summary>
    /// Each row gives the scene, the level stored in CasetteState and the goal that follows. The
    /// goal need not rise with the level: in Challenge2 level 8 asks for 3950 and level 9 for 3900.
    /// </summary>
    [Theory]
    [InlineData("Challenge1", 3, 35)]
    [InlineData("Challenge2", 8, 3950)]
    [InlineData("Challenge2", 9, 3900)]
    [InlineData("Challenge2", 40, 4750)]
    [InlineData("Challenge3", 0, 10)]
    [InlineData("Challenge4", 2, 750)]
    public void AChallengesGoalFollowsItsLevel(string scene, int level, int goal)
    {
        menu.Record(scene).CasetteState = level;
        Assert.Equal(goal, menu.Loader.GetChallengeLevelLimit(scene));
    }

    [Fact]
    public void AChallengeIsPassedOnceHoweverManyItemsAreStillInTheAir()
    {
        Stage.Enter("Challenge1");
        Stage.SetOff();
        // Nineteen items leave the run going, and the ten that follow overshoot the goal. The
        // items beyond it must not raise the level or the completions a second time.
        Stage.Collect(19);
        Assert.True(GameController.Running);

        Stage.Collect(10);

        Assert.True(GameController.Is(GameState.End));
        Assert.Equal((1, 1), (menu.Record("Challenge1").CasetteState, menu.Stats.LevelCompetions));
    }

    [Fact]
    public void ADistanceChallengeEndsPastItsGoal()
    {
        Stage.Enter("Challenge4");
        Stage.SetOff();
        menu.Game.RunUntil(() => GameController.Is(GameState.End));
        menu.Game.Run(0.6f);
        menu.Relaunch(killed: true);

        // The run ends just past its goal of 250. Passing raises the level, so the next goal is
        // 500, in line with 750 at level 2.
        Assert.InRange(menu.Record("Challenge4").BestDistance, 250, 255);
        Assert.Equal(500, menu.Loader.GetChallengeLevelLimit("Challenge4"));
    }

    [Fact]
    public void StartPagesShowUntilTheLevelHasBeenFinished()
    {
        menu.Game.Content.AddScene("Rivez19", () =>
        {
            var level = new Level("Rivez19", Dunes.Day);
            level.Track(t => t.Straight(420));
            level.Advise("Logo.Motto");
            return level.Build();
        });

        // Enters the level afresh on each call. Two greetings in a row show that seeing the pages
        // does not use them up; the finish does.
        bool Greeted()
        {
            Stage.Enter("Rivez19");
            Stage.SetOff();
            return menu.Game.Find<PopUpController>().IsOpen;
        }

        Assert.True(Greeted());
        Assert.True(Greeted());
        Stage.CrossFinishLine();
        Assert.False(Greeted());
    }

    [Fact]
    public void ACloudCopyNeverLowersAnything()
    {
        var record = new SceneStorage { HighScore = 9, BestDistance = 10 };
        // FromJson merges instead of replacing: 9 beats 4, 12.5 beats 10, and IsOpen stays true
        // against a later false. A value of the wrong kind, such as "many", leaves the field as it
        // was, and a missing one does too.
        record.FromJson(new SceneStorage { IsOpen = true, HighScore = 4, BestDistance = 12.5f }.ToJson());
        record.FromJson(new JsonObject { ["IsOpen"] = false, ["HighScore"] = "many" });
        Assert.Equal((true, 9, 12.5f, 0), (record.IsOpen, record.HighScore, record.BestDistance, record.KillCount));

        (menu.Stats.TotalBattery, menu.Stats.Ducky, menu.Stats.DeathCount) = (3, true, 7);
        // Ducky and DeathCount are behind the local true and 7 and must lose, while Chapter2 and
        // the 8.5 are ahead and must come in. The relaunch below shows that the merged values were
        // saved as well.
        const string Cloud = """{"Ducky":false,"Chapter2":true,"DeathCount":2,"ScoreTotall":8.5}""";
        menu.Stats.FromJson(JsonNode.Parse(Cloud)!.AsObject());
        menu.Relaunch(killed: true);
        JsonObject saved = JsonNode.Parse(menu.Stats.ToJson().ToJsonString())!.AsObject();

        Assert.Equal((25, "GamesPlayed", "Ducky"), (saved.Count, saved.First().Key, saved.Last().Key));
        string[] keys = ["TotalBattery", "Ducky", "Chapter2", "DeathCount", "ScoreTotall"];
        Assert.Equal(["5", "true", "true", "7", "8.5"], keys.Select(key => $"{saved[key]}"));
        Assert.True(menu.Stats.TimePlayed > 1);
    }

    /// <summary>
    /// Enters the level anew, so two calls are two separate runs. It does not wait for the end
    /// screen, which lets a caller act right after the finish line.
    /// </summary>
    private void Finish(string scene, int items)
    {
        Stage.Enter(scene);
        Stage.SetOff();
        Stage.Collect(items);
        Stage.CrossFinishLine();
    }
}
