namespace Vontarelka.Game.Services;

/// <summary>
/// Shows the way to the saved games while the player is signed in, and announces one that was loaded.
/// </summary>
public sealed class GPSSavedGamesButton : Component
{
    public required Node enableObject;
    public required InfoBox loadedInfo;

    public void ShowInfoLoaded() => loadedInfo.ShowInfo();

    protected override void Update() => enableObject.Active = GameCenter.Instance is { LoggedIn: true };
}
