/*
 * Builds the dialog for a lost game in its constructor and exposes the parts that other code has
 * to reach. The dialog starts hidden, and enabling it plays the sound. A life saver can be spent
 * from the picture in the card or from the last button of the row, and both call the same method
 * of the controller.
 */
namespace Vontarelka.Content.Screens;

/// <summary>No lives are left: spend a life saver, or start again.</summary>
internal sealed class GameOverScreen
{
    private static readonly Shape BrokenHeart =
        Icons.Heart.Stroke(UiColors.Ink, 7, 50, 82, 40, 62, 58, 48, 44, 30, 50, 6);

    /// <summary>
    /// The controller comes as a Lazy and is read only inside the click handlers. Reading ui.Value
    /// while building would force it to exist before this screen is done.
    /// </summary>
    public GameOverScreen(Node canvas, Lazy<UIController> ui, Text collected)
    {
        Dialog = canvas.Cover("GameOverDialog").Hidden();
        Dialog.Sound(Sfx.GameOver).PlayOnEnable = true;
        Dialog.Cover().Veil(0.74f).FadeIn(0.35f);
        Dialog.Box(0, 215, 640, 112).StampIn().Title("IngameUI.GameOver");

        Node card = Dialog.Box(0, 0, 720, 230).SlideIn(160, 0, delay: 0.15f).Plate(stripe: UiColors.Pink);
        card.Icon(BrokenHeart, Anchors.Left, 110, 0, 120, UiColors.Pink);
        card.Box(Anchors.Left, 192, 0, 230, 150).Label("IngameUI.NoLivesLeft", 46, TextAlign.Left).Wrapped();
        LifeSaver = BuildLifeSaver(card.Box(Anchors.Left, LifeSaverItem.LocalX, 0, 230, 180, "LifeSaver"), ui);

        // What a life saver would keep. The playing screen, which counts it, is hidden by now.
        Dialog.Box(Anchors.TopLeft, 40, -24, 250, 64, "Collected").Counter(Icons.Battery, Signal.Collect)
            .Node.Add(new CopyText { textToCopy = collected });

        Buttons = Dialog.Cover("GameOver");
        var buttons = new ButtonRow(Buttons, -195);
        buttons.Add("IngameUI.Leave", Icons.Map, 240, () => ui.Value.UIButtonToMainMenu());
        Restart = buttons.Add("IngameUI.Restart", Icons.Restart, 300, () => ui.Value.UIButtonRestart());
        UseLifeSaver = buttons.Add("IngameUI.UseLifeSaver", Icons.Rewind, 400, () => ui.Value.UIButtonLifeSaver());
        // Has to follow the three Add calls, so that the list is full. Each entry goes in at the
        // front, which gives use life saver, restart, leave: keys start from the rightmost button.
        Dialog.Add(new EmptyPanel { Inputs = { InMenu = InputMenu.GameOver, InObjects = buttons.Entries } });
    }

    public Node Dialog { get; }
    public Node Buttons { get; }
    public MenuButton LifeSaver { get; }
    public MenuButton UseLifeSaver { get; }
    public MenuButton Restart { get; }

    private static MenuButton BuildLifeSaver(Node item, Lazy<UIController> ui)
    {
        // The icons and the caption hang on the button's face, while LifeSaverItem and the
        // MenuButton sit on the item around it.
        Node face = item.BlankButton(() => ui.Value.UIButtonLifeSaver()).Face.Node;
        face.Box(Anchors.Bottom, -10, 12, 190, 34).Label("IngameUI.LifeSavers", 28);
        // The component gets the full, empty and crossed icons and the count as separate nodes, so
        // all of them are built here whatever the number of life savers.
        item.Add(new LifeSaverItem
        {
            fullItem = face.Icon(Icons.LifeSaver, Anchors.Center, -38, 22, 100).Spin(6),
            emptyItem = face.Icon(Icons.LifeSaver, Anchors.Center, 4, 22, 100, UiColors.Muted),
            xItem = face.Icon(Icons.Cross, Anchors.Center, 34, 10, 22),
            ItemCount = face.Box(76, 22, 56, 70).Words(size: 72, align: TextAlign.Left),
        });
        return item.Add(new MenuButton());
    }
}
