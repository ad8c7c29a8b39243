/*
 * Pages through challengeDetails by an index that starts at 0 and draws the card from the
 * catalogue entry of the challenge shown. Browse moves the index and calls SetUnlock, which fills
 * the texts and ends in ShowLock; there IsOpen decides between price and lock on one side, figures
 * and play button on the other. Buying goes through Bolts, which calls back to open and save the
 * record only when the bolts suffice. ChallengePanel calls SetUnlock before it activates the page.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>The card that shows one challenge at a time, to be bought or started.</summary>
public sealed class ChallengeMenuItem : Component
{
    public const string ANIM_LOCKED = "ChallengeLocked";
    public const string ANIM_OPENED = "ChallengeOpened";
    public const string ANIM_UNLOCK = "ChallengeUnlock";

    /// <summary>
    /// Must hold at least one entry: with none, the upper bound in Browse is -1 and Math.Clamp
    /// throws.
    /// </summary>
    public required ChallengeItem[] challengeDetails;

    public required Text ChallengeName;
    public required Text ChallegeDescription;
    public required Text CurrenentLvl;
    public required Image LevelImage;

    // The parents of these three are hidden while the challenge is locked.
    public required Text RankText;
    public required Text BestScore;
    public required Text NextLevel;

    public required Node LockedObject;
    public required ChallengeCharacterPrizeUI prizeUI;
    public required Animator unlockAnimator;
    public required Button UnlockButton;
    public required Button Playbutton;
    public required Button previousButton;
    public required Button nextButton;
    public required AudioSource buttonAudio;
    public required AudioSource changeAudio;
    public required Bolts purse;

    private int currentChallenge;

    private ChallengeItem Shown => challengeDetails[currentChallenge];

    private SceneDetails? Entry => SceneLoader.Instance?.GetSceneDetails(Shown.ChallengeSceneName);

    /// <summary>
    /// A free challenge counts as open even when the catalogue has no entry for it; one with a
    /// price then counts as locked.
    /// </summary>
    private bool IsOpen => Shown.BoltCost == 0 || Entry is { Storage.IsOpen: true };

    public void NextChallenge() => Browse(+1);

    public void PreviousChallenge() => Browse(-1);

    /// <summary>Shows the current challenge as its record now stands.</summary>
    public void SetUnlock()
    {
        SetupButtons();
        if (Entry is not { Storage: var record } entry)
            return;

        ChallengeName.Value = LevelTitle.Of(entry);
        LocalizationLoader.SetText(ChallegeDescription, ChallengeStartInfo.DescriptionKey(entry.Group));
        LevelImage.Shape = Shown.Levelimg;
        // The stored state counts from 0, so a record of 0 is shown as LVL 1.
        CurrenentLvl.Show($"LVL {record.CasetteState + 1}");
        NextLevel.Show($"{entry.ChallengeGoal}");
        // Rounded down, so that a best of 99.9 doesn't read as 100.
        BestScore.Show($"{MathF.Floor(entry.IsEndless ? record.BestDistance : record.HighScore)}");
        GameCenter.ShowRank(RankText, Shown.ChallengeSceneName);
        ShowLock(IsOpen ? ANIM_OPENED : ANIM_LOCKED);
    }

    public void UnlockChallenge()
    {
        if (IsOpen || Entry is not { } entry)
            return;

        // Runs inside Buy's group of saves, before the price is taken off; with too few bolts it
        // doesn't run and the card stays locked.
        purse.Buy(Shown.BoltCost, () =>
        {
            entry.Storage.IsOpen = true;
            SceneLoader.Instance?.SaveChallenge(entry.SceneName, entry.Storage);
            // Comes after the flag is set, because ShowLock asks IsOpen again to choose what to
            // show.
            ShowLock(ANIM_UNLOCK);
        });
    }

    public void StartChallenge()
    {
        if (SceneLoader.Idle is not { } loader)
            return;

        buttonAudio.Play();
        loader.LoadChallenge(Shown.ChallengeSceneName);
    }

    public void OpenGameCenter() => GameCenter.Instance?.ShowLeaderboardsUI(Shown.ChallengeSceneName);

    /// <summary>The arrows: none before the first challenge, none after the last.</summary>
    private void SetupButtons()
    {
        // Both go off first, then each is allowed by the index: of three challenges the middle one
        // gets both arrows, and a single challenge gets neither.
        previousButton.Interactable = nextButton.Interactable = false;
        if (currentChallenge > 0)
            ButtonUse.EnableButton(previousButton);
        if (currentChallenge < challengeDetails.Length - 1)
            ButtonUse.EnableButton(nextButton);
    }

    private void Browse(int step)
    {
        // At either end the index stays put, 0 - 1 giving 0, but the card is still redrawn and the
        // sound played.
        currentChallenge = Math.Clamp(currentChallenge + step, 0, challengeDetails.Length - 1);
        SetUnlock();
        changeAudio.Play();
    }

    private void ShowLock(string animation)
    {
        bool open = IsOpen;
        unlockAnimator.Play(animation, startTime: 0);
        prizeUI.SetStat(!open, Shown.BoltCost);
        Playbutton.Node.Active = open;
        SetStatTexts(open);
    }

    /// <summary>An open challenge shows its figures; a locked one its lock and the button that opens it.</summary>
    private void SetStatTexts(bool active)
    {
        LockedObject.Active = UnlockButton.Interactable = !active;
        foreach (Text figure in new[] { RankText, BestScore, NextLevel })
            figure.Node.Parent?.Active = active;
    }

    /// <param name="BoltCost">0 for a challenge that is open from the start.</param>
    public sealed record ChallengeItem(string ChallengeSceneName, int BoltCost, Shape Levelimg);
}
