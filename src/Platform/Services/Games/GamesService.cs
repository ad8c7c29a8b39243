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

    /// <summary>Counts sign-outs, so that a sign-in under way when one comes knows it is cut short.</summary>
    private int signOuts;

    internal GamesService(World world, ServiceFolder folder)
    {
        this.world = world;
        Folder = folder;
        Work = new ServiceWork(world);
    }

    public event Action<ConnectionResult>? ConnectionFinished;

    /// <summary>The signed-in account is no longer there.</summary>
    public event Action? PlayerDisconnected;

    public IServiceScreens? Screens { get; set; }

    /// <summary>The name of the signed-in account.</summary>
    public string? Player { get; private set; }

    public ConnectionState State => Player is null ? ConnectionState.Disconnected : ConnectionState.STATE_CONNECTED;

    internal ServiceFolder Folder { get; }

    internal ServiceWork Work { get; }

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
        if (connecting || State == ConnectionState.STATE_CONNECTED)
            return;

        connecting = true;
        int attempt = signOuts;
        string? last = world.Preferences.GetString(AccountKey);
        Work.Run(nameof(Connect), Folder.Accounts, accounts =>
        {
            if (attempt != signOuts)
                FinishConnecting(ConnectionResult.INTERRUPTED);
            else if (last is not null && accounts?.Contains(last) == true)
                SignIn(last, attempt);
            else if (accounts is not null && Screens is not null)
                Screens.ChooseAccount(accounts, chosen => SignIn(chosen, attempt));
            else
                FinishConnecting(ConnectionResult.Failed);
        });
    }

    /// <summary>Signs out, so that the next sign-in asks for an account again.</summary>
    public void ClearDefaultAccount()
    {
        signOuts++;
        Player = null;
        world.Preferences.SetString(AccountKey, "");
    }

    /// <summary>The players' bests on a board, from the top down.</summary>
    public void LoadScores(
        string boardId, LeaderboardTimeSpan span, LeaderboardCollection collection, Action<IReadOnlyList<Score>?> answer)
    {
        // Every board is all-time, and both collections are the folder's accounts.
        Ask(nameof(LoadScores), _ => Ranking(boardId), answer);
    }

    /// <summary>Keeps the score if it is the player's best, and answers with the player's place on the board.</summary>
    public void SubmitScore(string boardId, long score, Action<Score?> answer)
    {
        string installation = Installation;
        Ask(nameof(SubmitScore), player =>
        {
            Folder.ChangeResults(player, installation, results =>
                results.Scores[boardId] = Math.Max(score, results.Scores.GetValueOrDefault(boardId, score)));
            return Ranking(boardId).Find(entry => entry.PlayerId == player);
        }, answer);
    }

    /// <summary>The ids of the player's unlocked achievements.</summary>
    public void LoadAchievements(Action<IReadOnlySet<string>?> answer) => Ask(
        nameof(LoadAchievements),
        player => Folder.ResultsOf(player).SelectMany(results => results.Achievements).ToHashSet(),
        answer);

    public void UnlockAchievement(string id)
    {
        string installation = Installation;
        Ask(nameof(UnlockAchievement), player =>
        {
            Folder.ChangeResults(player, installation, results => results.Achievements.Add(id));
            return id;
        }, _ => { });
    }

    /// <summary>
    /// Does something in the signed-in player's name, away from the frame, and tells the outcome later. The work
    /// touches the folder alone: whatever the game keeps is read before and written after it.
    /// </summary>
    internal void Ask<T>(string operation, Func<string, T?> work, Action<T?> answer) where T : class
    {
        if (Player is not { } player)
        {
            world.Post(() => answer(null));
            return;
        }

        Work.Run(operation, () => Folder.HasAccount(player) ? new Done<T>(work(player)) : Done<T>.AccountGone, done =>
        {
            if (ReferenceEquals(done, Done<T>.AccountGone) && Player == player)
            {
                Player = null;
                PlayerDisconnected?.Invoke();
            }

            answer(done?.Outcome);
        });
    }

    private void SignIn(string? account, int attempt)
    {
        if (string.IsNullOrWhiteSpace(account))
        {
            FinishConnecting(ConnectionResult.CANCELED);
            return;
        }

        Work.Run(nameof(SignIn), () => Folder.AddAccount(account) ? account : null, signedIn =>
        {
            if (attempt != signOuts)
            {
                FinishConnecting(ConnectionResult.INTERRUPTED);
                return;
            }

            if (signedIn is not null)
                world.Preferences.SetString(AccountKey, signedIn);
            Player = signedIn;
            FinishConnecting(signedIn is null ? ConnectionResult.Failed : ConnectionResult.SUCCESS);
        });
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

    /// <summary>An outcome that tells a failure, null, from an account that is no longer there.</summary>
    private sealed class Done<T>(T? outcome) where T : class
    {
        public static readonly Done<T> AccountGone = new(null);

        public T? Outcome => outcome;
    }
}
