/*
 * Passes changes from the page's controls to the setting row with the matching id, and opens the
 * credits, web pages and saved games. Saved values are restored in OnCreate, with music possibly
 * held back until OnStart, after which the rows are drawn.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>The options page. It also puts the saved options in force when the game starts.</summary>
public sealed class OptionsPanel : MenuPanel
{
    public List<Setting> GameSettings = [];

    public void SettingChanged(int setting) => Row(setting)?.Toggle();

    public void SettingChangedScroll(int setting)
    {
        // A row without a slider is passed over, as is an unknown id.
        if (Row(setting) is { uiScroll: { } slider } row)
            row.SettingChanged(slider.Value);
    }

    public void StartCredits()
    {
        if (SceneLoader.Idle is { } loader)
            loader.LoadCredits();
    }

    public void OpenURL(bool facebook)
    {
        World.Log(facebook ? "opening fb in browser" : "opening twitter in browser");
        World.Services.OpenAddress(facebook ? ServiceSettings.FacebookUrl : ServiceSettings.TwitterUrl);
    }

    public void OpenSavesUI() => World.Services.Games.Screens?.ShowSavedGames();

    protected override void OnCreate()
    {
        base.OnCreate();

        // The music stays silent until the menu opens, unless the game was started in another scene.
        foreach (Setting row in GameSettings)
        {
            if (row.type != Setting.SettingType.Music || Scenes.FirstName != Main.SplashScreenName)
                row.Restore();
        }
    }

    protected override void OnStart()
    {
        // Looks the row up by id, so the music row's id must equal the enum's number for Music.
        Row((int)Setting.SettingType.Music)?.Restore();
        ShowRows();
        World.Localization.LanguageChanged += ShowRows;
    }

    /// <summary>
    /// Unsubscribes on destruction rather than on disabling, so the rows follow the language even
    /// while hidden.
    /// </summary>
    protected override void OnDestroy() => World.Localization.LanguageChanged -= ShowRows;

    private Setting? Row(int id) => GameSettings.Find(row => row.id == id);

    private void ShowRows() => GameSettings.ForEach(row => row.UpdateUI());
}
