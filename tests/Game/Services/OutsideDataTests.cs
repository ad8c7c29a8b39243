/*
 * Puts unusable files, links and settings where the game reads, and checks that it still starts,
 * keeps the progress and goes on saving. The main test makes progress, plants one bad thing,
 * starts from the splash screen, compares the progress with what it was, then saves and buys
 * something to show that writing still works. The order matters: the planted thing must come after
 * the progress, or the game's own files would be written over or around it. Further tests cover
 * single bad settings and the buttons that depend on a store address.
 */
namespace Vontarelka.Tests;

/// <summary>
/// Hostile things where the game reads, one at a time. Each start still reaches the menu with all the player's
/// progress, says once what it refused, and goes on saving.
/// </summary>
public sealed class OutsideDataTests
{
    private const string Boss = "Endless9";
    private const string Store = "https://store.example/vontarelka";
    /// <summary>
    /// The braces are a placeholder, which the test replaces with the identifier that the
    /// installation has stored in its preferences.
    /// </summary>
    private const string Mine = "service/TEO/results/{installation}.json";
    private const string MySave = "service/TEO/saves/Saved-Game.json";
    private const string Theirs = "service/MALLORY/results/x.json";

    /// <summary>
    /// Board ids are filled up with underscores to 18 characters: "BoardEndless9" has 13, so five
    /// are added.
    /// </summary>
    private static readonly string BossBoard = ("Board" + Boss).PadRight(18, '_');

    /// <summary>Where, relative to the data folder; what (see <see cref="Planted"/>); what the log says of it.</summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { Theirs, "pipe", "MALLORY/results/x.json is empty, or not a plain file" },
        { Theirs, "zero", "MALLORY/results/x.json is a link that leads out of its folder" },
        { Theirs, "passwd", "MALLORY/results/x.json is a link that leads out of its folder" },
        { Theirs, "root:x:0:0:root:/root:/bin/bash", "MALLORY/results/x.json is not a readable results file" },
        { Theirs, "deep", "MALLORY/results/x.json is larger than 32768 bytes" },
        { Theirs, new string('[', 5000), "MALLORY/results/x.json is not a readable results file" },
        { Theirs, "huge", "MALLORY/results/x.json is larger than 32768 bytes" },
        { Theirs, Results(5_000_000_000, 7), $"x.json has scores out of range, which are passed over: {BossBoard}" },
        { Theirs, Results(-5, 7), $"x.json has scores out of range, which are passed over: {BossBoard}" },
        { Theirs, $$"""{ "Scores": { "{{new string('B', 65)}}": 1 }, "Achievements": [] }""", "has an id that is" },
        { "service/MALLORY", "link:/etc", "MALLORY is a link that leads out of the service folder" },
        { "service/MALLORY/results", "link:../../elsewhere", "MALLORY/results is a link that leads out" },
        { Mine, "folder", ".json is a folder" },
        { Mine, "pipe", ".json was in the way, and is moved to" },
        { Mine, "zero", ".json was in the way, and is moved to" },
        { MySave, "folder", "Saved-Game.json was in the way, and is moved to Saved-Game.json.in-the-way" },
        { MySave, "pipe", "Saved-Game.json is empty, or not a plain file" },
        { MySave, Snapshot(playedTime: -5), "Saved-Game.json has a played time out of range" },
        { MySave, Snapshot(data: new string('x', 2_100_000)), "Saved-Game.json holds too much data" },
        { MySave, "deep", "Saved-Game.json is not a readable snapshot file" },
        { "settings.json", "pipe", "settings.json is ignored: it is empty, or not a plain file" },
        { "settings.json", "zero", "settings.json is ignored: it is a link that leads out of its folder" },
        { "settings.json", "folder", "settings.json is ignored: it is a folder" },
        { "settings.json", "deep", "settings.json is ignored: it is not one JSON object" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AStartAmongHostileFilesReachesTheMenuWithTheProgressKept(string where, string what, string logged)
    {
        using var menu = new OpenMenu(adjust: setup => setup.WithSettings(("storeUrl", Store)));
        MakeProgress(menu);
        var before = Progress(menu);
        // The identifier exists only once the game has run, so the path of the player's own
        // results file can be worked out no earlier than here.
        string installation = menu.Game.World.Preferences.GetString("GamesService.Installation")!;
        // Bait for the case that links to "elsewhere": if that link were followed, the 999 here
        // would beat the player's 20 and the rank checked below would no longer be 1.
        Planted.At(Path.Combine(menu.Game.World.Setup.DataFolder, "elsewhere", "x.json"), Results(999, 7));
        Planted.At(Path.Combine(menu.Game.World.Setup.DataFolder, where.Replace("{installation}", installation)), what);

        StartFromTheSplash(menu);

        Assert.Equal(before, Progress(menu));
        Assert.True(GameCenter.Instance!.LoggedIn);
        // The player's own results file is left out because planting over it removes the score
        // itself. In the other cases rank 1 also shows that a planted score, such as five billion,
        // was not counted.
        if (where != Mine)
            Assert.Equal(1, GameCenter.Instance.GetLeaderboardRanking(Boss));
        // The store address comes from settings.json, so it cannot be expected when that very file
        // has been replaced.
        if (where != "settings.json")
            Assert.Equal(Store, ServiceSettings.StoreUrl);
        SavesNow(menu);
        // Checked after saving, since some obstacles are met when the game writes. The line must
        // appear exactly once, so repeated reading may not repeat the complaint.
        Assert.Single(menu.Game.Log, line => line.Contains(logged));
        KeepsAPurchase(menu);
    }

    [Theory]
    [InlineData("[[[[[[[[[[]]]]]]]]]]", "\"promoUrl\" is not a text")]
    [InlineData("{ \"deep\": [{ \"a\": [1, 2, { \"b\": null }] }] }", "\"promoUrl\" is not a text")]
    [InlineData("12e999", "\"promoUrl\" is not a text")]
    [InlineData("\"http://store.example/plain\"", "\"promoUrl\" is not an https address")]
    [InlineData("\"file:///etc/passwd\"", "\"promoUrl\" is not an https address")]
    [InlineData("\"javascript:alert(1)\"", "\"promoUrl\" is not an https address")]
    [InlineData("\"https://\"", "\"promoUrl\" is not an https address")]
    public void OneBadSettingCostsOnlyItself(string promoUrl, string logged)
    {
        // A hundred thousand nested arrays, properly closed, so the settings file is still
        // well-formed JSON and the fault lies in one value.
        string deep = new string('[', 100_000) + new string(']', 100_000);
        using var menu = new OpenMenu(before: game => File.WriteAllText(
            Path.Combine(game.World.Setup.DataFolder, Settings.FileName),
            $$"""{ "twitterUrl": {{deep}}, "promoUrl": {{promoUrl}}, "storeUrl": "{{Store}}" }"""));
        menu.Relaunch();

        // The two bad settings come out as empty text, while the good one that stands last in the
        // same file keeps its value.
        Assert.Equal(("", "", Store), (ServiceSettings.TwitterUrl, ServiceSettings.PromoUrl, ServiceSettings.StoreUrl));
        Assert.Single(menu.Game.Log, line => line.Contains(logged));
        Assert.Single(menu.Game.Log, line => line.Contains("\"twitterUrl\" is not a text"));
    }

    [Theory]
    [InlineData(Store, true)]
    [InlineData("http://store.example/vontarelka", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyAnHttpsStoreAddressShowsItsButtons(string address, bool shown)
    {
        using var menu = new OpenMenu(
            before: _ => GameDataController.Save(10, nameof(GameStats.LevelCompetions)),
            adjust: setup => setup.WithSettings(("storeUrl", address)));
        menu.Relaunch();
        menu.Hand.Click("Options");
        Assert.Equal(shown, menu.Game.Find<RateUsButton>().RateObject.Active);

        menu.Loader.LoadCredits();
        menu.Game.Run(4);
        // Several objects may depend on an address, so the search is narrowed to the one inside
        // the credits.
        NeedsAddress moreGames = menu.Game.World.Scenes.FindAll<NeedsAddress>()
            .Single(link => link.Node.GetInParents<CreditsController>() is not null);
        Assert.Equal(shown, moreGames.link.Active);
    }

    [Fact]
    public void ARatingThatOpensNothingIsNotRecorded()
    {
        using var menu = new OpenMenu(
            before: _ => GameDataController.Save(10, nameof(GameStats.LevelCompetions)),
            adjust: setup => setup.WithSettings(("storeUrl", "javascript:alert(1)")));
        menu.Relaunch();
        // The button is hidden for such an address, hence the search among inactive objects.
        // Calling the handler directly stands for a player who chose to rate, and it must record
        // nothing because no page could be opened.
        menu.Game.Find<RateUsButton>(includeInactive: true).onRatePopUpClose(RateResult.RATED);

        Assert.False(GameDataController.Exists(RateUsButton.PressedKey));
        Assert.Empty(menu.Game.AnalyticsEvents());
    }

    /// <summary>
    /// The first score is the one under test. The second, on another board, is an ordinary value
    /// beside it in the same file.
    /// </summary>
    private static string Results(long bossScore, long otherScore) =>
        $$"""{ "Scores": { "{{BossBoard}}": {{bossScore}}, "BoardEndless5": {{otherScore}} }, "Achievements": [] }""";

    /// <summary>
    /// The data goes into the JSON text as it is, without escaping, so it must not contain quotes
    /// or backslashes.
    /// </summary>
    private static string Snapshot(long playedTime = 1000, string data = "{}") =>
        $$"""
        { "Title": "Saved-Game", "Description": "x", "Cover": "", "Data": "{{data}}", "PlayedTime": {{playedTime}},
          "Revision": "0123" }
        """;

    /// <summary>Progress in the saves, a signed-in player with a score, and a saved game of the account.</summary>
    private static void MakeProgress(OpenMenu menu)
    {
        menu.Pass("Rivez19");
        menu.Stats.TotalBattery = 255;
        // Powering the starter spends some of the 255 batteries, so the comparison covers unlocked
        // energy as well as the remaining total.
        Assert.True(menu.Power(menu.Starter));
        GameDataController.Save("Rivez19", SaveKeys.LastScene);
        GameCenter.Instance!.Authenticate();
        menu.Game.Run(1);
        // The score and the save below belong to an account, so the sign-in has to be finished
        // before either is sent.
        menu.Hand.EnterAccount("TEO");
        GameCenter.Instance.PostScore(20, Boss);
        GPSSaveGame.Instance!.SaveGame();
        // Gives the service time to write both files before the test plants something over or
        // beside them.
        menu.Game.Run(1);
    }

    private static void StartFromTheSplash(OpenMenu menu)
    {
        menu.Game.Relaunch(Main.SplashScreenName);
        // Waiting for the logo first makes sure that the new start is seen, and not a main menu
        // reached too early; the three seconds at the end leave time for the sign-in and the
        // scores.
        menu.Game.RunUntil(() => Main.Instance?.MenuActive == MenuType.Logo);
        menu.Game.RunUntil(() => Main.Instance?.MenuActive == MenuType.Main);
        menu.Game.Run(3);
    }

    /// <summary>
    /// Returns plain values and no live objects, so a result taken before the restart stays as it
    /// was and can be compared with a later one.
    /// </summary>
    private static (int, int, float, bool) Progress(OpenMenu menu) => (
        menu.Stats.TotalBattery, menu.Map.totalUnlockedEnergy, menu.Record("Rivez19").HighScore,
        menu.Record("Rivez20").IsOpen);

    /// <summary>A new best and SAVE NOW reach the files.</summary>
    private static void SavesNow(OpenMenu menu)
    {
        // Thirty beats the 20 posted earlier. In the case where the player's own results file was
        // replaced, this is the point where the rank must be back at 1.
        GameCenter.Instance!.PostScore(30, Boss);
        menu.Game.Run(0.2f);
        Assert.Equal(1, GameCenter.Instance.GetLeaderboardRanking(Boss));

        menu.Stats.TotalBattery = 321;
        Array.ForEach(["Options", "Saves", "SaveNow"], menu.Hand.Click);
        // The total is set to 321 just before saving, so finding it proves that this save arrived
        // and not that an older one was left in place.
        Assert.Contains("\"TotalBattery\":321", Assert.Single(Saves(menu)).Data);
    }

    /// <summary>A purchase reaches the files, and is there at the next start.</summary>
    private static void KeepsAPurchase(OpenMenu menu)
    {
        menu.Relaunch();
        // More than the rider costs. NextRider moves one on from the first, which is why the rider
        // at index 1 is the one checked.
        menu.Stats.ChallengeMoney = 1_000_000;
        Array.ForEach(["Challenges", "NextRider", "UnlockRider"], menu.Hand.Click);
        Assert.False(ChallengeCharacterPanel.Instance!.Characters[1].Character.IsLocked);
        // The amount is left open because the price has been taken from it; the key alone shows
        // that a readable save is there.
        Assert.Contains("\"ChallengeMoney\":", Assert.Single(Saves(menu)).Data);
        menu.Relaunch();
        Assert.False(ChallengeCharacterPanel.Instance!.Characters[1].Character.IsLocked);
    }

    private static IReadOnlyList<Snapshot> Saves(OpenMenu menu)
    {
        IReadOnlyList<Snapshot>? listed = null;
        menu.Game.World.Services.SavedGames.List(saves => listed = saves);
        // The list is handed over while a frame runs, so this step must come before the return.
        menu.Game.Step();
        return listed!;
    }
}
