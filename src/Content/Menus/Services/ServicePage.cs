namespace Vontarelka.Content.Menus;

/// <summary>A titled card over a darkened game. It has all the input until one of its buttons closes it.</summary>
internal sealed class ServicePage
{
    private readonly Node root = new Node("ServicePage").AsCanvas(UiDepth.Dialog);

    public ServicePage(string title, float width, float height)
    {
        root.Cover().Veil(0.94f).FadeIn();
        Card = root.Box(0, -14, width, height).Plate(stripe: UiColors.Pink).SlideIn(0, -80);
        Card.Box(Anchors.TopLeft, 50, 34, 460, 72).Title().Value = title;
    }

    public Node Card { get; }

    public static string Text(string name) => LocalizationLoader.GetText("Services." + name);

    /// <summary>A button that closes the page before it acts.</summary>
    public Button Closing(Node box, string caption, Shape icon, Action? action = null)
    {
        Button button = box.Button("", icon, () =>
        {
            root.DestroyNow();
            action?.Invoke();
        });
        box.Require<ButtonLook>().Captions[0].Value = caption;
        return button;
    }

    /// <summary>Such a button, in the row along the card's foot.</summary>
    public Button Choice(float x, string name, Shape icon, Action? action = null, string? caption = null) =>
        Closing(Card.Box(Anchors.Bottom, x, 26, 250, 62, name), caption ?? Text(name), icon, action);

    /// <summary>Stands in the middle of a page that has nothing else to show.</summary>
    public void Notice(Shape icon, string name)
    {
        Card.Icon(icon, Anchors.Center, 0, 84, 110, UiColors.Raised);
        Card.Box(0, -30, 640, 90).Words(Text(name), 32, color: UiColors.Muted).Wrapped();
    }

    public void ShowAccount(string? player)
    {
        Card.Icon(Icons.Helmet, Anchors.TopRight, -44, -36, 32, UiColors.Muted);
        Card.Box(Anchors.TopRight, -70, -18, 240, 36).Words(player ?? "", 28, TextAlign.Right, UiColors.Muted);
    }

    public void Show(Button back, Button? first = null, Action<char>? onType = null) =>
        Open(new Modal { Cancel = back, OnType = onType }, first ?? back);

    /// <summary>Shows a page that the back key closes with no choice made, which <paramref name="closed"/> hears.</summary>
    public void Show(Button first, Action closed) => Open(new Modal
    {
        Cancel = first,
        OnBack = () =>
        {
            root.DestroyNow();
            closed();
        },
    }, first);

    private void Open(Modal modal, Button first)
    {
        root.Add(new AudioSource { Clip = Sfx.PanelSlide, PlayOnEnable = true });
        World.Current.Scenes.Root.AddChild(root.With(modal));
        World.Current.Ui.Selected = first;
    }
}
