/*
 * Plays the campaign in one headless game, from the splash screen through two chapters, the
 * challenges and the finale to the credits. Play runs the stages in a fixed order, as each builds
 * on the progress and the menu that the one before left. The stages click and steer through
 * MenuHand and MapKeys, and leave rides to Outings and detours to TrophyHunt. A stage that cannot
 * go on throws, which ends the run but not the count of what was achieved.
 */
namespace Vontarelka.Workshop;

/// <summary>
/// A thorough player's way from the first start to the credits. It reads the world as it likes, and changes it only
/// through keys, the pointer and the passing of time.
/// </summary>
/// <param name="report">Is told of each step.</param>
public sealed class Playthrough(HeadlessGame game, long seed, Action<object> report)
{
    private const int MostAttempts = 4;
    private const int MostChallengeRuns = 30;

    /// <summary>One achievement asks for this distance on every boss.</summary>
    private const float LongBossRun = 5000;

    private readonly MenuHand hand = new(game);
    private readonly MapKeys keys = new(game);
    private readonly Outings outings = new(game, seed, report);
    /// <summary>
    /// Add refuses an achievement that is already here, so each is reported once, and the count
    /// goes into the result.
    /// </summary>
    private readonly HashSet<LocalAchievement> earned = [];

    /// <summary>
    /// Looked up at each use, not held across scene loads.
    /// </summary>
    private SceneLoader Catalogue => game.Find<SceneLoader>();
    private GameStats Stats => game.Find<GameStats>();
    private Map Map => hand.Menu.currentMap;

    /// <summary>Where it gets stuck it says why, and gives the outcome so far.</summary>
    public CampaignResult Play()
    {
        bool credits = false;
        try
        {
            StartForTheFirstTime();
            PlayChapter();
            Watch(StoryScenes.Bay);
            outings.WaitForMenu();
            ChangeChapter();
            PlayChapter();
            new TrophyHunt(game, outings).GatherHearts();
            // Hearts are gathered from the map, but the challenges open from the main menu, so the
            // map is left in between.
            keys.Leave();
            PlayChallenges();
            Watch(StoryScenes.Finale);
            game.RunUntil(() => Main.Instance is { CreditsLevel: true } && GameController.Running);
            game.Run(5);
            // Reaching the credits is not enough: they must still be running five seconds later.
            // Any earlier failure leaves this false.
            credits = GameController.Running;
        }
        catch (Exception stuck) when (stuck is TimeoutException or InvalidOperationException)
        {
            report(new { Step = "stuck", Reason = stuck.Message });
        }

        // Stands after the catch, so a stuck run is counted too. It also picks up what the hearts,
        // challenges and finale brought since the last level.
        NoteAchievements();
        return new CampaignResult(
            Catalogue.Scenes.Count(level => !level.IsEndless && ChapterProgress.IsLevelPassed(level)),
            Catalogue.Scenes.Count(level => level.IsEndless && ChapterProgress.IsLevelPassed(level)),
            Catalogue.Challenges.Count(IsPassed),
            earned.Count,
            credits);
    }

    private static bool IsPassed(SceneDetails challenge) => challenge.Storage.CasetteState > 0;

    /// <summary>
    /// A boss needs distance as well as a pass: a best of 4200 is ridden again, and one of 5000 is
    /// enough.
    /// </summary>
    private static bool IsMastered(SceneDetails level) =>
        level.IsEndless ? level.Storage.BestDistance >= LongBossRun : ChapterProgress.IsLevelPassed(level);

    private static void Expect(bool holds, string trouble)
    {
        if (!holds)
            throw new InvalidOperationException(trouble);
    }

    private void StartForTheFirstTime()
    {
        // The one scene this class loads directly; the later ones are reached by playing on.
        game.Load(Main.SplashScreenName);
        game.RunUntil(() => GameController.Running);
        outings.Ride("tutorial");
        SitThrough(StoryScenes.Intro);
        outings.WaitForMenu();
    }

    private void PlayChapter()
    {
        outings.OpenMap();
        foreach (SceneDetails level in keys.Levels)
        {
            // A level that is already mastered gets no attempts and goes straight on to the checks
            // below.
            for (int attempt = 0; attempt < MostAttempts && !IsMastered(level); attempt++)
            {
                outings.Start(level);
                outings.Ride(level.IsEndless ? "boss" : "level");
                outings.ComeBack();
            }

            // Running out of attempts is no failure in itself. A boss that was passed but fell
            // short of the long distance lets the run go on.
            Expect(ChapterProgress.IsLevelPassed(level), $"{level.SceneName} was not passed.");
            SpendBatteries();
            new TrophyHunt(game, outings).SeekSecretsOf(level);
            NoteAchievements();
        }
    }

    private void SpendBatteries()
    {
        foreach (MapObject item in Map.GetMapObjects().Where(item => !item.Unlocked))
        {
            // Stops at the first object that is too dear or out of reach, even if a later one is
            // cheaper. The rest are tried again after the next level.
            if (item.BatteryCost > Stats.TotalBattery || !keys.Power(item))
                return;

            report(new { Step = "power", item.Node.Name, Cost = item.defaultCost, Energy = Map.totalUnlockedEnergy });
        }
    }

    private void ChangeChapter()
    {
        if (hand.Menu.currentMenu == MenuType.Map)
            keys.Leave();
        hand.Click("Chapter");
        // The click reports nothing here, so the map now shown tells whether the chapter changed.
        Expect(Map == hand.Menu.map2, "The second chapter is locked.");
        report(new { Step = "chapter", Number = 2 });
    }

    // Each challenge is ridden until it has been passed and has paid for the next.
    private void PlayChallenges()
    {
        hand.Click("Challenges");
        var card = game.Find<ChallengeMenuItem>();
        foreach ((int index, ChallengeMenuItem.ChallengeItem offer) in card.challengeDetails.Index())
        {
            SceneDetails challenge = Catalogue.Challenges.Single(entry => entry.SceneName == offer.ChallengeSceneName);
            // An offer without a cost is ridden as the card stands; one with a cost must first be
            // moved to and bought.
            if (offer.BoltCost > 0)
            {
                hand.Click("NextChallenge");
                hand.Click("Unlock");
                Expect(challenge.Storage.IsOpen, $"{challenge.SceneName} could not be bought.");
                report(new { Step = "buy", Scene = challenge.SceneName, Cost = offer.BoltCost });
            }

            // Past the last offer this is 0, so the last challenge only has to be passed. If the
            // next costs 50 and 45 is held, a challenge already passed is ridden again, up to the
            // limit of runs.
            int nextCost = card.challengeDetails.ElementAtOrDefault(index + 1)?.BoltCost ?? 0;
            for (int run = 0; run < MostChallengeRuns
                && (!IsPassed(challenge) || Stats.ChallengeMoney < nextCost); run++)
            {
                hand.Click("Start");
                outings.WaitForStartLine();
                outings.Ride("challenge");
                outings.ComeBack();
            }
        }

        // Returns to the main menu, from which Watch can open the map for the finale.
        hand.Click("Back");
    }

    private void Watch(string cutScene)
    {
        outings.OpenMap();
        // Single throws InvalidOperationException unless exactly one tape matches, which Play
        // reports as being stuck.
        MapCutSceneCasette tape = Map.Node.GetAllInChildren<MapCutSceneCasette>()
            .Single(it => it.CutSceneName == cutScene);
        Expect(keys.Play(tape), $"The tape of {cutScene} is out of reach.");
        // What follows the scene is left to the caller: Play waits for the menu after the first
        // tape, and for the credits after the finale.
        SitThrough(cutScene);
    }

    private void SitThrough(string cutScene)
    {
        var story = new StoryWatcher(game, byMouse: false);
        story.WaitForOpening();
        story.PlayThrough();
        report(new { Step = "cutscene", Scene = cutScene });
    }

    private void NoteAchievements()
    {
        foreach (LocalAchievement achievement in game.Find<AchievementController>().GetAchievements())
        {
            if (achievement.Achieved && earned.Add(achievement))
                report(new
                {
                    Step = "achievement",
                    Id = achievement.LocalId,
                    Title = game.World.Localization[achievement.Title]
                });
        }
    }
}
