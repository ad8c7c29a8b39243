namespace Vontarelka.Content.Screens;

/// <summary>
/// The small buttons in the corner of the pause and end screens: share a picture, and rate the game. There is one
/// bar for all of a level's screens, which the button table shows on those that offer it.
/// </summary>
internal sealed class ShareBar
{
    public ShareBar(Node canvas)
    {
        // The grid joins the canvas after the screens that offer it, so that it is drawn over them.
        Grid = new Node("Sharing").With(UiRect.Stretched(0f, 0f)).SlideIn(0, -80, delay: 0.3f).Hidden();
        Share = canvas.Add(new SocialShare { UICamera = canvas.Require<Camera>(), buttonGrid = Grid });
        ShareButtons =
        [
            Slot(1, "Facebook").Button("MainMenu.Facebook", Icons.Share, Share.ShareToFacebook).Node,
            Slot(0, "Twitter").Button("MainMenu.Twitter", Icons.Share, Share.ShareToTwitter).Node,
        ];

        // Its rules show it by chance at the end of a run, and never in a challenge. They follow the run from its
        // start to its end, so they cannot live on the bar, which shows only on some screens.
        Node rate = Slot(2, "Rate");
        RateUsButton rating = canvas.Add(new RateUsButton { RateObject = rate });
        RateButton = rate.Button("MainMenu.RateUsRate", Icons.Star, rating.RateButtonPressed).Node;
    }

    public Node Grid { get; }
    public SocialShare Share { get; }

    /// <summary>In the order in which keys step through them: right to left.</summary>
    public List<Node> ShareButtons { get; }

    public Node RateButton { get; }

    /// <summary>Every button of the bar, right to left.</summary>
    public List<Node> Buttons => [RateButton, .. ShareButtons];

    private Node Slot(int index, string name) => Grid.Box(Anchors.BottomLeft, 26 + index * 166, 16, 150, 40, name);
}
