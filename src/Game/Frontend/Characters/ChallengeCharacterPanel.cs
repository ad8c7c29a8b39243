/*
 * Adds prices and buying to CharacterCarousel, which keeps the browsed and chosen indexes, the
 * saved locks and the models. The base class calls SetActiveCharacter after browsing, choosing or
 * unlocking, and the buttons and marks are worked out afresh there. A purchase runs through Bolts,
 * and the chosen rider goes to TrickController.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>The riders of the challenges, who are bought with bolts.</summary>
public sealed class ChallengeCharacterPanel() : CharacterCarousel(CHARACTER_PREFIX, lockPrefix: "c_")
{
    public const string CHARACTER_PREFIX = "ChallengeCharacter";

    public required ChallengeCharacterStatUI CharacterStatUI;
    public required ChallengeCharacterPrizeUI CharacterPrizeUI;
    public required Button unlockCharacter;
    public required Bolts purse;

    /// <summary>Marks the rider in use.</summary>
    public required Node active;

    public static ChallengeCharacterPanel? Instance => Singleton.Get<ChallengeCharacterPanel>();

    public override void SetIngameCharacter() => TrickController.Instance?.ChallengeCharacter = Browsed.Character;

    public override void SetActiveCharacter()
    {
        base.SetActiveCharacter();
        SetupButtons();

        // Just one of three shows: the buying button with its price for a locked rider, the mark
        // for the chosen one, the activating button for any other.
        bool locked = Browsed.Character.IsLocked;
        unlockCharacter.Node.Active = locked;
        CharacterPrizeUI.SetStat(locked, Browsed.Prize);
        active.Active = !locked && BrowsedIsChosen;
        activateCharacter.Node.Active = activateCharacter.Interactable = !locked && !BrowsedIsChosen;
        CharacterStatUI.SetStat(Browsed.Character);
    }

    /// <summary>The arrows: none before the first rider, none after the last.</summary>
    public void SetupButtons()
    {
        previousButton.Interactable = nextButton.Interactable = false;
        if (HasPrevious)
            ButtonUse.EnableButton(previousButton);
        if (HasNext)
            ButtonUse.EnableButton(nextButton);
    }

    /// <summary>Buys the browsed rider and chooses them.</summary>
    public void Unlock()
    {
        if (!Browsed.Character.IsLocked)
            return;

        purse.Buy(Browsed.Prize, () =>
        {
            // Has to come first: ActivateCharacter returns at once while the rider is still
            // locked.
            Unlock(Browsed);
            ActivateCharacter();
        });
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        base.OnCreate();
        // Only after the base class has loaded the saved index does Browsed give the chosen rider.
        SetIngameCharacter();
    }
}
