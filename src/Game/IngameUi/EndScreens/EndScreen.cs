namespace Vontarelka.Game.IngameUi;

public enum ApparatusState { None, Waiting, Rolling, Done }

/// <summary>
/// What the three end screens share. Each time one opens it pays for the run at once; then, for show, a gauge eases
/// up to the result, faster while the hold button is held.
/// </summary>
public abstract class EndScreen : PhasedComponent
{
    /// <summary>The share of the fill that one second at speed 1 covers.</summary>
    protected const float FILL_SPEED = 0.2f;

    protected const float TopSpeed = 10f;

    /// <summary>The rest at a limit: none, so the gauge stands still for one update.</summary>
    protected const float STOP_TIME = 0f;

    private const float SpeedGain = 10f;
    private const float SpeedLoss = 5f;
    private const float PitchRise = 0.7f;

    public required Text StageName;
    public required Button HoldButton;

    /// <summary>The sound of the gauge filling.</summary>
    public required AudioSource audioSource;

    public required AudioSource audioSourceCompleted;

    private float WaitingTimer;
    private float phase;
    private float fillSpeedMultiplier;
    private float fillSpeedMultiplierMin;
    private bool skipPressed;

    public ApparatusState State { get; protected set; }

    public void SkipFill(bool pressing) => skipPressed = pressing;

    protected static float RisingPitch(float progress) => 1f + PitchRise * progress;

    /// <summary>Writes the result, pays for it, and starts the gauge. Returns the result.</summary>
    protected abstract int Open(SceneDetails level, LevelStats run, Main main);

    /// <summary>The gauge stands at this share of the result.</summary>
    protected abstract void ShowFill(float share);

    protected virtual void OnFilled() { }

    protected virtual void AfterFilling() { }

    protected void StartGauge(float wait, float speed)
    {
        phase = 0f;
        fillSpeedMultiplier = fillSpeedMultiplierMin = speed;
        HoldButton.Node.Active = true;
        Rest(wait);
    }

    protected void Rest(float seconds) => (State, WaitingTimer) = (ApparatusState.Waiting, seconds);

    protected override void OnEnable()
    {
        State = ApparatusState.None;
        HoldButton.Node.Active = skipPressed = false;
        if ((SceneLoader.Level, LevelStats.Instance, Main.Instance) is not ({ } level, { } run, { } main))
            return;

        int score = Open(level, run, main);
        StageName.Value = LevelTitle.Of(level);
        GameStats.Instance?.SaveStats();
        AnalyticsIntegration.Instance?.MakeStageEvent(
            "LevelCompleted", ("score", score), ("kills", run.LevelKillCount));
    }

    protected override void Tick()
    {
        if (State == ApparatusState.Rolling)
            Fill();
        else if (State == ApparatusState.Done)
            AfterFilling();
        else if (State == ApparatusState.Waiting && (WaitingTimer -= Time.Delta) < 0f)
            State = ApparatusState.Rolling;
    }

    private void Fill()
    {
        bool hurried = skipPressed || HoldButton.IsSelected && Input.IsHeld(Controls.Fire);
        if (hurried && fillSpeedMultiplier < TopSpeed)
            fillSpeedMultiplier += SpeedGain * Time.Delta;
        else if (!hurried && fillSpeedMultiplier > fillSpeedMultiplierMin)
            fillSpeedMultiplier -= SpeedLoss * Time.Delta;

        // The fill ends exactly on the result, so a limit that was only just reached still lights its lamp.
        phase = MathF.Min(phase + FILL_SPEED * fillSpeedMultiplier * Time.Delta, 1f);
        audioSource.Pitch = RisingPitch(phase);
        if (!audioSource.IsPlaying)
            audioSource.Play();

        ShowFill(float.SinPi(phase / 2f));
        if (phase == 1f)
            FinishFilling();
    }

    private void FinishFilling()
    {
        State = ApparatusState.Done;
        audioSource.Stop();
        audioSourceCompleted.Play();
        OnFilled();

        bool hadFocus = HoldButton.IsSelected;
        HoldButton.Node.Active = false;
        if (hadFocus)
            Node.Get<MenuPanel>()?.Activate(true);
    }
}
