namespace Vontarelka.Game.Frontend;

/// <summary>The challenges page, with the player's bolts and totals.</summary>
public sealed class ChallengePanel : MenuPanel
{
    public required ChallengeMenuItem challenge;
    public required ChallengeCharacterPanel characters;

    /// <summary>The bolts owned.</summary>
    public required Text StarAmount;

    public required Text TriesTotal;
    public required Text DistanceTotal;

    public override void Activate(bool enable)
    {
        // First, so that the focus lands on a button that can be used.
        if (enable)
        {
            characters.SetActiveCharacter();
            challenge.SetUnlock();
            ShowTotals();
        }

        base.Activate(enable);
    }

    /// <summary>Takes the bolts and the riders bought with them, as one group of saves.</summary>
    public void Reset()
    {
        using IDisposable together = GameDataController.Together();
        GameStats.Instance?.ChallengeMoneySpent = 0;
        GameStats.Instance?.ChallengeMoney = 0;
        characters.Reset();
        GameStats.Instance?.SaveStats();
    }

    protected override void Update()
    {
        if (IsActive)
            ShowTotals();
    }

    private void ShowTotals()
    {
        if (GameStats.Instance is not { } stats)
            return;

        StarAmount.ShowTotal(stats.ChallengeMoney);
        TriesTotal.ShowTotal(stats.ChallengeTries);
        DistanceTotal.ShowTotal(stats.ChallengeDistance);
    }
}
