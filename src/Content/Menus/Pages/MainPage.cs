/*
 * Builds the left side of the main menu in one pass through the constructor and keeps the parts
 * that other code needs. Row places a plate and records it in the list of entries, while NextRow
 * feeds it heights from a running counter, so the order of the calls is also the order on the
 * screen. The finished list then goes to the input panel. Clicks that go through MainController or
 * Main look the instance up when they happen, and do nothing while it is null.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The logo and the column of buttons on the left of the main menu.</summary>
public sealed class MainPage
{
    private const float RowHeight = 50;
    private const float RowPitch = 60;

    private readonly Node column;
    private readonly List<Node> entries = [];
    /// <summary>
    /// Height of the next small row, lowered by NextRow on each call. Seven rows use it, at 62, 2,
    /// -58, -118, -178, -238 and -298, so a row added between two others pushes down those built
    /// after it.
    /// </summary>
    private float nextRowY = 62;

    public MainPage(Node canvas)
    {
        Node root = canvas.Cover("MainPanel");
        root.Box(Anchors.Left, -200, 0, 900, 1200, "Shade").Paint(UiColors.Ink.WithAlpha(0.9f), UiShapes.FadingRight);
        column = root.Box(Anchors.Left, 0, 0, 640, 720, "Column");
        Wordmark.Logo(column.Box(Anchors.Left, 344, 276, 0, 0), height: 70);
        column.Box(Anchors.Left, 56, 222, 560, 6).Paint(UiColors.Pink, UiShapes.FadingLeft, 1);

        Row("Play", y: 146, 410, 84).Button("MainMenu.Play", Icons.Play, () => Open(MenuType.Map));
        ChallengesButton();
        NextRow("Achievements").Button("MainMenu.Achievements", Icons.Trophy, () => Open(MenuType.Achievements));
        NextRow("Options").Button("MainMenu.Options", Icons.Gear, () => Open(MenuType.Options));
        NextRow("Music").Button("MainMenu.Music", Icons.Cassette, () => Main.Instance?.SwitchMenu(MenuType.Loading));
        NextRow("Tutorial").Button("MainMenu.Tutorial", Icons.Info, () => MainController.Instance?.StartTutorial());
        ChapterButton = BuildChapterButton();
        NextRow("Exit", width: 230).Button("MainMenu.Exit", Icons.Power, BackKey.AskToQuit);
        entries.Add(PromoTile.Build(root));
        Version = root.Box(Anchors.BottomLeft, 14, 6, 200, 22).Words("", 17, TextAlign.Left, UiColors.Muted);

        // Comes after the rows and the promo tile, so that the list handed over already holds
        // them, in the order in which they were built.
        root.Add(new EmptyPanel { Inputs = new InputButtons { InMenu = InputMenu.Main, InObjects = entries } });
        // The first number of a key is its time: the page comes in from 1000 units to the left in
        // 0.35 seconds, and leaves the same way in 0.25.
        Panel = root.Animate(
            AnimationClip.Rest("Still"),
            AnimationClip.Once(MainController.ANIM_IN, clip =>
                clip.Position("", (0, -1000, 0, 0), (0.35f, 0, 0, 0, Ease.OutQuart))),
            AnimationClip.Once(MainController.ANIM_OUT, clip =>
                clip.Position("", (0, 0, 0, 0), (0.25f, -1000, 0, 0, Ease.In))));
    }

    public Animator Panel { get; }
    public Text Version { get; }
    public Chapter2Button ChapterButton { get; }

    private static void Open(MenuType menu) => MainController.Instance?.MenuItemClicked(menu);

    // The column leans as its plates do.
    private Node Row(string name, float y, float width, float height)
    {
        Node row = column.Box(Anchors.Left, 104 + y * UiStyle.Slant, y, width, height, name);
        // The count is read before this row is added, so Play waits 0.1 seconds, Challenges 0.14,
        // and each later row 0.04 longer than the one before.
        entries.Add(row.SlideIn(-160, 0, 0.1f + 0.04f * entries.Count));
        return row;
    }

    private Node NextRow(string name, float width = 370)
    {
        // Moves the counter on first and adds the pitch back for the row at hand: the first call
        // sets it to 2 and still places its row at 62.
        nextRowY -= RowPitch;
        return Row(name, nextRowY + RowPitch, width, RowHeight);
    }

    private void ChallengesButton()
    {
        Node row = NextRow("Challenges");
        Button button = row.Button("MainMenu.Challenges", Icons.Bolt);
        Node badge = row.Box(Anchors.Right, 62, 0, 84, 32, "Badge").Plate(UiColors.Pink).Pulse();
        badge.Cover(marginX: 8).Label("MainMenu.New", 22);
        ChallengeMenuNotification notice = badge.Add(new ChallengeMenuNotification());
        // Set last because the handler needs the notice, which hangs on the badge, which in turn
        // needs the row. A click marks the challenges as opened before the menu changes.
        button.OnClick = () =>
        {
            notice.SetOpened();
            Open(MenuType.Challenges);
        };
    }

    private Chapter2Button BuildChapterButton()
    {
        Node row = NextRow("Chapter");
        row.Button("", Icons.Map, () => MainController.Instance?.SwitchMap());
        Node padlock = row.Icon(Icons.Lock, Anchors.Right, 2, 0, 42, UiColors.Gold, "Lock");
        Animator spring = padlock.Animate(AnimationClip.Once("Open", clip => clip
            .Turn("", (0, 0, 0, 0), (0.15f, 0, 0, 18), (0.3f, 0, 0, -18), (0.45f, 0, 0, 18), (0.6f, 0, 0, 0))
            .Scale("", (0.6f, 1), (1, 2.2f))
            .Opacity("", (0.6f, 1), (1, 0))));
        // The clip shakes the padlock, then swells and fades it out. With the animator off it
        // stays still and visible until the animator is enabled through lockAnim.
        spring.Enabled = false;
        return row.Add(new Chapter2Button
        {
            Lock = padlock,
            lockAnim = spring,
            buttonText = row.Require<ButtonLook>().Captions[0],
        });
    }
}
