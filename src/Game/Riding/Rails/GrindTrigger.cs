namespace Vontarelka.Game.Riding;

/// <summary>The volume along a rail that catches the board.</summary>
public sealed class GrindTrigger : TriggerVolume
{
    /// <summary>For how long after a grind the volume lets the board pass.</summary>
    public const float Rest = 0.5f;

    private float usedTimer;

    public required Spline curve { get; set; }

    /// <summary>The speed that a grind eases toward.</summary>
    public float Speed { get; set; } = 35f;

    /// <summary>Added to the lean that the board leaves with.</summary>
    public int JumpOffSpeedDiff { get; set; }

    /// <summary>How far above the rail's spline the board rides.</summary>
    public float PlayerOffset { get; set; }

    public bool used => usedTimer > 0f;

    public void LetGo() => usedTimer = Rest;

    protected override void OnEnable() => RivezController.Instance?.grindControl.ClearTrigger(this);

    protected override void OnRiderEnter(Collider rider) => SetOnTrigger();

    protected override void OnRiderStay(Collider rider) => SetOnTrigger();

    protected override void Update() => usedTimer = MoveTowards(usedTimer, 0f, Time.Delta);

    private void SetOnTrigger()
    {
        if (!used)
            RivezController.Instance?.SetOnRail(this);
    }
}
