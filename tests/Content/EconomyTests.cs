/*
 * Checks that a player cannot run out of batteries before a boss opens, and that the towns can be
 * bought out completely. The boss theories turn the levels before a boss into a budget through
 * Earnings, and AssertOpens tries that budget against all sets of purchases in the boss's town.
 * The other tests play through a menu to confirm the assumed pay, power a whole town by keys, and
 * match the offers with texts and locked riders.
 */
namespace Vontarelka.Tests;

/// <summary>The towns' prices against what the levels pay, for every order in which a player might spend.</summary>
public sealed class EconomyTests
{
    private const int LevelAtSixtyPercent = 300;
    private const int LevelAtNinetyPercent = 600;
    private const int BossPass = 200;

    /// <summary>
    /// A level's Group is the index of its town here, so the order must match the catalogue's
    /// groups.
    /// </summary>
    private static readonly Town[] Towns = [DesertTown.Instance, BayCity.Instance];

    public static TheoryData<string> Bosses =>
        [.. Catalogue.Levels().Where(it => it.IsBoss).Select(it => it.SceneName)];

    [Fact]
    public void TheSumsHereAreWhatTheEndScreensPay()
    {
        using var menu = new OpenMenu();
        menu.Stage.Enter("Rivez19");
        menu.Stage.SetOff();
        // Multiplying comes first because 60 / 100 alone is 0 in whole numbers.
        menu.Stage.Collect(Rehearsal.Batteries * 60 / 100);
        menu.Stage.WaitFor(IngameMenuState.End);
        menu.Stage.Enter("Endless5");
        menu.Stage.SetOff();
        menu.Stage.CrashAt(Boss("Endless5").BossGoal);
        menu.Stage.WaitFor(IngameMenuState.End);

        Assert.Equal(GameStats.StartingBattery + LevelAtSixtyPercent + BossPass, menu.Stats.TotalBattery);
    }

    [Theory]
    [MemberData(nameof(Bosses))]
    public void SixtyPercentOpensTheBossHoweverItIsSpentInThatTown(string scene) =>
        AssertOpens(scene, before =>
            Earnings(before.Where(level => level.Group == Boss(scene).Group), LevelAtSixtyPercent));

    /// <summary>
    /// The budget is the pay for the levels before the boss in both groups, less the full price of
    /// the earlier towns. For group 0, Take(0) subtracts nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bosses))]
    public void BetterResultsMakeUpForWhateverWentToTheOtherTown(string scene) => AssertOpens(scene, before =>
        Earnings(before, LevelAtNinetyPercent) - Towns.Take(Boss(scene).Group)
            .Sum(town => town.Offers.Sum(it => it.Cost)));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void KeysAloneReachEveryObjectAndTapeAndTheNightIsTheSameAfterwards(int chapter)
    {
        using var menu = new OpenMenu(before: _ => GameDataController.Save(chapter, SaveKeys.LastMap));
        var keys = new MapKeys(menu.Game);
        foreach (SceneDetails level in keys.Levels)
            menu.Pass(level.SceneName);
        // Replaces whatever the passed levels paid with the exact price of the town, so powering
        // everything must leave 0 batteries.
        menu.Stats.TotalBattery = Towns[chapter].Offers.Sum(offer => offer.Cost);
        menu.Map.Node.Active = false;
        menu.Map.Node.Active = true;
        menu.Press(Key.Enter);

        Assert.All(menu.Map.GetMapObjects(), item => Assert.True(keys.Power(item), item.Node.Name));
        Assert.Equal((0, 100), (menu.Stats.TotalBattery, menu.Stats.PoweredUp));
        // Taken after the purchases and before the first tape, as the state that each tape and the
        // level visit must restore.
        object freshAir = Air();
        foreach (MapCutSceneCasette tape in menu.Map.Node.GetAllInChildren<MapCutSceneCasette>())
        {
            Assert.True(keys.Play(tape), tape.CutSceneName);
            new StoryWatcher(menu.Game, byMouse: false).WaitForOpening();
            Assert.True(menu.Game.World.Scenes.Root.Child(tape.CutSceneName)?.Active, tape.CutSceneName);
            menu.Press(Key.Escape);
            menu.WaitForMenu();
            Assert.Equal(freshAir, Air());
        }

        menu.Stage.Enter(keys.Levels[0].SceneName);
        menu.Press(Key.Escape);
        menu.Hand.Click("IngameUI.Leave");
        menu.WaitForMenu();
        Assert.Equal(freshAir, Air());

        object Air()
        {
            WorldRendering air = menu.Game.World.Rendering;
            return (air.Sky, air.Fog, air.FogColor, air.FogStart, air.FogEnd, air.AmbientSky, air.AmbientGround);
        }
    }

    [Fact]
    public void EveryLandmarkHasItsTextsAndTheTownsFreeEveryRider()
    {
        Offer[] offers = [.. Towns.SelectMany(town => town.Offers)];

        Assert.All(offers, offer => Assert.All(
            ["Title", "Text"], part =>
                Assert.Contains($"Map.{offer.Landmark.Name}.{part}", Languages.All[0].Texts.Keys)));
        // Only the numbers are compared, not which offer frees which rider.
        Assert.Equal(
            Roster.ForMap().Count(rider => rider.IsLocked), offers.Count(it => it.Grants == PlayerStatType.Character));
    }

    private static SceneDetails Boss(string scene) => Catalogue.Levels().Single(level => level.SceneName == scene);

    private static int Earnings(IEnumerable<SceneDetails> levels, int perLevel) =>
        levels.Sum(level => level.IsBoss ? BossPass : perLevel);

    /// <summary>
    /// Whatever has been bought anywhere in the town, either it opens the boss, or the batteries left buy something
    /// more on this side of its gate.
    /// </summary>
    private static void AssertOpens(string scene, Func<SceneDetails[], int> earned)
    {
        SceneDetails boss = Boss(scene);
        // Stops at the boss in catalogue order, so levels of an earlier group are included; the
        // gate counts only those of the boss's own group.
        SceneDetails[] before = [.. Catalogue.Levels().TakeWhile(level => level.SceneName != scene)];
        (int budget, int gate) = (earned(before), before.Count(level => level.Group == boss.Group));

        // The pointer reaches what stands beside the locked boss; the keys do not.
        Offer[] offers = [.. Towns[boss.Group].Offers.Where(offer => offer.Lot.Level <= gate + 1)];
        // Each bit stands for one offer: basket 5 is binary 101 and buys offers 0 and 2. The work
        // doubles with each offer added.
        for (int basket = 0; basket < 1 << offers.Length; basket++)
        {
            ILookup<bool, Offer> bought = offers.Index().ToLookup(it => (basket >> it.Index & 1) == 1, it => it.Item);
            int energy = bought[true].Sum(offer => offer.Cost);
            // Energy is the total price of what was bought. With a gate of 5, baskets may hold
            // offers up to level 6, but the next purchase must be at level 4 or lower and fit the
            // budget: 1400 spent plus 100 passes at 1500. That purchase gives a larger basket,
            // which is tested as well, so buying on ends at the boss.
            Assert.True(
                energy >= boss.StarLockCount
                    || bought[false].Any(offer => offer.Lot.Level < gate && energy + offer.Cost <= budget),
                $"Stuck after buying {string.Join(", ", bought[true].Select(offer => offer.Landmark.Name))}");
        }
    }
}
