namespace Vontarelka.Platform.Services;

/// <summary>
/// Accounts, leaderboards and achievements. A player's friends are the other accounts in the service's folder. Every
/// answer comes in a later frame, and is null when the player is not signed in or the folder fails.
/// </summary>
public sealed class GamesService
{
    private const string AccountKey = "GamesService.Account";
    private const string InstallationKey = "GamesService.Installation";

    private readonly World world;
    private bool connecting;

    internal GamesService(World world, ServiceFolder folder)
    {
        this.world = world;
        Folder = folder;
    }

    public event Action<ConnectionResult>? ConnectionFinished;

    /// <summary>The signed-in account is no longer there.</summary>
    public event Action? PlayerDisconnected;

    public IServiceScreens? Screens { get; set; }

    /// <summary>The name of the signed-in account.</summary>
    public string? Player { get; private set; }

    internal ServiceFolder Folder { get; }

    private string Installation
    {
        get
        {
            if (!world.Preferences.HasKey(InstallationKey))
                world.Preferences.SetString(InstallationKey, Guid.NewGuid().ToString("N"));
            return world.Preferences.GetString(InstallationKey) ?? "";
        }
    }

    /// <summary>Signs in to the account used last, or asks for one.</summary>
    public void Connect()
    {
        if (connecting)
            return;

        connecting = true;
        List<string>? accounts = Attempt(nameof(Connect), Folder.Accounts);
        string? last = world.Preferences.GetString(AccountKey);
        if (last is not null && accounts?.Contains(last) == true)
            SignIn(last);
        else if (accounts is not null && Screens is not null)
            Screens.ChooseAccount(accounts, SignIn);
        else
            FinishConnecting(ConnectionResult.Failed);
    }

    /// <summary>Signs out, so that the next sign-in asks for an account again.</summary>
    public void ClearDefaultAccount()
    {
        Player = null;
        world.Preferences.SetString(AccountKey, "");
    }

    /// <summary>Everybody's best on a board, from the top down.</summary>
    public void LoadScores(string boardId, Action<IReadOnlyList<Score>?> answer) =>
        Ask(nameof(LoadScores), _ => Ranking(boardId), answer);

    /// <summary>Keeps the score if it is the player's best, and answers with the player's place on the board.</summary>
    public void SubmitScore(string boardId, long score, Action<Score?> answer) => Ask(nameof(SubmitScore), player =>
    {
        Folder.ChangeResults(player, Installation, results =>
            results.Scores[boardId] = Math.Max(score, results.Scores.GetValueOrDefault(boardId, score)));
        return Ranking(boardId).Find(entry => entry.Player == player);
    }, answer);

    /// <summary>The ids of the player's unlocked achievements.</summary>
    public void LoadAchievements(Action<IReadOnlySet<string>?> answer) => Ask(
        nameof(LoadAchievements),
        player => Folder.ResultsOf(player).SelectMany(results => results.Achievements).ToHashSet(),
        answer);

    public void UnlockAchievement(string id) => Ask(nameof(UnlockAchievement), player =>
    {
        Folder.ChangeResults(player, Installation, results => results.Achievements.Add(id));
        return id;
    }, _ => { });

    /// <summary>Does something in the signed-in player's name now, and tells the outcome later.</summary>
    internal void Ask<T>(string operation, Func<string, T?> work, Action<T?> answer) where T : class
    {
        if (Player is not null && !Folder.HasAccount(Player))
        {
            Player = null;
            world.Post(() => PlayerDisconnected?.Invoke());
        }

        T? outcome = Player is { } player ? Attempt(operation, () => work(player)) : null;
        world.Post(() => answer(outcome));
    }

    private void SignIn(string? account)
    {
        if (string.IsNullOrWhiteSpace(account))
        {
            FinishConnecting(ConnectionResult.Canceled);
            return;
        }

        Player = Attempt(nameof(SignIn), () =>
        {
            Folder.ChangeResults(account, Installation, _ => { });
            world.Preferences.SetString(AccountKey, account);
            return account;
        });
        FinishConnecting(Player is null ? ConnectionResult.Failed : ConnectionResult.Success);
    }

    private void FinishConnecting(ConnectionResult result) => world.Post(() =>
    {
        connecting = false;
        ConnectionFinished?.Invoke(result);
    });

    private List<Score> Ranking(string boardId)
    {
        var bests = (
            from account in Folder.Accounts()
            from results in Folder.ResultsOf(account)
            where results.Scores.ContainsKey(boardId)
            group results.Scores[boardId] by account into scores
            orderby scores.Max() descending
            select (Player: scores.Key, Value: scores.Max())).ToList();
        return [.. bests.Select(best =>
            new Score(best.Player, best.Value, 1 + bests.Count(b => b.Value > best.Value)))];
    }

    private T? Attempt<T>(string operation, Func<T?> work) where T : class =>
        AtomicFile.Attempt(operation, work, world.Log);
}
