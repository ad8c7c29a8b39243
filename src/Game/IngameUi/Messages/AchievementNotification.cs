/*
 * Plays the banner's fade-in and its sound when Notify is called, then counts down in Update and
 * plays the fade-out.
 */
namespace Vontarelka.Game.IngameUi;

/// <summary>The banner for an achievement that is reached during a level.</summary>
public sealed class AchievementNotification : Component
{
    public const string ANIM_NAME_IN = "CollectableNotificationFadeIn";
    public const string ANIM_NAME_OUT = "CollectableNotificationFadeOut";

    private const float ShowTime = 4f;

    public required Text notificationText;
    public required Animator animator;
    public required AudioSource audioS;

    private float showTimer;

    /// <param name="dontHide">Keeps the banner up.</param>
    public void Notify(bool dontHide)
    {
        if (GameStats.Instance is null)
            return;

        animator.Play(ANIM_NAME_IN);
        audioS.Play();
        // Zero means that no countdown runs: Update skips it, so a banner told to stay also ends a
        // countdown left from an earlier one.
        showTimer = dontHide ? 0f : ShowTime;
    }

    protected override void Update()
    {
        if (showTimer > 0f && (showTimer -= Time.Delta) <= 0f)
            animator.Play(ANIM_NAME_OUT);
    }
}
