/*
 * Exercises sign-in, leaderboards, achievements and cloud saves through a games service that keeps
 * its data in a shared temporary folder. Install starts an OpenMenu with its own game data on that
 * folder and may sign an account in; two of them stand for two players, or for one player on two
 * machines. GameCenter.Instance, GPSSaveGame.Instance and the like are static and follow the
 * installation started last, so the order of Install and Relaunch decides whom a call acts on. The
 * service answers through callbacks, which the helpers at the end collect by running a frame.
 */
using System.Text.Json.Nodes;

namespace Vontarelka.Tests;

/// <summary>Two installations, each with its own data, that share one service folder.</summary>
public sealed class GamesServiceTests : IDisposable
{
    private const string Boss = "Endless9";

    private readonly DirectoryInfo shared = Directory.CreateTempSubdirectory("vontarelka-service-");
    private readonly List<OpenMenu> installations = [];

    public void Dispose()
    {
        // The installations go first, since the folder they work in is deleted next.
        installations.ForEach(installation => installation.Dispose());
        shared.Delete(recursive: true);
    }

    [Fact]
    public void ASignInIsRememberedAndACancelledOneIsNot()
    {
        OpenMenu home = Install(account: null);
        home.Hand.Click("Options");
        home.Hand.Click("Connect");
        // Escape leaves the account page without an account, so the relaunch must not bring the
        // page up again.
        home.Press(Key.Escape);
        home.Relaunch();
        Assert.Null(home.Game.World.Ui.Modal);

        // Spelled with the pad: B, then down past the letters to the button that signs in.
        home.Game.Find<GameCenter>().ShowLeaderboardsUI(Boss);
        home.Game.Run(1);
        home.Press(Key.PadRight, Key.PadA, Key.PadDown, Key.PadDown, Key.PadDown, Key.PadDown, Key.PadA);
        Assert.Equal(("B", "Close"), (home.Game.World.Services.Games.Player, home.Focus));

        home.Relaunch();
        Assert.True(GameCenter.Instance!.LoggedIn);
    }

    [Fact]
    public void ASignOutCutsASignInShortAndEndsTheSignInAtStart()
    {
        OpenMenu home = Install("TEO");
        GamesService service = home.Game.World.Services.Games;
        // Install has already signed TEO in. Disconnecting first makes the Authenticate below a
        // new sign-in, which waits on the account page.
        GameCenter.Instance!.Disconnect();
        ConnectionResult? result = null;
        service.ConnectionFinished += outcome => result = outcome;

        GameCenter.Instance.Authenticate();
        home.Game.Run(1);
        // This falls while the account page is still open, so the name entered next comes too
        // late: the sign-in ends as INTERRUPTED and nobody is signed in.
        service.ClearDefaultAccount();
        home.Hand.EnterAccount("TEO");
        Assert.Equal((ConnectionResult.INTERRUPTED, null, false), (result, service.Player, GameCenter.Instance.LoggedIn));

        home.Relaunch();
        Assert.Null(home.Game.World.Services.Games.Player);
        Assert.False(GameCenter.Instance!.Initialized);
    }

    [Fact]
    public void ASignInThatTheFolderLeavesUnansweredGivesUpAndCanBeMadeAgain()
    {
        // The drive stops answering where the folder looks into MALLORY's account, until it is woken.
        using var drive = new ManualResetEventSlim();
        // The log is written from the folder's thread while the test's thread searches it, so both
        // sides take this lock.
        Lock written = new();
        // The link leads out of the service folder, which makes the service log a line naming
        // MALLORY; that line is where the Log callback below blocks.
        Planted.At(Path.Combine(shared.FullName, "MALLORY"), "link:/etc");
        var home = new OpenMenu(
            before: _ => GameDataController.Save(true, GameCenter.STORAGE_CONNECT),
            adjust: setup => setup.WithSettings(("serviceFolder", shared.FullName)) with
            {
                ServicesInBackground = true,
                Log = line =>
                {
                    if (line.Contains("MALLORY"))
                        drive.Wait();
                    lock (written)
                        setup.Log(line);
                },
            });
        installations.Add(home);
        GamesService service = home.Game.World.Services.Games;
        List<ConnectionResult> results = [];
        service.ConnectionFinished += results.Add;

        // The sign-in at the start waits for the folder, and gives up once the wait has grown too long.
        home.Game.Clock.Advance(GamesService.FolderPatience - TimeSpan.FromSeconds(2));
        home.Game.Run(1);
        Assert.Empty(results);
        home.Game.Run(1.5f);
        Assert.Equal([ConnectionResult.TIMEOUT], results);
        Assert.Equal(
            "The games service cannot be reached.", Assert.IsType<Question>(home.Game.World.Ui.Modal).Message.Value,
            ignoreCase: true);
        // Giving up must leave the stored connect flag set, so that a later start tries again.
        Assert.True(GameDataController.Load(GameCenter.STORAGE_CONNECT, false));
        home.Press(Key.Escape);

        // The folder's late answer is not heeded: it opens no account page.
        drive.Set();
        // The folder's thread may be slow to come back on a busy machine, so each frame gives it a little real time.
        home.Game.RunUntil(
            () => SpinWait.SpinUntil(
                () => Logged(line => line.StartsWith("Connect :: the service folder has answered, after")), 10),
            timeout: 100f);
        // Half a second in which a late answer could still open the account page or sign someone
        // in, if it were acted upon.
        home.Game.Run(0.5f);
        Assert.Equal((null, null), (home.Game.World.Ui.Modal, service.Player));

        // The button signs in again; the player's own time on the account page does not count.
        home.Hand.Click("Options");
        home.Hand.Click("Connect");
        home.Game.RunUntil(() => home.Game.World.Ui.Modal is not null);
        // Twice the limit passes while the page is open. The sign-in must still succeed, because
        // the limit applies to waiting for the folder and not to the player.
        home.Game.Clock.Advance(2 * GamesService.FolderPatience);
        home.Hand.EnterAccount("TEO");
        home.Game.RunUntil(() => GameCenter.Instance!.LoggedIn);
        // Exactly two results: the late answer to the first sign-in must not have added a third
        // between them.
        Assert.Equal([ConnectionResult.TIMEOUT, ConnectionResult.SUCCESS], results);

        bool Logged(Func<string, bool> wanted)
        {
            lock (written)
                return home.Game.Log.Any(wanted);
        }
    }

    [Fact]
    public void AFriendsScoreGivesARankAndANoticeWhenItIsPassed()
    {
        OpenMenu friend = Install("MIRA");
        // Scores are listed in whole metres with the fraction dropped, so 60.9 appears as 60 in
        // the table below.
        GameCenter.Instance!.PostScore(60.9f, Boss);
        OpenMenu home = Install("TEO");
        // Installing TEO has moved GameCenter.Instance to the new installation, so this score is
        // TEO's while the one above is MIRA's.
        GameCenter.Instance.PostScore(20f, Boss);

        // The reload falls due during a level, and must still come afterwards.
        home.Stage.Enter("Rivez19");
        home.Game.Run(GameCenter.REFRESH_INTERVAL);
        UIController.Instance!.UIButtonToMainMenu();
        home.Game.Run(GameCenter.REFRESH_INTERVAL + 1);
        Assert.Equal([new(60, "MIRA", 1), new(20, "TEO", 2)], GameCenter.Instance.GetLeaderboard(Boss)!.Scores);

        home.Stage.Enter(Boss);
        home.Stage.SetOff();
        // The friend's marker appears in the level near the 60 metres it stands for. A fifth of a
        // second more carries the rider past it, so the crash leaves a score above 60.
        home.Game.RunUntil(() => home.Game.World.Scenes.FindAll<Text>().Any(text => text.Value == "MIRA 60m"));
        home.Game.Run(0.2f);
        home.Stage.Crash();
        home.Game.Run(1);
        Assert.Equal(1, GameCenter.Instance.GetLeaderboardRanking(Boss));

        // Restarting the friend makes GameCenter.Instance the friend's again and loads the new
        // scores, so the rank read next is MIRA's, now second.
        friend.Relaunch();
        Assert.Equal(2, GameCenter.Instance.GetLeaderboardRanking(Boss));
    }

    [Fact]
    public void AnAchievementWonWhileSignedOutReachesTheServiceAtTheSignIn()
    {
        OpenMenu home = Install(account: null);
        // Setting the statistic is what earns achievement A19; the short run gives the game frames
        // in which to notice it before the sign-in.
        home.Stats.Ducky = true;
        home.Game.Run(0.1f);
        SignIn(home, "TEO");

        IReadOnlySet<string>? unlocked = null;
        home.Game.World.Services.Games.LoadAchievements(ids => unlocked = ids);
        home.Game.Step();
        Assert.Equal([AchievementController.Instance!.GetAchievement("A19")!.Id], unlocked!);
    }

    [Fact]
    public void SigningInAgainInTheSameRunPostsWhatWasWonMeanwhile()
    {
        OpenMenu home = Install("TEO");
        // There is no relaunch between signing out and in again, so the achievement has to be
        // posted from what this same run remembers.
        GameCenter.Instance!.Disconnect();
        home.Stats.Ducky = true;
        home.Game.Run(0.1f);
        SignIn(home, "TEO");

        Assert.Equal([Id("A19")], Achievements(home));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnotherAccountDoesNotInheritThePlayersAchievements(bool relaunched)
    {
        OpenMenu home = Install("TEO");
        home.Stats.Ducky = true;
        home.Game.Run(0.1f);
        // TEO's achievement has reached the service by now. Both cases sign in another account,
        // one within the same run and one after a restart, where the knowledge of whose it is must
        // come from stored data.
        GameCenter.Instance!.Disconnect();
        if (relaunched)
            home.Relaunch();

        SignIn(home, "MIRA");
        Assert.Empty(Achievements(home));

        // What is won while nobody is signed in goes to the next to sign in, and stays theirs.
        GameCenter.Instance.Disconnect();
        home.Stats.NoCrashesOnLevels = 10;
        home.Game.Run(0.1f);
        SignIn(home, "ZOE");
        Assert.Equal([Id("A12")], Achievements(home));

        GameCenter.Instance.Disconnect();
        // TEO still has A19 and nothing else: A12 was handed to ZOE and must not be given out a
        // second time.
        SignIn(home, "TEO");
        Assert.Equal([Id("A19")], Achievements(home));
    }

    [Fact]
    public void BothChaptersComeBackOnAFreshInstallationAndASecondMergeChangesNothing()
    {
        OpenMenu home = Install("TEO");
        (home.Stats.TotalBattery, home.Stats.ChallengeMoney) = (700, 900);
        // The levels, towns, rider and money set here are progress that the fresh installation
        // lacks, so finding them there later proves that they came through the saved game.
        Array.ForEach(["Rivez19", "Endless6", "Rivez28"], home.Pass);
        foreach (MapObject item in Towns(home))
            item.Unlock(isNew: true);
        ChallengeCharacterPanel.Instance!.Unlock(ChallengeCharacterPanel.Instance.Characters[2]);
        GPSSaveGame.Instance!.SaveGame();

        OpenMenu fresh = Install("TEO");
        // A better score than the saved one. The merge must keep this 10, while Rivez28, not
        // played here, takes the saved 9.
        fresh.Record("Rivez19").HighScore = 10;
        fresh.Hand.Click("Options");
        fresh.Hand.Click("Saves");
        fresh.Hand.Click("Load");
        Assert.All([fresh.Menu.map, fresh.Menu.map2], map =>
            Assert.Equal(map.GetMapObjects().Sum(item => item.defaultCost), map.totalUnlockedEnergy));

        // The installation is killed rather than closed, so what was loaded must already be stored
        // by then.
        fresh.Relaunch(killed: true);
        Assert.All(Towns(fresh), item => Assert.True(item.Unlocked));
        Assert.Equal((10, 9), (fresh.Record("Rivez19").HighScore, fresh.Record("Rivez28").HighScore));
        Assert.Equal((700, 900), (fresh.Stats.TotalBattery, fresh.Stats.ChallengeMoney));
        Assert.False(ChallengeCharacterPanel.Instance.Characters[2].Character.IsLocked);
        // One rider is open from the beginning, and each town whose reward is a character opens
        // one more.
        Assert.Equal(
            1 + Towns(fresh).Count(item => item.StatToGet == PlayerStatType.Character),
            fresh.Map.characterPanel.Characters.Count(rider => !rider.Character.IsLocked));

        (string Progress, int Lives, int Magnet) before = Progress();
        fresh.Hand.Click("Options");
        fresh.Hand.Click("Restore");
        // Without this check the comparison below would also pass if no save had been found. With
        // it, an equal result means that merging the same save twice adds nothing, so 700
        // batteries stay 700 and do not become 1400.
        Assert.True(GPSSaveGame.Instance.SaveFound);
        Assert.Equal(before, Progress());
    }

    [Theory]
    [InlineData(7000, 5000, "home")]
    [InlineData(5000, 7000, "away")]
    public void AConflictGoesToTheLongerPlayedTime(float homeSeconds, float awaySeconds, string kept)
    {
        Save(Install("TEO"), homeSeconds, "home");
        // This installation has its own data and never loads the first one's save, so its saves
        // clash with what the account already holds.
        OpenMenu away = Install("TEO");

        // Losing a conflict once must not let the next save through.
        Save(away, awaySeconds, "away");
        Save(away, awaySeconds, "away");
        // With 7000 seconds at home against 5000 away, the stored mark must still be "home" after
        // two attempts; with the times swapped it must be "away". In both cases a single save
        // remains.
        Assert.Contains($"\"{kept}\"", Assert.Single(Saves(away)).Data);

        static void Save(OpenMenu installation, float seconds, string mark)
        {
            installation.Stats.TimePlayed = seconds;
            GameDataController.Save(mark, SaveKeys.LastScene);
            GPSSaveGame.Instance!.SaveGame();
        }
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(0f, 0)]
    public void APurchaseIsSavedToTheAccountOnlyWhileTheCloudSwitchIsOn(float cloudSwitch, int saves)
    {
        OpenMenu home = Install("TEO");
        // Written straight to the stored setting, which is on at 1 and off at 0, so that the
        // purchase is the one action that could cause a save.
        GameDataController.Save(cloudSwitch, Setting.STORAGE_ID_PREFIX + 3);
        home.Stats.ChallengeMoney = 1_000_000;
        Array.ForEach(["Challenges", "NextRider", "UnlockRider"], home.Hand.Click);
        Assert.Equal(saves, Saves(home).Count);
    }

    [Theory]
    [InlineData("not json", false)]
    [InlineData("[1]", false)]
    [InlineData("""{ "LastScene": "a", "LastScene": "b" }""", false)]
    [InlineData("""{ "LastScene": "\ud800" }""", false)]
    [InlineData(
        """{ "SceneData": { "Rivez19": 4 }, "MapObjects": [], "LastScene": 1, "ChallengeCharacters": null }""", true)]
    [InlineData("""{ "GameStats": { "TotalBattery": "9", "BestDistance": 1e999, "DeathCount": 1e999 } }""", true)]
    public void ABadDocumentChangesNothing(string document, bool isDocument)
    {
        Install(account: null);
        (string Progress, int Lives, int Magnet) before = Progress();
        // The return value tells whether the text was accepted as a document at all. Broken JSON,
        // a top-level array, a repeated key and a lone surrogate are rejected; values of the wrong
        // type or out of range are accepted and passed over one by one. Neither kind may alter
        // progress.
        Assert.Equal(isDocument, GPSSaveGame.Instance!.ReadSaveData(document));
        Assert.Equal(before, Progress());
    }

    [Fact]
    public void NoiseInTheServiceFolderIsPassedOverAndAFailedSaveIsLogged()
    {
        Install("MIRA");
        GameCenter.Instance!.PostScore(50f, Boss);
        // Valid JSON whose scores are null: MIRA's result is gone, and the next installation must
        // find no leaderboard rather than fail on reading it.
        foreach (FileInfo file in shared.EnumerateFiles("*.json", SearchOption.AllDirectories))
            File.WriteAllText(file.FullName, """{ "Scores": null }""");

        OpenMenu home = Install("TEO");
        Assert.Null(GameCenter.Instance.GetLeaderboard(Boss));

        // The account's own folder exists since the sign-in, so a plain file can take the place of
        // its saves folder and make the next save fail.
        File.WriteAllText(Path.Combine(shared.FullName, "TEO", "saves"), "a file where the folder should be");
        GPSSaveGame.Instance!.SaveGame();
        home.Game.Step();
        Assert.Contains("SaveGame :: the save failed", home.Game.Log);
    }

    [Theory]
    [InlineData("SaveNow", true, "Services.Saved")]
    [InlineData("SaveNow", false, GPSSaveGame.UnsavedKey)]
    [InlineData("a purchase", true, null)]
    [InlineData("a purchase", false, null)]
    public void ASaveThatThePlayerAskedForIsAnsweredOnceTheServiceHasIt(string asked, bool storable, string? told)
    {
        OpenMenu home = Install("TEO");
        if (!storable)
            File.WriteAllText(Path.Combine(shared.FullName, "TEO", "saves"), "a file where the folder should be");
        // SAVE NOW is a request that the player waits on, so it must be answered either way. The
        // direct call stands for the save after a purchase, which must stay silent even when it
        // fails, although the failure is logged.
        if (asked == "SaveNow")
            Array.ForEach(["Options", "Saves", "SaveNow"], home.Hand.Click);
        else
            GPSSaveGame.Instance!.SaveGame();
        home.Game.Run(2);

        // A stored game is announced over the options; a failure is a question that the player must close.
        PopUpController notice = home.Game.Find<PopUpController>();
        var question = home.Game.World.Ui.Modal as Question;
        string? shown = notice.IsOpen ? notice.popUpText.item.Whole!.Value : question?.Message.Value;
        Assert.Equal(told is null ? null : home.Game.World.Localization[told], shown, ignoreCase: true);
        // The player is told once: never by the notice and the question together.
        Assert.False(notice.IsOpen && question is not null);
        Assert.Equal(!storable, home.Game.Log.Contains("SaveGame :: the save failed"));
    }

    private OpenMenu Install(string? account)
    {
        var installation = new OpenMenu(adjust: setup => setup.WithSettings(("serviceFolder", shared.FullName)));
        // Added before the sign-in, so that Dispose also reaches an installation whose sign-in
        // fails.
        installations.Add(installation);
        if (account is not null)
            SignIn(installation, account);
        return installation;
    }

    private static void SignIn(OpenMenu installation, string account)
    {
        // Acts on the static instance while the account is typed into the given installation, so
        // that installation must be the one started last. The second in between lets the account
        // page open.
        GameCenter.Instance!.Authenticate();
        installation.Game.Run(1);
        installation.Hand.EnterAccount(account);
    }

    private static string Id(string achievement) => AchievementController.Instance!.GetAchievement(achievement)!.Id;

    private static IReadOnlySet<string> Achievements(OpenMenu installation)
    {
        IReadOnlySet<string>? unlocked = null;
        installation.Game.World.Services.Games.LoadAchievements(ids => unlocked = ids);
        // The answer is delivered while a frame runs; without this step the variable would still
        // be null when returned.
        installation.Game.Step();
        return unlocked!;
    }

    /// <summary>
    /// The towns of both chapters, so that a check over them covers the second map too.
    /// </summary>
    private static IEnumerable<MapObject> Towns(OpenMenu installation) =>
        installation.Menu.map.GetMapObjects().Concat(installation.Menu.map2.GetMapObjects());

    private static IReadOnlyList<Snapshot> Saves(OpenMenu installation)
    {
        IReadOnlyList<Snapshot>? listed = null;
        installation.Game.World.Services.SavedGames.List(saves => listed = saves);
        installation.Game.Step();
        return listed!;
    }

    /// <summary>Everything that a merge could change, less the clock.</summary>
    private static (string, int, int) Progress()
    {
        JsonNode document = JsonNode.Parse(GPSSaveGame.Instance!.GetSaveData())!;
        document["GameStats"]!["TimePlayed"] = 0;
        return (document.ToJsonString(), LifeController.Instance!.LifeCount, PlayerStats.Instance!.GetMagnetLevel());
    }
}
