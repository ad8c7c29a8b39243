using System.Globalization;

namespace Vontarelka.Game.Services;

/// <summary>
/// Keeps the player's progress in one saved game of the games service, and brings it back from there.
/// </summary>
public sealed class GPSSaveGame : Component
{
    public const string SnapshotName = "Saved-Game";

    public const string RestoredKey = "Services.Loaded";
    public const string NoneFoundKey = "Restore.None";
    public const string UnreadableKey = "Restore.Unreadable";
    public const string UnsavedKey = "Services.Unavailable";
    public const string KeptLongerKey = "Services.KeptLonger";

    private const string CloudSwitchKey = Setting.STORAGE_ID_PREFIX + "3";

    /// <summary>The saved game's cover.</summary>
    public required Texture defaultImage;

    /// <summary>A restore is on its way: the list is asked for, or the first saved game in it.</summary>
    private bool autoLoad;

    public static GPSSaveGame? Instance => Singleton.Get<GPSSaveGame>();

    public bool SaveFound { get; private set; }

    private SavedGames Saves => World.Services.SavedGames;

    private GPSSavedGamesButton? SaveButton => Scenes.Find<GPSSavedGamesButton>(includeInactive: true);

    /// <summary>Saves without being asked to, unless the player has switched that off.</summary>
    public void SaveGame()
    {
        // Signed out there is no saved game to write to, so a purchase made then waits for the next save.
        if (GameDataController.Load(CloudSwitchKey, 1f) == 1f && World.Services.Games.Player is not null)
            Write(autoSave: true);
    }

    /// <summary>
    /// Brings back the first saved game that the service lists. Each press ends in a notice: restored, none found or
    /// unreadable; a press while one is on its way is ignored.
    /// </summary>
    public void LoadSavedGames()
    {
        if (autoLoad)
            return;

        autoLoad = true;
        Saves.List(ActionAvailableGameSavesLoaded);
    }

    public string GetSaveData() => SavedGameDocument.Write();

    /// <summary>
    /// Merges a saved game into the progress here. False, with nothing changed, if the text is not one.
    /// </summary>
    public bool ReadSaveData(string saveData) => SavedGameDocument.Merge(saveData);

    protected override void OnCreate()
    {
        Singleton.Set(this);
        Saves.NewSaveRequested += ActionNewGameSaveRequest;
        Saves.Loaded += ActionGameSaveLoaded;
        Saves.ResolveConflict = ActionConflict;
    }

    protected override void OnDestroy()
    {
        Saves.NewSaveRequested -= ActionNewGameSaveRequest;
        Saves.Loaded -= ActionGameSaveLoaded;
        Saves.ResolveConflict = null;
    }

    private static Snapshot ActionConflict(Snapshot current, Snapshot conflicting) =>
        current.PlayedTime < conflicting.PlayedTime ? conflicting : current;

    /// <summary>The name of the last level that is open.</summary>
    private static string Label() =>
        SceneLoader.Instance is { } levels && levels.GetFirstLockedLevel(levels.IsChapter2Unlocked() ? 1 : 0) is
        { Storage.IsOpen: false } locked
            ? levels.GetPreviousLevel(locked.SceneName, locked.Group)?.VisibleName ?? "Save"
            : "Save";

    private void ActionNewGameSaveRequest() => Write(autoSave: false);

    /// <param name="autoSave">The game saves of its own accord, and so does not tell the player.</param>
    private void Write(bool autoSave)
    {
        long playedTime = GameStats.Instance?.GetPlayedTime() ?? 0;
        string today = World.Clock.GetLocalNow().ToString("MM/dd/yyyy", CultureInfo.InvariantCulture);
        var snapshot =
            new Snapshot(SnapshotName, $"{Label()} - {today}", Png.Write(defaultImage), GetSaveData(), playedTime);
        Saves.Save(snapshot, stored => ActionGameSaveResult(snapshot, stored, autoSave));
    }

    private void ActionGameSaveResult(Snapshot sent, Snapshot? stored, bool autoSave)
    {
        if (stored == sent)
        {
            if (!autoSave)
                SaveButton?.ShowInfoSaved();
            return;
        }

        World.Log("SaveGame :: " + (stored is null ? "the save failed" : "a longer-played save was kept"));
        if (!autoSave)
            Tell("MainMenu.Saves", stored is null ? UnsavedKey : KeptLongerKey);
    }

    private void ActionAvailableGameSavesLoaded(IReadOnlyList<Snapshot>? listed)
    {
        if (listed is not [var first, ..])
        {
            autoLoad = false;
            Tell("MainMenu.Restore", NoneFoundKey);
            return;
        }

        SaveFound = true;
        Saves.Load(first.Title);
    }

    private void ActionGameSaveLoaded(Snapshot? snapshot)
    {
        bool read = snapshot is not null && ReadSaveData(snapshot.Data);
        if (!read)
            World.Log("ActionGameSaveLoaded :: the saved game cannot be read");
        if (autoLoad)
            Tell("MainMenu.Restore", read ? RestoredKey : UnreadableKey);
        else if (read)
            SaveButton?.ShowInfoLoaded();
        else
            Tell("MainMenu.Saves", UnreadableKey);
        autoLoad = false;
    }

    private void Tell(string titleKey, string key) => World.Ui.Ask(
        LocalizationLoader.GetText(titleKey), LocalizationLoader.GetText(key),
        LocalizationLoader.GetText(SaveWatch.CloseKey));
}
