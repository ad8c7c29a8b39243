namespace Vontarelka.Game.IngameUi;

/// <summary>A tag on an end screen that pops up with what a limit has earned.</summary>
public sealed class DiamondNotification : Component
{
    public const string ANIM_NAME_IN = "EndScreenNotificationBox";

    public required Text notificationText;
    public required Animator animator;

    public void Notify(string text)
    {
        if (GameStats.Instance is null)
            return;

        notificationText.Value = text;
        animator.Play(ANIM_NAME_IN);
    }

    public void NotifyLocale(string id) => Notify(LocalizationLoader.GetText(id));
}
