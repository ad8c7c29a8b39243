namespace Vontarelka.Game.Services;

/// <summary>
/// The link to the games service: signs in, posts scores and achievements, and keeps the friends' scores.
/// </summary>
public sealed class GameCenter : Component
{
    public const string STORAGE_CONNECT = "CPlayServicesDismissed";
    public const float REFRESH_INTERVAL = 90f;

    private const float ConnectDelay = 0.25f;
    private const int FriendsShown = 30;

    private static readonly string[] RankedScenes =
    [
        "Endless9", "Endless5", "Endless6", "Endless10", "Endless12",
        "Challenge1", "Challenge2", "Challenge3", "Challenge4",
    ];

    private readonly Dictionary<string, Leaderboard> leaderboards = [];
    private float leaderboardRefreshTimer;
    private bool everSignedIn;

    /// <summary>Opens the screen that the player asked for while signed out.</summary>
    private Action? afterLogin;

    public static GameCenter? Instance => Singleton.Get<GameCenter>();

    public bool LoggedIn { get; private set; }

    /// <summary>From scene name to leaderboard id, in the order the boards are loaded.</summary>
    public OrderedDictionary<string, string> LeaderboardMap { get; } = [];

    private GamesService Service => World.Services.Games;

    public void Authenticate()
    {
        if (!LoggedIn)
            After(ConnectDelay, Connect);
    }

    public void Disconnect()
    {
        Service.ClearDefaultAccount();
        LoggedIn = false;
    }

    public void PostScore(float score, string sceneName)
    {
        if (LoggedIn && LeaderboardMap.TryGetValue(sceneName, out string? board))
            Service.SubmitScore(board, (long)score, mine => OnScoreSubmitted(sceneName, mine));
    }

    public void SubmitAchievement(string achievementId) => Service.UnlockAchievement(achievementId);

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

    private void Connect()
    {
        if (Service.Player is null)
            Service.Connect();
    }

    private void OnAuthFinished(ConnectionResult result)
    {
        (Action? show, afterLogin) = (afterLogin, null);
        if (result == ConnectionResult.Failed)
            return;

        // A player who backs out is not asked again at the next start.
        LoggedIn = result == ConnectionResult.SUCCESS;
        GameDataController.Save(LoggedIn, STORAGE_CONNECT);
        if (!LoggedIn)
            return;

        show?.Invoke();
        if (everSignedIn)
            return;

        everSignedIn = true;
        Service.LoadAchievements(unlocked => AchievementController.Instance?.AchievementsRetrieved(unlocked));
        LoadScores(0);
    }

    /// <summary>Loads the boards one after another from this one on, and then arms the next reload.</summary>
    private void LoadScores(int index)
    {
        (string scene, string board) = LeaderboardMap.GetAt(index);
        Service.LoadScores(board, scores =>
        {
            if (scores is { Count: > 0 })
                leaderboards[scene] = new Leaderboard(scores.Take(FriendsShown), scores.FirstOrDefault(IsMine));

            if (scores is not null && index + 1 < LeaderboardMap.Count)
                LoadScores(index + 1);
            else
                leaderboardRefreshTimer = REFRESH_INTERVAL;
        });
    }

    private void OnScoreSubmitted(string sceneName, Score? mine)
    {
        if (mine is not null && !leaderboards.TryAdd(sceneName, new Leaderboard([mine], mine)))
            leaderboards[sceneName].UpdateRanking(mine.Rank);
    }

    private bool IsMine(Score score) => score.Player == Service.Player;
}
