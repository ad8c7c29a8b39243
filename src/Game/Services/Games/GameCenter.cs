namespace Vontarelka.Game.Services;

/// <summary>
/// The link to the games service: signs in, posts scores and achievements, and keeps the friends' scores.
/// </summary>
public sealed class GameCenter : Component
{
    public const string STORAGE_CONNECT = "CPlayServicesDismissed";
    public const float REFRESH_INTERVAL = 90f;

    /// <summary>Followed by an achievement's id: the account it was earned for, or "" for the next to sign in.</summary>
    private const string EarnedByPrefix = "GameCenter.EarnedBy.";

    private const string TitleKey = "MainMenu.Connect";
    private const string UnreachableKey = "Services.Unavailable";
    private const string CloseKey = "Services.Close";

    private const float ConnectDelay = 0.25f;
    private const int FriendsShown = 30;

    /// <summary>The scenes that have boards, in the order that their scores are loaded.</summary>
    public required IReadOnlyList<string> RankedScenes;

    private readonly Dictionary<string, Leaderboard> leaderboards = [];
    private float leaderboardRefreshTimer;

    /// <summary>The account whose ranks <see cref="leaderboards"/> hold.</summary>
    private string? boardsPlayer;

    /// <summary>Opens the screen that the player asked for while signed out.</summary>
    private Action? afterLogin;

    /// <summary>A sign-in did not reach the service, and the player is to be told so in the menus.</summary>
    private bool untold;

    public static GameCenter? Instance => Singleton.Get<GameCenter>();

    public bool LoggedIn { get; private set; }

    /// <summary>A sign-in has been started.</summary>
    public bool Initialized { get; private set; }

    /// <summary>From scene name to leaderboard id, in the order the boards are loaded.</summary>
    public OrderedDictionary<string, string> LeaderboardMap { get; } = [];

    private GamesService Service => World.Services.Games;

    public void Authenticate()
    {
        if (Initialized && LoggedIn)
            return;

        StartRoutine(ConnectGooglePlayAfter(ConnectDelay));
        Initialized = true;
    }

    public void Disconnect()
    {
        Service.ClearDefaultAccount();
        LoggedIn = Initialized = false;
    }

    public void PostScore(float score, string sceneName)
    {
        if (LoggedIn && LeaderboardMap.TryGetValue(sceneName, out string? board))
            Service.SubmitScore(board, (long)score, mine => OnScoreSubmitted(sceneName, mine));
    }

    /// <summary>
    /// Unlocks an achievement for the account signed in, which it belongs to from then on. One earned while nobody is
    /// signed in goes to the next account that signs in here.
    /// </summary>
    public void SubmitAchievement(string achievementId)
    {
        World.Preferences.SetString(EarnedByPrefix + achievementId, Service.Player ?? "");
        Service.UnlockAchievement(achievementId);
    }

    public Leaderboard? GetLeaderboard(string sceneName) => leaderboards.GetValueOrDefault(sceneName);

    /// <summary>0 when the player has no rank there.</summary>
    public int GetLeaderboardRanking(string sceneName) => GetLeaderboard(sceneName)?.MyRank ?? 0;

    /// <summary>Writes the player's rank on a scene's board as "#3", or a dash for none.</summary>
    public static void ShowRank(Lettering text, string sceneName)
    {
        if (Instance?.GetLeaderboardRanking(sceneName) is > 0 and var rank)
            text.Show($"#{rank}");
        else
            text.Value = "-";
    }

    public void ShowAchievementsUI() => OnceSignedIn(() => Service.Screens?.ShowAchievements());

    public void ShowLeaderboardsUI(string sceneName)
    {
        if (LeaderboardMap.TryGetValue(sceneName, out string? board))
            OnceSignedIn(() => Service.Screens?.ShowLeaderboard(board));
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        foreach (string scene in RankedScenes)
            LeaderboardMap[scene] = ServiceSettings.LeaderboardId(scene);
        Service.ConnectionFinished += OnAuthFinished;
        Service.PlayerDisconnected += Disconnect;
    }

    protected override void Update()
    {
        if (!untold || Main.Instance is not { MenusAreFree: true })
            return;

        untold = false;
        World.Ui.Ask(
            LocalizationLoader.GetText(TitleKey), LocalizationLoader.GetText(UnreachableKey),
            LocalizationLoader.GetText(CloseKey));
    }

    protected override void FixedUpdate()
    {
        if (!LoggedIn || leaderboardRefreshTimer <= 0 || (leaderboardRefreshTimer -= Time.Delta) > 0)
            return;

        if (Main.Instance is { InMenu: true })
            LoadScores(0);
        else
            leaderboardRefreshTimer = REFRESH_INTERVAL;
    }

    protected override void OnDestroy()
    {
        Service.ConnectionFinished -= OnAuthFinished;
        Service.PlayerDisconnected -= Disconnect;
    }

    private void OnceSignedIn(Action show)
    {
        if (LoggedIn)
        {
            show();
            return;
        }

        afterLogin = show;
        Connect();
    }

    private IEnumerable<Wait> ConnectGooglePlayAfter(float wait)
    {
        if (Service.State == ConnectionState.STATE_CONNECTED)
            yield break;

        yield return Wait.Seconds(wait);
        Connect();
    }

    private void Connect()
    {
        Initialized = true;
        if (Service.State != ConnectionState.STATE_CONNECTED)
            Service.Connect();
    }

    private void OnAuthFinished(ConnectionResult result)
    {
        (Action? show, afterLogin) = (afterLogin, null);

        // A folder that failed or stopped answering changes nothing else: the button, or the next start, tries again.
        if (result is not (ConnectionResult.SUCCESS or ConnectionResult.CANCELED or ConnectionResult.INTERRUPTED))
        {
            untold = true;
            return;
        }

        // A player who backs out, or signs out on the way, is not asked again at the next start.
        bool signedIn = result == ConnectionResult.SUCCESS;
        GameDataController.Save(signedIn, STORAGE_CONNECT);
        if (!signedIn)
        {
            LoggedIn = false;
            return;
        }

        show?.Invoke();
        bool wasLoggedIn = LoggedIn;
        LoggedIn = true;
        if (wasLoggedIn)
            return;

        SyncAchievements(Service.Player);
        if (boardsPlayer != Service.Player)
            OnLeaderBoardsLoaded();
    }

    /// <summary>The boards come from the settings, so a new player has them at once: their scores are loaded.</summary>
    private void OnLeaderBoardsLoaded()
    {
        boardsPlayer = Service.Player;
        leaderboards.Clear();
        LoadScores(0);
    }

    /// <summary>Posts what was earned here and has not reached the account, leaving out what other accounts earned.</summary>
    private void SyncAchievements(string? player) => Service.LoadAchievements(unlocked =>
    {
        if (unlocked is null || AchievementController.Instance is not { } achievements)
            return;

        IEnumerable<string> othersEarned = achievements.GetAchievements().Select(achievement => achievement.Id)
            .Where(id => World.Preferences.GetString(EarnedByPrefix + id) is { Length: > 0 } owner && owner != player);
        achievements.AchievementsRetrieved(unlocked.Concat(othersEarned).ToHashSet());
    });

    /// <summary>Loads the boards one after another from this one on, and then arms the next reload.</summary>
    private void LoadScores(int index) =>
        Service.LoadScores(LeaderboardMap.GetAt(index).Value, LeaderboardTimeSpan.ALL_TIME,
            LeaderboardCollection.FRIENDS, scores => OnScoresListLoaded(index, scores));

    private void OnScoresListLoaded(int index, IReadOnlyList<Score>? scores)
    {
        if (scores is { Count: > 0 })
            leaderboards[LeaderboardMap.GetAt(index).Key] =
                new Leaderboard(scores.Take(FriendsShown), scores.FirstOrDefault(IsMine));

        if (scores is not null && index + 1 < LeaderboardMap.Count)
            LoadScores(index + 1);
        else
            leaderboardRefreshTimer = REFRESH_INTERVAL;
    }

    private void OnScoreSubmitted(string sceneName, Score? mine)
    {
        if (mine is not null && !leaderboards.TryAdd(sceneName, new Leaderboard([mine], mine)))
            UpdateScore(mine.Rank, LeaderboardMap[sceneName]);
    }

    /// <summary>Gives the first scene on that board the player's new rank, if its board is loaded.</summary>
    private void UpdateScore(int rank, string boardGCId)
    {
        if (LeaderboardMap.FirstOrDefault(entry => entry.Value == boardGCId).Key is { } scene
            && leaderboards.TryGetValue(scene, out Leaderboard? board))
            board.UpdateRanking(rank);
    }

    private bool IsMine(Score score) => score.PlayerId == Service.Player;
}
