namespace Vontarelka.Game.IngameUi;

/// <summary>
/// Lists the goals of a normal level: the score and death limits that its catalogue entry names, or, where it names no
/// score limit, the batteries that the end screen's lamps ask for. Goals for which it has no text are left out.
/// </summary>
public sealed class GoalsPanel : Component
{
    public const string ANIM_NAME_IN = "LevelGoalsFadeIn";

    public Text[] scoreLimits = [];
    public Text[] deathLimits = [];

    internal static IReadOnlyList<Mission> Goals() =>
        SceneLoader.Instance?.GetMissions(Main.Instance?.CurrentScene ?? "") ?? [];

    internal static void ListGoals(MissionType type, Text[] texts, string format)
    {
        foreach ((Mission goal, Text text) in Goals().Where(goal => goal.Type == type).Zip(texts))
            text.Value = goal.Limit.ToString(format, System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnStart()
    {
        if (Goals().Any(goal => goal.Type == MissionType.ScoreLimit))
            ListGoals(MissionType.ScoreLimit, scoreLimits, "0000000");
        else if (LevelStats.Instance is { } run)
            ListBatteryLimits(run.CollectablesMax());
        ListGoals(MissionType.DeathLimit, deathLimits, "00");
    }

    private void ListBatteryLimits(int batteries)
    {
        foreach ((Text text, int limit) in scoreLimits.Zip(EndScreenAparaattus.Limits(batteries)))
            text.Show($"{limit}");
    }
}
