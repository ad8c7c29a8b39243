namespace Vontarelka.Platform.Services;

/// <summary>
/// Accounts, leaderboards and achievements. A player's friends are the other accounts in the service's folder. Every
/// answer comes in a later frame, and is null when the player is not signed in or the folder fails.
/// </summary>
public sealed class GamesService
{
    private const string AccountKey = "GamesService.Account";
    private const string InstallationKey = "GamesService.Installation";

    /// <summary>
    /// How long a sign-in waits for each answer of the folder, the jobs queued before it included. A local or synced
    /// folder answers within milliseconds, and a disk that has spun down wakes within some ten seconds; only a drive
    /// that has stopped answering, such as a network share or a card that went away, keeps a sign-in this long.
    /// </summary>
    public static readonly TimeSpan FolderPatience = TimeSpan.FromSeconds(30);

    private readonly World world;

    /// <summary>The sign-in under way, from the connect until its result is told.</summary>
    private Attempt? signingIn;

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

    /// <summary>
    /// Signs in to the account used last, or asks for one. The player may take their time to choose, but the folder
    /// must answer within <see cref="FolderPatience"/>, or the sign-in ends with
    /// <see cref="ConnectionResult.TIMEOUT"/>.
    /// </summary>
    public void Connect()
    {
        if (signingIn is not null || State == ConnectionState.STATE_CONNECTED)
            return;

        var attempt = signingIn = new Attempt(signOuts);
        string? last = world.Preferences.GetString(AccountKey);
        AskFolder(attempt, nameof(Connect), Folder.Accounts, accounts =>
        {
            if (attempt.SignOuts != signOuts)
                FinishConnecting(attempt, ConnectionResult.INTERRUPTED);
            else if (last is not null && accounts?.Contains(last) == true)
                SignIn(attempt, last);
            else if (accounts is not null && Screens is not null)
                Screens.ChooseAccount(accounts, chosen => SignIn(attempt, chosen));
            else
                FinishConnecting(attempt, ConnectionResult.Failed);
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

    private void SignIn(Attempt attempt, string? account)
    {
        if (string.IsNullOrWhiteSpace(account))
        {
            FinishConnecting(attempt, ConnectionResult.CANCELED);
            return;
        }

        AskFolder(attempt, nameof(SignIn), () => Folder.AddAccount(account) ? account : null, signedIn =>
        {
            if (attempt.SignOuts != signOuts)
            {
                FinishConnecting(attempt, ConnectionResult.INTERRUPTED);
                return;
            }

            if (signedIn is not null)
                world.Preferences.SetString(AccountKey, signedIn);
            Player = signedIn;
            FinishConnecting(attempt, signedIn is null ? ConnectionResult.Failed : ConnectionResult.SUCCESS);
        });
    }

    /// <summary>
    /// Does a sign-in's work with the folder, and gives the sign-in up when the answer has not come within
    /// <see cref="FolderPatience"/> of the world's clock. An answer that comes after that changes nothing.
    /// </summary>
    private void AskFolder<T>(Attempt attempt, string operation, Func<T?> work, Action<T?> answer) where T : class
    {
        bool answered = false;
        ITimer deadline = world.Clock.CreateTimer(_ => world.Post(() =>
        {
            if (answered || attempt.IsOver)
                return;

            world.Log($"{operation} :: the service folder has not answered in {FolderPatience.TotalSeconds} s, "
                + "and the sign-in is given up");
            FinishConnecting(attempt, ConnectionResult.TIMEOUT);
        }), null, FolderPatience, Timeout.InfiniteTimeSpan);

        Work.Run(operation, work, outcome =>
        {
            answered = true;
            deadline.Dispose();
            if (attempt.IsOver)
                world.Log($"{operation} :: the service folder has answered, after the sign-in was given up");
            else
                answer(outcome);
        });
    }

    private void FinishConnecting(Attempt attempt, ConnectionResult result)
    {
        attempt.IsOver = true;
        world.Post(() =>
        {
            signingIn = null;
            ConnectionFinished?.Invoke(result);
        });
    }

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

    /// <summary>A sign-in, begun after <paramref name="signOuts"/> sign-outs; a later sign-out cuts it short.</summary>
    private sealed class Attempt(int signOuts)
    {
        public int SignOuts => signOuts;

        /// <summary>Its result is given, and nothing that comes for it later is heeded.</summary>
        public bool IsOver { get; set; }
    }

    /// <summary>An outcome that tells a failure, null, from an account that is no longer there.</summary>
    private sealed class Done<T>(T? outcome) where T : class
    {
        public static readonly Done<T> AccountGone = new(null);

        public T? Outcome => outcome;
    }
}
