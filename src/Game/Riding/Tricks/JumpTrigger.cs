namespace Vontarelka.Game.Riding;

/// <summary>
/// A volume that throws the board into a jump or, as an off-trigger, keeps another one from doing so.
/// </summary>
public sealed class JumpTrigger : TriggerVolume
{
    private const float Rest = 0.3f;

    private float usedTimer;

    public bool isOffTrigger { get; set; }
    public JumpTrigger? attachedTrigger { get; set; }

    protected override void OnRiderEnter(Collider rider) => OnRiderStay(rider);

    protected override void OnRiderStay(Collider rider)
    {
        if (usedTimer > 0f)
            return;

        if (isOffTrigger)
        {
            attachedTrigger?.usedTimer = Rest;
            return;
        }

        usedTimer = Rest;
        if (rider.Node.GetInParents<RivezController>() is
            { PlayerState: not (PlayerState.InAir or PlayerState.Dying) } board)
            board.Jump(Tags.TAG_JUMP);
    }

    protected override void FixedUpdate() => usedTimer = MoveTowards(usedTimer, 0f, Time.Delta);
}
