namespace Vontarelka.Game.Services;

/// <summary>
/// Shows the way to the saved games while the player is signed in, and tells them when one was saved or loaded.
/// </summary>
public sealed class GPSSavedGamesButton : Component
{
    private const int Saved = 0;
    private const int Loaded = 1;

    public required Node enableObject;

    /// <summary>The notice of a saved game that was written, then of one that was loaded.</summary>
    public required InfoBox[] infos;

    public void ShowInfoSaved() => infos[Saved].ShowInfo();

    public void ShowInfoLoaded() => infos[Loaded].ShowInfo();

    protected override void Update() => enableObject.Active = GameCenter.Instance is { LoggedIn: true };
}
