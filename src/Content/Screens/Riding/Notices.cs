/*
 * Builds two notices, each a full-cover node with a sound, an animator and a hidden card that the
 * clips slide in from the side. The banner needs one clip, which brings the card in and takes it
 * away again. The achievement has separate clips for coming and going, so its card stays until the
 * second is played.
 */
namespace Vontarelka.Content.Screens;

/// <summary>The banners that come in from the sides of a level, clear of the road.</summary>
internal static class Notices
{
    /// <summary>
    /// In by 0.35 s, still until 3 s, gone by 3.3 s. The card is 380 wide and starts 30 from the
    /// edge, so a shift of 460 clears the screen.
    /// </summary>
    private static readonly AnimationClip Passing = AnimationClip.Once(NotificationController.ANIM_NAME, clip => clip
        .Active("Card", (0, true), (3.3f, false))
        .Move("Card", (0, -460, 0, 0), (0.35f, 0, 0, 0, Ease.OutBack), (3, 0, 0, 0), (3.3f, -460, 0, 0, Ease.InBack)));

    /// <summary>
    /// There is no key that switches the card off, so it remains in place until Leaving plays. The
    /// icon waits until 0.3 s, when the card has nearly arrived.
    /// </summary>
    private static readonly AnimationClip Arriving =
        AnimationClip.Once(AchievementNotification.ANIM_NAME_IN, clip => clip
            .Active("Card", (0, true))
            .Move("Card", (0, 460, 0, 0), (0.4f, 0, 0, 0, Ease.OutBack))
            .Scale("Card/Icon", (0.3f, 0), (0.6f, 1, Ease.OutBack)));

    private static readonly AnimationClip Leaving =
        AnimationClip.Once(AchievementNotification.ANIM_NAME_OUT, clip => clip
            .Active("Card", (0, true), (0.3f, false))
            .Move("Card", (0, 0, 0, 0), (0.3f, 460, 0, 0, Ease.InBack)));

    public static NotificationController Banner(Node screen)
    {
        Node notice = screen.Cover("Notification");
        Node card = notice.Box(Anchors.TopLeft, 30, -170, 380, 58, "Card").Plate(UiColors.Pink).Hidden();
        card.Icon(Icons.Star, Anchors.Left, 38, 0, 38, UiColors.Gold);
        // The animator sits on the notice and not on the card, because the clips themselves switch
        // the card on and off.
        return notice.Add(new NotificationController
        {
            notificationText = card.Between(66, 22).Words(size: 38),
            animator = notice.Animate(AnimationClip.Rest("Away"), Passing),
            audioS = notice.Sound(Sfx.Notification),
        });
    }

    public static AchievementNotification Achievement(Node canvas)
    {
        Node notice = canvas.Cover("AchievementNotification");
        Node card = notice.Box(Anchors.BottomRight, -24, 12, 380, 60, "Card").Plate(stripe: UiColors.Gold).Hidden();
        card.Icon(Icons.Trophy, Anchors.Left, 44, 0, 42, UiColors.Gold);
        card.Box(Anchors.TopLeft, 82, -4, 260, 20)
            .Label("IngameUI.AchievementReached", 18, TextAlign.Left, UiColors.Muted);
        return notice.Add(new AchievementNotification
        {
            notificationText = card.Box(Anchors.BottomLeft, 76, 4, 280, 34).Words(size: 30, align: TextAlign.Left),
            animator = notice.Animate(AnimationClip.Rest("Away"), Arriving, Leaving),
            audioS = notice.Sound(Sfx.Achievement),
        });
    }
}
