namespace Vontarelka.Game.IngameUi;

/// <summary>Lists the goals of a normal level. Goals for which it has no text are left out.</summary>
public sealed class GoalsPanel : Component
{
    public const string ANIM_NAME_IN = "LevelGoalsFadeIn";

    public Text[] scoreLimits = [];
    public Text[] deathLimits = [];

    internal static void ListGoals(MissionType type, Text[] texts, string format)
    {
        IReadOnlyList<Mission> goals = SceneLoader.Instance?.GetMissions(Main.Instance?.CurrentScene ?? "") ?? [];
        foreach ((Mission goal, Text text) in goals.Where(goal => goal.Type == type).Zip(texts))
            text.Value = goal.Limit.ToString(format, System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnStart()
    {
        ListGoals(MissionType.ScoreLimit, scoreLimits, "0000000");
        ListGoals(MissionType.DeathLimit, deathLimits, "00");
    }
}
