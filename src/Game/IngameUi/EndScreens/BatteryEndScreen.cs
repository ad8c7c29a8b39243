namespace Vontarelka.Game.IngameUi;

/// <summary>
/// An end screen that shows the batteries paid for each of its limits that is reached for the first time, lights a
/// lamp as the gauge passes it, and rolls the payout onto number wheels. The payout itself was saved with the run's
/// record, the moment the run ended. The first limit passes the level; the fourth pays nothing.
/// </summary>
public abstract class BatteryEndScreen : EndScreen
{
    protected const int PassLimit = 0;
    protected const int TopLimit = 3;

    /// <summary>
    /// A gauge with less far to go fills sooner, by this much speed for each time the result fits into it.
    /// </summary>
    private const float ShortFillHaste = 0.2f;

    private const float RollTime = 1f;

    public required Image CollectedBar;

    /// <summary>Marks the best result before this run.</summary>
    public required Image CollectedBarGhost;

    public required List<LampObject> Lamps;
    public required DigitRollers BatteryRollers;
    public required Button LevelButton;
    public required Node LevelButtonOn;
    public required DiamondNotification levelNotification;
    public required AudioSource audioSourceNumberRoll;

    /// <summary>The limits that the gauge has yet to pass, by index.</summary>
    private readonly Queue<(int Index, int Limit)> limitsAhead = [];

    private int score;
    private int gainedScore;
    private float rollTimer;

    /// <summary>The batteries for each limit.</summary>
    protected abstract IReadOnlyList<int> Rewards { get; }

    /// <summary>
    /// A limit is met: by an earlier run as the screen opens, or by this one as the gauge gets there.
    /// </summary>
    protected abstract void ShowLimit(int index, bool passedBefore);

    /// <summary>Counts the limits that lie above the old best and within the result, and starts the gauge.</summary>
    protected void Judge(int result, int oldBestScore, int top, IReadOnlyList<int> limits, float wait)
    {
        (score, gainedScore) = (result, 0);
        limitsAhead.Clear();
        OfferNextLevel(oldBestScore >= limits[PassLimit]);
        foreach ((int index, int limit) in limits.Index())
        {
            Lamps.ElementAtOrDefault(index)?.Set(limit, InverseLerp(0f, top, limit), lit: oldBestScore >= limit);
            if (oldBestScore >= limit)
                ShowLimit(index, passedBefore: true);
            else if (score >= limit)
                Award(index, limit);
        }

        BatteryRollers.ClearRollers();
        BatteryRollers.CalculateRounds(0, gainedScore);
        CollectedBar.FillAmount = 0f;
        StartGauge(wait, score > 0 ? 1f + ShortFillHaste * top / score : TopSpeed);
    }

    protected override void ShowFill(float share)
    {
        while (limitsAhead.TryPeek(out var next) && MathF.Ceiling(share * score) >= next.Limit)
        {
            limitsAhead.Dequeue();
            Lamps.ElementAtOrDefault(next.Index)?.Light();
            if (next.Index == PassLimit)
                OfferNextLevel(true);
            ShowLimit(next.Index, passedBefore: false);
            Rest(STOP_TIME);
        }
    }

    protected override void OnFilled()
    {
        rollTimer = 0f;
        if (gainedScore > 0)
            audioSourceNumberRoll.Play();
    }

    protected override void AfterFilling()
    {
        if (gainedScore == 0)
            return;

        rollTimer += Time.Delta;
        audioSourceNumberRoll.Pitch = RisingPitch(rollTimer);
        if (rollTimer < RollTime)
        {
            BatteryRollers.UpdateBatteryRolls(Time.Delta);
            return;
        }

        audioSourceNumberRoll.Stop();
        audioSourceCompleted.Play();
        BatteryRollers.SetBatteryDigits(gainedScore);
        State = ApparatusState.None;
    }

    private void Award(int index, int limit)
    {
        gainedScore += Rewards[index];
        limitsAhead.Enqueue((index, limit));
        if (index == PassLimit)
            Main.Instance?.UnlockLevel = true;
    }

    private void OfferNextLevel(bool passed) => LevelButton.Interactable = LevelButtonOn.Active = passed;
}
