namespace Vontarelka.Game.IngameUi;

/// <summary>On the pause screen: the batteries collected so far, beside the goals that <see cref="GoalsPanel"/> lists.</summary>
public sealed class BatteryGoals : Component
{
    public required Text collected;

    protected override void OnEnable()
    {
        if (LevelStats.Instance is { } run)
            collected.Show($"{run.CollectebleCollectCount}/{run.CollectablesMax()}");
    }
}
