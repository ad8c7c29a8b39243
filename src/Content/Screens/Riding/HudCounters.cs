/*
 * Lays out two counters in the same corner, one for collected items and one for distance, and
 * gathers their parts in a HeadsUpDisplay. Both start hidden and share one position, so they would
 * overlap if shown together. The display is returned without being attached to a node, which is
 * left to the caller.
 */
namespace Vontarelka.Content.Screens;

/// <summary>
/// The top left corner of the playing screen: what has been collected or ridden, and the best so far.
/// </summary>
internal static class HudCounters
{
    /// <summary>
    /// The paths start at the collected counter's plate, where this clip is added. Each track ends
    /// at its rest value, so nothing stays enlarged or tilted.
    /// </summary>
    private static readonly AnimationClip ItemAdded = AnimationClip.Once(HeadsUpDisplay.ItemAddState, clip => clip
        .Scale("Icon", (0, 1.6f), (0.3f, 1, Ease.OutBack))
        .Turn("Icon", (0, 0, 0, -18), (0.3f, 0, 0, 0, Ease.Out))
        .Scale("Inner", (0, 1.18f), (0.2f, 1, Ease.Out)));

    public static HeadsUpDisplay Build(Node screen)
    {
        Node items = Corner(screen, "Collected", 250);
        Node plate = items.Cover().Plate();
        // A pivot without size. Battery and bolt both hang from it, so the clip's pop and tilt on
        // "Icon" move whichever of them is showing.
        Node icon = plate.Box(Anchors.Left, 40, 0, 0, 0, "Icon");
        Text bestItems = BestTag(items, 150, out Node bestTag);

        Node distance = Corner(screen, "Distance", 290).Plate();
        distance.Icon(Icons.Flag, Anchors.Left, 42, 0, 40);

        return new HeadsUpDisplay
        {
            collectedPanel = items,
            batteryIcon = icon.Icon(Icons.Battery, Anchors.Center, 0, 0, 50, Signal.Collect),
            boltIcon = icon.Icon(Icons.Bolt, Anchors.Center, 0, 0, 46, UiColors.Gold).Hidden(),
            collectedText = plate.Between(70, 20).Words(size: 50),
            collectedBar = items.Box(Anchors.BottomLeft, -8, -13, 250, 13).Bar(Signal.Collect),
            collectedBestText = bestItems,
            collectedBestTag = bestTag,
            trickItemAnimator = plate.Animate(AnimationClip.Rest("Idle"), ItemAdded),
            distancePanel = distance,
            totalDistance = distance.Between(76, 20).Words(size: 50),
            bestDistance = BestTag(distance, 170, out _, drop: 44),
            notificationController = Notices.Banner(screen),
        };
    }

    private static Node Corner(Node screen, string name, float width) =>
        screen.Box(Anchors.TopLeft, 40, -24, width, 64, name).SlideIn(-200, 0).Hidden();

    /// <summary>
    /// A positive drop moves the tag down. The collected counter keeps the default 56 because its
    /// bar lies below the plate; the distance counter has no bar and passes 44.
    /// </summary>
    private static Text BestTag(Node counter, float width, out Node tag, float drop = 56)
    {
        tag = counter.Box(Anchors.BottomLeft, -14, -drop, width, 34, "Best");
        return tag.Counter(Icons.Trophy, UiColors.Gold);
    }
}
