namespace Vontarelka.Game.IngameUi;

/// <summary>Lists the distances to reach on an endless level, beside the distance ridden.</summary>
public sealed class GoalsPanelEndless : Component
{
    /// <summary>Each lies on a plate of its own, which is hidden when the level has no goal for it.</summary>
    public required Text[] distanceLimits;

    public required Text currentScore;
    public required Animator animator;

    protected override void OnEnable()
    {
        currentScore.Show($"{Scenes.Find<SplineWalker>()?.TotalDistance ?? 0f:0000000}");
        animator.Play(GoalsPanel.ANIM_NAME_IN);
    }

    protected override void OnStart()
    {
        GoalsPanel.ListGoals(MissionType.DistanceLimit, distanceLimits, "0000000");
        foreach (Text limit in distanceLimits)
            limit.Node.Parent?.Active = limit.Value.Length > 0;
    }
}
