namespace Vontarelka.Game.Riding;

/// <summary>
/// The walker's speed, and the boosts and slow-downs that pull it away from cruising. It is a value, so a copy can be
/// run ahead to see what a manoeuvre would cost.
/// </summary>
public struct Throttle
{
    /// <summary>Passed as a boost's speed, this asks for half as much again as the cruising speed.</summary>
    public const float StandardBoost = -1f;

    private const float StandardBoostFactor = 1.5f;
    private const float BoostTimerRate = 0.5f;
    private const float RecoveryRate = 0.25f;
    private const float CruisingTolerance = 0.02f;
    private const float ExtraGainRate = 0.5f;
    private const float ExtraLossRate = 2f;
    private const float SharpTurnSpeed = 20f;
    private const float SharpTurnCarryOver = 0.8f;
    private const float SharpTurnRecoveryRate = 0.5f;
    private const float SlowestTurn = 0.1f;
    private const float SandRate = 0.25f;
    private const float SettledEasing = -1f;

    // Positive while a boost runs, negative while the speed returns to cruising.
    private float specialTimer;
    private float boostTime;
    private float BoostSpeed { get; set; }

    // Sharp turns and sand share one slow-down: its easing climbs while it is on, and falls to -1 afterwards.
    private bool slowing;
    private float slowEasing;
    private float changeSlowingTime;

    public Throttle(float levelSpeed) => Speed = NormalSpeed = OrginalSpeed = levelSpeed;

    public float Speed { get; set; }
    public float NormalSpeed { get; private set; }
    public float OrginalSpeed { get; }

    public readonly bool Boosting => specialTimer > 0f && Speed > NormalSpeed;

    /// <summary>
    /// Stands still at a new cruising speed, with nothing left of a boost or of a slow-down, which is as if it had
    /// eased back long ago. The finish's braking is such a slow-down.
    /// </summary>
    public void Stop(float normalSpeed)
    {
        BoostSpeed = NormalSpeed = normalSpeed;
        Speed = specialTimer = boostTime = changeSlowingTime = 0f;
        slowing = false;
        slowEasing = SettledEasing;
    }

    /// <summary>
    /// The boost lasts twice <paramref name="time"/>. It retargets a running one, but does not prolong it.
    /// </summary>
    public void SetBoost(float time, float speed)
    {
        boostTime = time;
        BoostSpeed = speed == StandardBoost ? StandardBoostFactor * NormalSpeed : speed;
        if (specialTimer <= 0f)
            specialTimer = time;
    }

    /// <summary>Draws the cruising speed toward the level's speed plus <paramref name="extra"/>.</summary>
    public void SetBoostExtra(float extra, float delta) =>
        NormalSpeed = Lerp(NormalSpeed, OrginalSpeed + extra, (extra != 0f ? ExtraGainRate : ExtraLossRate) * delta);

    public void UpdateBoost(float delta)
    {
        if (slowEasing > 0f)
            return;

        if (specialTimer > 0f)
        {
            specialTimer -= BoostTimerRate * delta;
            Speed = Lerp(Speed, BoostSpeed, boostTime - specialTimer);
        }
        else if (MathF.Abs(Speed - NormalSpeed) > CruisingTolerance)
        {
            specialTimer -= RecoveryRate * delta;
            Speed = Lerp(Speed, NormalSpeed, MathF.Abs(specialTimer));
        }
    }

    public void SuspendBoosts() => slowEasing = 1f;

    public void UpdateSlowing(bool enable, float easingMultiplier, float delta)
    {
        SwitchSlowing(enable);
        if (!enable)
        {
            EaseBack(SharpTurnRecoveryRate * delta);
        }
        else if (slowEasing < 1f)
        {
            float x = 2f * (slowEasing + delta * easingMultiplier);
            float eased = x < 1f ? 0.5f * x * x : -0.5f * ((x - 1f) * (x - 3f) - 1f);
            slowEasing = SharpTurnCarryOver * slowEasing + eased;
            Speed = MathF.Max(SlowestTurn, Lerp(Speed, SharpTurnSpeed, slowEasing));
        }
    }

    public void OnSand(bool enable, float delta)
    {
        SwitchSlowing(enable);
        if (!enable)
        {
            EaseBack(SandRate * delta);
        }
        else if (slowEasing < 1f)
        {
            slowEasing += SandRate * delta;
            Speed = Lerp(Speed, 0f, slowEasing);
        }
    }

    private void SwitchSlowing(bool enable)
    {
        if (enable == slowing)
            return;

        slowing = enable;
        changeSlowingTime = slowEasing;
        if (enable)
            specialTimer = slowEasing = 0f;
    }

    private void EaseBack(float amount)
    {
        if (slowEasing <= SettledEasing)
            return;

        slowEasing -= amount;
        Speed = Lerp(Speed, NormalSpeed, changeSlowingTime - slowEasing);
    }
}
