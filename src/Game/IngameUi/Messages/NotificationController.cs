namespace Vontarelka.Game.IngameUi;

/// <summary>A banner that slides in with a few words and leaves by itself.</summary>
public sealed class NotificationController : Component
{
    public const string ANIM_NAME = "NotificationFadeIn";

    public required Text notificationText;
    public required Animator animator;
    public AudioSource? audioS;

    public void Notify(string text)
    {
        notificationText.Value = text;
        animator.Play(ANIM_NAME, 0f);
        audioS?.Play();
    }
}
