namespace Vontarelka.Platform.Services;

/// <summary>The signed-in player's saved games. Answers come as those of <see cref="GamesService"/> do.</summary>
public sealed class SavedGames(World world, GamesService service)
{
    /// <summary>The player has asked for a new save in the saved-games screen.</summary>
    public event Action? NewSaveRequested;

    public event Action<Snapshot?>? Loaded;

    /// <summary>
    /// Picks what to keep when another installation has written a saved game since this one last saw it: it is given
    /// the stored snapshot and the one being written. With no one to ask, the stored one stays. It is asked away from
    /// the frame, so it must only compare the two.
    /// </summary>
    public Func<Snapshot, Snapshot, Snapshot>? ResolveConflict { get; set; }

    public void RequestNewSave() => NewSaveRequested?.Invoke();

    public void List(Action<IReadOnlyList<Snapshot>?> answer) =>
        service.Ask(nameof(List), service.Folder.SnapshotsOf, answer);

    /// <summary>
    /// Answers with the snapshot that is stored afterwards, which a conflict may make another than this.
    /// </summary>
    public void Save(Snapshot snapshot, Action<Snapshot?> answer)
    {
        string? signedIn = service.Player;
        string? seen = signedIn is null ? null : world.Preferences.GetString(SeenKey(signedIn, snapshot));
        Func<Snapshot, Snapshot, Snapshot>? resolve = ResolveConflict;
        service.Ask(nameof(Save), player =>
        {
            // A stored snapshot that wins still counts as unseen, so that the next save cannot slip past it.
            if (service.Folder.FindSnapshot(player, snapshot.Title) is { } stored
                && stored.Revision != seen
                && resolve?.Invoke(stored, snapshot) != snapshot)
                return stored;

            service.Folder.WriteSnapshot(player, snapshot);
            return snapshot;
        }, stored => answer(stored == snapshot ? Seen(signedIn, snapshot) : stored));
    }

    /// <summary>Answers through <see cref="Loaded"/>.</summary>
    public void Load(string title)
    {
        string? signedIn = service.Player;
        service.Ask(
            nameof(Load),
            player => service.Folder.FindSnapshot(player, title),
            stored => Loaded?.Invoke(stored is null ? null : Seen(signedIn, stored)));
    }

    public void Delete(string title) => service.Ask(nameof(Delete), player =>
    {
        service.Folder.DeleteSnapshot(player, title);
        return title;
    }, _ => { });

    private Snapshot Seen(string? player, Snapshot snapshot)
    {
        if (player is not null)
            world.Preferences.SetString(SeenKey(player, snapshot), snapshot.Revision);
        return snapshot;
    }

    private static string SeenKey(string player, Snapshot snapshot) => $"SavedGames.{player}.{snapshot.Title}";
}
