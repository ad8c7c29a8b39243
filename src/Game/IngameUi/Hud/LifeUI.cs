/*
 * Polls the life count each frame and, when it differs from the last one shown, rewrites the
 * counter and, during a ride, shows the signed change for a second, with an animation in the kill
 * state.
 */
namespace Vontarelka.Game.IngameUi;

/// <summary>The lives counter, with the label that tells of a life won or lost.</summary>
public sealed class LifeUI : Component
{
    public const string NormalState = "LifesNormal";
    public const string KillState = "LifesOnKill";

    private const float ChangeLabelTime = 1f;

    public required Animator LifeAnimator;
    public required Text LifeCount;
    public required Text LifeChanged;

    /// <summary>
    /// Null until the first count is read, so that reading fills the counter without announcing a
    /// change.
    /// </summary>
    private int? lifeCountRef;
    private float lifeChangedTimer;
    private bool resetAnim;

    protected override void Update()
    {
        if (LifeController.Instance is { } lives && lives.LifeCount != lifeCountRef)
            UpdateLifeCount(lives.LifeCount);

        if (resetAnim && !GameController.Is(GameState.Kill))
        {
            LifeAnimator.Play(NormalState, 0f);
            resetAnim = false;
        }

        // Unscaled time lets the label run out even while game time is slowed or stopped.
        lifeChangedTimer -= Time.UnscaledDelta;
        LifeChanged.Node.Active = lifeChangedTimer > 0f;
    }

    private void UpdateLifeCount(int count)
    {
        int? change = count - lifeCountRef;
        lifeCountRef = count;
        LifeCount.Show($"{count}");
        bool underWay = GameController.Instance?.State is GameState.Running or GameState.Kill or GameState.Paused;
        if (change is null || !underWay)
            return;

        // Going from 3 lives to 2 shows -1, and from 2 to 3 shows +1.
        LifeChanged.Show($"{change.Value:+0;-0}");
        lifeChangedTimer = ChangeLabelTime;
        if (GameController.Is(GameState.Kill))
        {
            LifeAnimator.Play(KillState, 0f);
            resetAnim = true;
        }
    }
}
