/*
 * Builds what the player sees and presses while a town is on the screen, and exposes the parts
 * that are written to later. The constructor makes the lower panel, the bar of counters, the
 * chapter caption and the pop-up, each on the same canvas. Nothing here holds a map: the handlers
 * ask Shown for the current one at the moment of a click, so the overlay can outlive a change of
 * map. Texts are created empty or as bare counters, and their values come from outside this class.
 */
namespace Vontarelka.Content.Menus;

/// <summary>
/// What lies over a town: the bar of belongings above, the buttons below, and the card of a selected object.
/// </summary>
public sealed class MapOverlay
{
    public MapOverlay(Node canvas)
    {
        Panel = BuildPanel(canvas);

        ItemPanel = canvas.Band(1, 100, 96, "ItemPanel");

        // On a television the batteries and the chapter move outwards, so both start well inside the edge.
        ItemPanel.Box(Anchors.TopLeft, 72, -20, 250, 60).BatteryTotal();
        Lives = ItemPanel.Box(Anchors.TopLeft, 340, -20, 140, 60).Counter(Icons.Heart, UiColors.Pink);
        TownEnergy = ItemPanel.Box(Anchors.TopLeft, 498, -26, 390, 48).Counter(Icons.Lightning, UiColors.Gold);

        Node caption = canvas.Box(Anchors.TopRight, -80, -20, 270, 60, "ChapterCaption");
        // The text and the component that receives it as buttonText sit on the same node, so
        // moving or hiding the caption's node takes both along.
        ChapterCaption =
            caption.Add(new Chapter2Text { buttonText = caption.Words("", 46, TextAlign.Right).Outlined() });
        PopUp = BuildPopUp(canvas);
    }

    public Animator Panel { get; }
    public Node ItemPanel { get; }
    public Text Lives { get; }
    public Text TownEnergy { get; }
    public Chapter2Text ChapterCaption { get; }
    public MapPopUp PopUp { get; }

    /// <summary>
    /// Read anew on each use, so a handler acts on the map that is current when it is pressed.
    /// Without a controller or a map it gives null, and the handlers' calls through it are skipped.
    /// </summary>
    private static Map? Shown => MainController.Instance?.currentMap;

    private static Animator BuildPanel(Node canvas)
    {
        Node root = canvas.Cover("MapPanel");
        root.Require<UiRect>().Pivot = Anchors.TopRight;
        // The panel starts 500 units below its place. Its only clip is one of rest, and nothing in
        // this class brings it up.
        root.LocalPosition = new Vector3(0, -500, 0);

        Node corner = root.Box(Anchors.BottomLeft, 40, 26, 180, 60, "Back");
        Button back = corner.Button("MainMenu.Menu", Icons.Home);
        // The clips are put on the button's first pictogram rather than on the button, so only the
        // icon turns and the plate stays still. The button has to be made first, since it provides
        // the ButtonLook that is asked for here.
        MapButtonSwitcher switcher = corner.Add(new MapButtonSwitcher
        {
            anim = corner.Require<ButtonLook>().Pictograms[0].Node.Animate(
                AnimationClip.Rest("Still"),
                Flip(MapButtonSwitcher.TurnState, 360),
                Flip(MapButtonSwitcher.TurnBackState, -360)),
        });
        // Assigned once the switcher exists, because the handler uses it. The icon's switch is
        // asked for on each press, even when there is no map to leave.
        back.OnClick = () =>
        {
            switcher.SwitchButton();
            Shown?.BackToMenu();
        };

        // The corner on the right is left to the next level's sign.
        Button stats = root.Box(Anchors.BottomLeft, 236, 26, 180, 60, "Stats")
            .Button("MainMenu.Rider", Icons.Helmet, () => PlayerStats.Instance?.ShowStats());
        KeyHints(root.Box(Anchors.BottomLeft, 428, 26, 496, 34, "Hints"));
        RemoteHint(root.Box(Anchors.BottomLeft, 40, 92, 376, 22, "RemoteHint"));

        // Only these two nodes are handed to the map's input, back before stats. A further button
        // in the panel would have to be added here as well to be among them.
        root.Add(new MapPanel
        {
            Inputs = new InputButtons { InMenu = InputMenu.Map, InObjects = [back.Node, stats.Node] },
        });
        return root.Animate(AnimationClip.Rest("Still"));
    }

    /// <summary>
    /// A turn about the vertical axis in 0.4 seconds. With 360 or -360 degrees the icon ends as it
    /// began, so only the direction tells the two states apart.
    /// </summary>
    private static AnimationClip Flip(string name, float degrees) =>
        AnimationClip.Once(name, clip => clip.Turn("", (0, 0, 0, 0), (0.4f, 0, degrees, 0, Ease.Out)));

    private static void KeyHints(Node bar)
    {
        bar.Paint(UiColors.Ink.WithAlpha(0.9f), slant: UiStyle.Slant).With(new EnableWithController());
        Arrows(26, turn: 0, "MainMenu.Map.HintLevels");
        Arrows(144, turn: 90, "MainMenu.Map.HintTown");
        bar.Between(240, 12).Words("", 20, TextAlign.Right, UiColors.Muted).Node
            .Add(new DeviceText { Key = "MainMenu.Map.HintButtons" });

        // The pair is a node without size, so its arrows lie 8 units to either side of the point
        // about which it turns: at 90 degrees, left and right become down and up. The label hangs
        // on the bar instead, 20 units further on, and so stays upright.
        void Arrows(float x, float turn, string key)
        {
            Node pair = bar.Box(Anchors.Left, x, 0, 0, 0);
            pair.LocalRotation = Quaternion.Euler(0, 0, turn);
            pair.Box(-8, 0, 17, 17).Paint(UiColors.Gold, Icons.Left);
            pair.Box(8, 0, 17, 17).Paint(UiColors.Gold, Icons.Right);
            bar.Box(Anchors.Left, x + 20, 0, 82, 30).Label(key, 20, TextAlign.Left, UiColors.Muted);
        }
    }

    // A remote reaches the buttons by going down from the path, which nothing else on the map tells.
    private static void RemoteHint(Node strip)
    {
        strip.With(new PlatformSpecificEnabler { isOnAndroid = true, isOnTVOnly = true });
        // The arrows stand 196 units apart, as do the two buttons below them, which start at 40
        // and 236. If a button moves, these numbers and the strip's width of 376 have to follow.
        foreach (float x in (float[])[90, 286])
        {
            Node arrow = strip.Box(Anchors.Left, x, 0, 22, 22);
            // Turned by 90 degrees, the arrow that points left points down, towards the buttons.
            arrow.LocalRotation = Quaternion.Euler(0, 0, 90);
            arrow.Paint(UiColors.Gold, Icons.Left).Pulse();
        }
    }

    private static MapPopUp BuildPopUp(Node canvas)
    {
        // The selected level's plate stands left of the middle, and the key hints along the foot of the picture.
        Node card = canvas.Box(Anchors.BottomRight, -20, 110, 620, 190, "MapPopUp").Plate(stripe: UiColors.Gold)
            .With(new PointerTarget());
        card.Box(Anchors.Left, -10, 0, 210, 210).Paint(UiColors.Raised, UiShapes.Glow);
        // The four icons are all made at the same spot and nothing here hides any of them, so
        // whoever holds the pop-up must choose which one shows.
        Node Grants(Shape icon, Color color) => card.Icon(icon, Anchors.Left, 95, 0, 96, color).Pulse();

        // The card rises 220 units into place in 0.3 seconds, opaque from the start. On leaving it
        // sinks as far in 0.25 seconds, but keeps its full opacity for the first 0.1, so that the
        // movement is seen before it fades. The Power and Close buttons pass their clicks to the
        // current map, not to the pop-up.
        return card.Add(new MapPopUp
        {
            HD = Grants(Icons.LifeSaver, UiColors.Paper),
            Magnet = Grants(Icons.Magnet, UiColors.Gold),
            Life = Grants(Icons.Heart, UiColors.Pink),
            Character = Grants(Icons.Helmet, UiColors.Paper),
            popUpTextHeader = card.Box(Anchors.TopLeft, 184, -12, 380, 46).Words("", 38, TextAlign.Left, UiColors.Gold),
            popUpText = card.Box(Anchors.TopLeft, 176, -58, 410, 60).Words("", 22, TextAlign.Left).Wrapped(),
            cost = card.Box(Anchors.BottomLeft, 168, 16, 150, 50).Counter(Icons.Battery, Signal.Collect),
            power = card.Box(Anchors.BottomRight, -28, 14, 262, 54, "Power")
                .Button("MainMenu.Map.PowerUp", Icons.Lightning, () => Shown?.PowerButton()),
            close = card.Box(Anchors.TopRight, 26, 18, 58, 50, "Close").StampIn()
                .Button(null, Icons.Cross, () => Shown?.ClosePopUp()),
            popUpAnimator = card.Animate(
                AnimationClip.Once(MapPopUp.HiddenState, clip => clip.Opacity("", (0, 0))),
                AnimationClip.Once(MapPopUp.FadeInState, clip => clip
                    .Move("", (0, 0, -220, 0), (0.3f, 0, 0, 0, Ease.OutBack))
                    .Opacity("", (0, 1))),
                AnimationClip.Once(MapPopUp.FadeOutState, clip => clip
                    .Move("", (0, 0, 0, 0), (0.25f, 0, -220, 0, Ease.In))
                    .Opacity("", (0.1f, 1), (0.25f, 0)))),
        });
    }
}
