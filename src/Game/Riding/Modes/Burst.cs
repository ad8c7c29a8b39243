namespace Vontarelka.Game.Riding;

/// <summary>
/// The lock-on: with a target in reach, holding both presses aims in slowed time, letting go fires, and the board then
/// homes in on the shot until the target ends the burst.
/// </summary>
internal sealed class Burst(RivezController board, Node railGunEffect)
{
    private const float Step = GameTime.FixedStep;
    private const float BoostTime = 1f;
    private const float AimingTimeScale = 0.15f;
    private const float SlowingRate = 25f;
    private const float CatchUpRate = 2f;
    private const float BoardHomingRate = 6f;
    private const float WalkerHomingRate = 5f;
    private const float LockOnCameraRate = 8f;
    private const float HomingCameraRate = 1f;

    private bool burstOn;
    private float held;

    /// <summary>The shot, which the board then follows.</summary>
    private Node RailGunEffect { get; } = railGunEffect;

    /// <summary>What holding both presses would lock on to.</summary>
    public IBurstTarget? Candidate { get; private set; }

    public IBurstTarget? Active { get; private set; }

    public void SetTarget(IBurstTarget? target) => (Candidate, Active) = (target, null);

    /// <summary>Runs a step of the burst, if there is one, in place of the riding.</summary>
    public bool TakesOver()
    {
        if (board.PlayerState == PlayerState.MakeBurst && Active is { } target)
        {
            if (!burstOn)
                HomeIn(target.AimPoint);
            else if (Presses.Current.Both)
                Aim();
            else
                Fire(target);
            return true;
        }

        if (Candidate is null || !Presses.Current.Both)
            return false;

        LockOn();
        return true;
    }

    public void ShowEffects(bool shown)
    {
        RailGunEffect.Active = shown;
        board.BurstEffect?.Active = shown;
    }

    private void LockOn()
    {
        if (Active != Candidate)
        {
            CameraFollowAnimation.Instance?.ClearSmoothDamp(LockOnCameraRate);
            board.walker.SetBoost(BoostTime);
            held = 0f;
            board.Sound(PlayerState.Targetting);
            board.Sound(PlayerState.MakeBurst);
        }

        ShowEffects(false);
        burstOn = true;
        board.PlayerState = PlayerState.MakeBurst;
        Active = Candidate;
    }

    private void Aim()
    {
        held += Step;
        board.World.Time.Scale = Lerp(1f, AimingTimeScale, held * SlowingRate);
        HoldCourse();
    }

    private void Fire(IBurstTarget target)
    {
        if (target.IsOnTarget)
            target.SetKillers(false);
        RailGunEffect.Position = board.Node.Position;
        PointShotAt(target.AimPoint);
        ShowEffects(true);
        burstOn = false;
        board.World.Time.Scale = 1f;
        board.Sound(PlayerState.Shoot);
        board.Sound(PlayerState.BurstEnd);
    }

    private void HomeIn(Vector3 aim)
    {
        PointShotAt(aim);
        board.Node.Position = Lerp(board.Node.Position, aim, Step * BoardHomingRate);
        board.walker.SetPositionOnSpline(Lerp(board.Carrier.Position, aim, Step * WalkerHomingRate));
        CameraFollowAnimation.Instance?.ClearSmoothDamp(HomingCameraRate);
        HoldCourse();
    }

    private void PointShotAt(Vector3 aim) =>
        RailGunEffect.Rotation = Quaternion.Look(aim - RailGunEffect.Position, Vector3.Forward);

    private void HoldCourse()
    {
        board.Lean = 0f;
        board.ForcePosition(CatchUpRate);
    }
}
