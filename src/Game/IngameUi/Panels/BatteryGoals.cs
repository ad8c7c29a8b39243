namespace Vontarelka.Game.IngameUi;

/// <summary>
/// On the pause screen: the batteries collected, and how many the end screen's three lamps will ask for.
/// </summary>
public sealed class BatteryGoals : Component
{
    public required Text collected;
    public required Text[] limits;

    protected override void OnEnable()
    {
        if (LevelStats.Instance is not { } run)
            return;

        collected.Show($"{run.CollectebleCollectCount}/{run.CollectablesMax()}");
        foreach ((Text text, int limit) in limits.Zip(EndScreenAparaattus.Limits(run.CollectablesMax())))
            text.Show($"{limit}");
    }
}
