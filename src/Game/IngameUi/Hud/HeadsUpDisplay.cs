namespace Vontarelka.Game.IngameUi;

/// <summary>
/// The counters of the playing screen: items or distance, the best result, and notices of records beaten.
/// </summary>
public sealed class HeadsUpDisplay : Component
{
    public const string ItemAddState = "ScoreItemAdd";

    /// <summary>The share of the counter's jump that plays before another item can restart it.</summary>
    private const float LeastJump = 0.1f;

    private const float LeastNotableBest = 1f;
    private const int BreakablesChallenge = 2;

    public required Node distancePanel;
    public required Text totalDistance;
    public required Text bestDistance;
    public required Node collectedPanel;
    public required Text collectedText;
    public required Text collectedBestText;

    /// <summary>Carries the best count, and is hidden while there is none.</summary>
    public required Node collectedBestTag;

    /// <summary>Fills as the count nears its limit.</summary>
    public required Image collectedBar;

    public required Animator trickItemAnimator;
    public required Node batteryIcon;
    public required Node boltIcon;
    public required NotificationController notificationController;

    /// <summary>The friends above the player on this level's leaderboard who have not been overtaken yet.</summary>
    private List<FriendBeatenNotification> beatNotifications = [];

    private SplineWalker? walker;
    private bool bestNotified;

    private static bool InCredits => Main.Instance is { CreditsLevel: true };
    private static float StoredBest => SceneLoader.Level?.Storage.BestDistance ?? 0f;

    /// <summary>Shows the distance on an endless level, and the items on any other.</summary>
    public void ChooseParts()
    {
        bool endless = SceneLoader.Level is { IsEndless: true };
        distancePanel.Active = endless && !InCredits;
        collectedPanel.Active = !endless && !InCredits;
        boltIcon.Active = SceneLoader.Level is { IsChallenge: true, Group: BreakablesChallenge };
        batteryIcon.Active = !boltIcon.Active;
    }

    public void ListFriendsToBeat()
    {
        if (SceneLoader.Level is { IsBoss: true } level && GameCenter.Instance is { LoggedIn: true } service
            && service.GetLeaderboard(level.SceneName) is { MyRank: > 0, Scores.Count: > 1 } board)
        {
            beatNotifications = [.. board.Scores.Where(entry => entry.Rank < board.MyRank)
                .Select(entry => new FriendBeatenNotification(entry.Score, entry.UserID))];
        }
    }

    /// <summary>Begins an attempt: shows the record to beat, which may be announced once more.</summary>
    public void SetBestResult()
    {
        bestNotified = false;
        if (StoredBest > 0f)
            bestDistance.Show($"{StoredBest:0000000}");
        else
            bestDistance.Value = "-";
    }

    public void CollectableAdded()
    {
        if (!InCredits && trickItemAnimator.NormalizedTime > LeastJump)
            trickItemAnimator.Play(ItemAddState, 0f);
    }

    public void DistanceBoost(int boost) => totalDistance.Color = boost > 0 ? Color.Yellow : Color.White;

    protected override void OnCreate()
    {
        walker = Scenes.Find<SplineWalker>();
        distancePanel.Active = false;
    }

    protected override void FixedUpdate()
    {
        if (distancePanel.Active)
            ShowDistance(walker?.TotalDistance ?? 0f);
        else if (LevelStats.Instance is { } stats)
            ShowItems(stats);
    }

    private void ShowDistance(float distance)
    {
        totalDistance.Show($"{distance:0000000}");
        if (distance <= StoredBest)
            return;

        bestDistance.Show($"{distance:0000000}");
        if (bestNotified || StoredBest <= 0f)
        {
            AnnounceOvertakenFriend(distance);
        }
        else if (StoredBest > LeastNotableBest)
        {
            bestNotified = true;
            notificationController.Notify(LocalizationLoader.GetText("IngameUI.NewHighScore"));
        }
    }

    private void AnnounceOvertakenFriend(float distance)
    {
        foreach (FriendBeatenNotification friend in beatNotifications)
        {
            if (!friend.ShowNotification(distance))
                continue;

            notificationController.Notify(FormattableString.Invariant($"{friend.FriendName} {friend.ScoreToBeat}m"));
            beatNotifications.Remove(friend);
            return;
        }
    }

    private void ShowItems(LevelStats stats)
    {
        SceneDetails? challenge = SceneLoader.Level is { IsChallenge: true } level ? level : null;
        int limit = challenge?.ChallengeGoal ?? stats.CollectablesMax();
        collectedText.Show($"{stats.CollectebleCollectCount}/{limit}");
        collectedBar.FillAmount = InverseLerp(0f, limit, stats.CollectebleCollectCount);

        int best = stats.HighScore();
        collectedBestTag.Active = best > 0;
        if (challenge is null)
            collectedBestText.Show($"{best}/{limit}");
        else
            collectedBestText.Show($"{best}");
    }
}
