namespace Vontarelka.Content.Menus;

/// <summary>
/// What the full-screen pages of the main menu share: a veil over the town, a heading and a way back.
/// </summary>
public sealed class Page
{
    private readonly Node root;

    public Page(Node canvas, string name, string titleKey, Action? goBack = null)
    {
        root = canvas.Cover(name);
        Behind = root.Cover("Behind");

        // Oversized, so that it still covers the picture when a television shrinks the page.
        Veil = root.Cover("Veil", -120, -120).Veil(0.74f);
        Content = root.Box(0, 0, 1280, 720, "Content");
        Content.Box(Anchors.TopLeft, 70, -30, 420, 68).SlideIn(-300, 0).Title(titleKey);
        Back = Content.Box(Anchors.BottomRight, -70, 26, 230, 60, "Back").SlideIn(0, -90, 0.1f)
            .Button("MainMenu.Back", Icons.Left, goBack ?? (() => MainController.Instance?.MenuClose()));
    }

    /// <summary>For what shows while the page is closed, and gives way to it.</summary>
    public Node Behind { get; }

    public Node Veil { get; }
    public Node Content { get; }
    public Button Back { get; }

    /// <summary>Adds the page's panel, and returns the animator that brings the page in and out.</summary>
    /// <param name="entries">In the order that keys step through them; the back button comes last.</param>
    public Animator Finish(
        MenuPanel panel,
        InputMenu kind,
        IEnumerable<Button> entries,
        string fadeIn = MainController.ANIM_IN,
        string fadeOut = MainController.ANIM_OUT)
    {
        panel.ActiveContent = Content;
        panel.Inputs = new InputButtons
        {
            InMenu = kind,
            InObjects = [.. entries.Append(Back).Select(button => button.Node)],
            CloseAction = Back,
        };
        return root.With(panel).Animate(
            AnimationClip.Once("Closed", clip => clip.Opacity("Veil", (0, 0)).Opacity("Behind", (0, 1))),
            AnimationClip.Once(fadeIn, clip => clip.Opacity("Veil", (0, 0), (0.2f, 1)).Opacity("Behind", (0, 0))),
            AnimationClip.Once(fadeOut, clip => clip.Opacity("Veil", (0, 1), (0.25f, 0)).Opacity("Behind", (0, 1))));
    }

    /// <summary>A caption on the left of a row and, for the rules to write, a figure on its right.</summary>
    public static Text Figure(Node row, string captionKey, float size = 30, float figureWidth = 130)
    {
        row.Between(0, figureWidth).Label(captionKey, size * 0.8f, TextAlign.Left, UiColors.Muted);
        return row.Words("", size, TextAlign.Right);
    }
}
