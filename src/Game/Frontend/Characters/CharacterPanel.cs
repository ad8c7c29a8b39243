namespace Vontarelka.Game.Frontend;

/// <summary>The riders of the story's levels, whom the town unlocks one after another.</summary>
public sealed class CharacterPanel() : CharacterCarousel(CHARACTER_PREFIX, lockPrefix: "")
{
    public const string CHARACTER_PREFIX = "MainCurrentCharacter";

    /// <summary>The caption of <see cref="CharacterCarousel.activateCharacter"/>.</summary>
    public required Text activateText;

    public override void SetIngameCharacter() => TrickController.Instance?.CurrentCharacter = Browsed.Character;

    public override void SetActiveCharacter()
    {
        base.SetActiveCharacter();
        previousButton.Node.Active = HasPrevious;
        nextButton.Node.Active = HasNext;

        bool locked = Browsed.Character.IsLocked;
        activateCharacter.Interactable = !locked && !BrowsedIsChosen;
        string caption = locked ? "MainMenu.Locked" : BrowsedIsChosen ? "MainMenu.Active" : "MainMenu.Activate";
        LocalizationLoader.SetText(activateText, caption);
    }

    /// <summary>Unlocks the first rider who is still locked.</summary>
    public void Unlock()
    {
        if (Array.Find(Characters, entry => entry.Character.IsLocked) is { } next)
            Unlock(next);
    }
}
