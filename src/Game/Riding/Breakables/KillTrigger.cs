namespace Vontarelka.Game.Riding;

/// <summary>A volume that kills the rider, unless a challenge's hit life takes the blow.</summary>
public sealed class KillTrigger : TriggerVolume
{
    public enum SpecialKillType
    {
        None,

        /// <summary>A worm's mouth.</summary>
        Worm,

        /// <summary>Kills even when hit lives are left.</summary>
        ChallengeKill,
    }

    public SpecialKillType KillType { get; set; }

    /// <summary>Armed. A target gate disarms its volumes when it is shot.</summary>
    public bool IsEnabled { get; set; } = true;

    public override Color GizmoColor => new(1f, 1f, 0f, 0.5f);

    protected override void OnStart() => IsEnabled = true;

    protected override void OnRiderEnter(Collider rider)
    {
        if (!IsEnabled || !GameController.Running)
            return;

        RivezController? board = rider.Node.GetInParents<RivezController>();
        if (board == null || board.IsFlickering)
            return;

        ChallengeHitLifes? lives = UIController.Instance?.challengeHits;
        if (KillType != SpecialKillType.ChallengeKill && lives != null && lives.HasLifes())
        {
            lives.LooseLife();
            board.FlickerPlayer();
            return;
        }

        if (KillType == SpecialKillType.Worm && LevelStats.Instance is { } stats)
            stats.WormFood++;
        board.checkpointController.PlayerDie();
    }
}
