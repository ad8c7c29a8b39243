namespace Vontarelka.Content.Screens;

/// <summary>The small buttons in the corner of the pause and end screens: share a picture, and rate the game.</summary>
internal static class ShareBar
{
    /// <summary>Gives the buttons in the order in which keys step through them: right to left.</summary>
    public static List<Node> Build(Node canvas, Node dialog, bool offersRating)
    {
        Node grid = dialog.Cover("Sharing").SlideIn(0, -80, delay: 0.3f);
        SocialShare share = dialog.Add(new SocialShare { UICamera = canvas.Require<Camera>(), buttonGrid = grid });
        List<Node> buttons =
        [
            Slot(grid, 1, "Facebook").Button("MainMenu.Facebook", Icons.Share, share.ShareToFacebook).Node,
            Slot(grid, 0, "Twitter").Button("MainMenu.Twitter", Icons.Share, share.ShareToTwitter).Node,
        ];
        if (offersRating)
            buttons.Insert(0, RateButton(canvas, Slot(grid, 2, "Rate")));
        return buttons;
    }

    private static Node Slot(Node grid, int index, string name) =>
        grid.Box(Anchors.BottomLeft, 26 + index * 166, 16, 150, 40, name);

    private static Node RateButton(Node canvas, Node slot)
    {
        // It follows the run from its start to its end, so it cannot live on a dialog that shows only at the end.
        RateUsButton rate = canvas.Add(new RateUsButton { RateObject = slot });
        return slot.Button("MainMenu.RateUsRate", Icons.Star, rate.RateButtonPressed).Node;
    }
}
