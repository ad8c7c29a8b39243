/*
 * Plays the sign's animator states and keeps its focus mark; MapLevelSelector shows it on
 * selection, hides it on deselection and opens it on request.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>The sign over a selected boss that shows the player's rank and opens the leaderboard.</summary>
public sealed class LeaderboardItem : Component
{
    public const string AppearState = "GCActivating";
    public const string ShownState = "GCActive";
    public const string VanishState = "GCDeActivate";
    public const string ClickedState = "GCClicked";

    private const float BobHeight = 10;

    public required Animator GCAnimator;
    public required TextMesh GameCenterRanking;

    /// <summary>The focus mark, for keys and pads.</summary>
    public required Node NonTouchSelectedGC;

    /// <summary>
    /// SetSelected reads this on a second press, to open the leaderboard instead of starting the
    /// level.
    /// </summary>
    public bool IsChosen => NonTouchSelectedGC.Active;

    public void Show(string sceneName, bool animate)
    {
        UpdateRankingText(sceneName);
        Node.Active = true;
        // A refresh of an already selected boss passes false, so the entrance is not replayed.
        GCAnimator.Play(animate ? AppearState : ShownState);
    }

    public void UpdateRankingText(string sceneName) => GameCenter.ShowRank(GameCenterRanking, sceneName);

    public void Hide()
    {
        // The node stays active, or the vanishing animation could not be seen.
        GCAnimator.Play(VanishState);
        Choose(false);
    }

    public void Choose(bool chosen)
    {
        NonTouchSelectedGC.Active = chosen;
        // A zero length keeps an unchosen sign still.
        Node.GetInChildren<PingPongMove>(includeInactive: true)?.moveLength = Vector3.Up * (chosen ? BobHeight : 0);
    }

    public void Open(string sceneName)
    {
        GameCenter.Instance?.ShowLeaderboardsUI(sceneName);
        GCAnimator.Play(ClickedState, startTime: 0);
    }
}
