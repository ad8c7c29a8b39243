namespace Vontarelka.Game.IngameUi;

/// <summary>A tag on an end screen that pops up with what a limit has earned.</summary>
public sealed class DiamondNotification : Component
{
    public const string ANIM_NAME_IN = "EndScreenNotificationBox";

    private const float Faint = 0.5f;

    public required Text notificationText;
    public required Animator animator;

    /// <param name="earlier">It was earned by an earlier run, and so is shown faintly.</param>
    public void Notify(string text, bool earlier)
    {
        if (GameStats.Instance is null)
            return;

        notificationText.Value = text;
        Node.Require<UiRect>().Opacity = earlier ? Faint : 1f;
        animator.Play(ANIM_NAME_IN);
    }

    public void NotifyLocale(string id, bool earlier) => Notify(LocalizationLoader.GetText(id), earlier);
}
