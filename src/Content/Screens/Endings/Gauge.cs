/*
 * Draws the battery gauge of the end screens and hands its moving parts to the screen scripts. The
 * constructor builds the casing, two bars and three lamps on a card, and Tag then hangs a
 * notification on one of those lamps. Dial, Stamp and PerfectStamp are static and work without a
 * gauge. The animation clips find their targets by node name, so a renamed node needs its clip
 * changed too.
 */
namespace Vontarelka.Content.Screens;

/// <summary>The end screens' gauge: one long battery that charges past three star lamps, and its ornaments.</summary>
internal sealed class Gauge
{
    private const int Cells = 20;

    /// <summary>
    /// Makes the 19 inner walls of 20 cells, one at each 5 percent of the width. For i = 1 the wall
    /// runs from 4.87 to 5.13; the ends at 0 and 100 get none.
    /// </summary>
    private static readonly Shape CellWalls = Enumerable.Range(1, Cells - 1).Aggregate(Shape.Empty, (walls, i) =>
        walls.Box(Color.White, 100f * i / Cells - 0.13f, 0, 100f * i / Cells + 0.13f, 100));

    private static readonly Shape DialFace = Shape.Empty
        .Fill(Shape.Curve(new Vector2(50), 50, 0, 180), _ => UiColors.Ink)
        .Arc(UiColors.Raised, 50, 50, 33, 46, from: 109, to: 175)
        .Arc(UiColors.Muted, 50, 50, 33, 46, from: 75, to: 105)
        .Arc(UiColors.Pink, 50, 50, 33, 46, from: 24, to: 71)
        .Arc(UiColors.Gold, 50, 50, 33, 46, from: 5, to: 20);

    private static readonly Shape Needle =
        Shape.Empty.Fill(Color.White, 50, 46, 94, 50, 50, 54).Disc(Color.White, 50, 50, 7).Turned(5);

    /// <summary>
    /// The path is looked up from the hook that carries the animator. The tag node starts hidden,
    /// so the clip must switch it on at time 0 or its growth would not be seen.
    /// </summary>
    private static readonly AnimationClip TagPops = AnimationClip.Once(DiamondNotification.ANIM_NAME_IN, clip => clip
        .Active("Tag", (0, true))
        .Scale("Tag", (0, 0), (0.35f, 1, Ease.OutBack))
        .Move("Tag", (0, 0, 30, 0), (0.35f, 0, 0, 0, Ease.Out)));

    private static readonly AnimationClip StampLands = AnimationClip.Once(EndScreenAparaattus.MaxOutState, clip => clip
        .Active("Stamp", (0, true))
        .Scale("Stamp", (0, 3), (0.18f, 0.9f, Ease.In), (0.36f, 1, Ease.Out)));

    private static readonly AnimationClip StampRests =
        AnimationClip.Once(EndScreenAparaattus.MaxOutIdleState, clip => clip.Active("Stamp", (0, true)));

    public Gauge(Node card)
    {
        Node casing = card.Box(-24, -96, 900, 62, "Gauge").Paint(UiColors.Muted, slant: UiStyle.Slant);
        casing.Box(Anchors.Right, 16, 0, 18, 28).Paint(UiColors.Muted, slant: UiStyle.Slant);
        casing.Cover("Well", 4, 4).Paint(UiColors.Ink, slant: UiStyle.Slant);
        Node cells = casing.Cover("Cells", 9, 9);
        // The order is the drawing order: the best bar lies beneath the current one, and the cell
        // walls go over both.
        BestBar = cells.Add(new Image { Color = UiColors.Raised, Slant = UiStyle.Slant });
        Bar = cells.Add(new Image { Color = Signal.Collect, Shape = UiShapes.Shaded, Slant = UiStyle.Slant });
        cells.Paint(UiColors.Ink.WithAlpha(0.55f), CellWalls, UiStyle.Slant);
        Lamps = [Lamp(cells), Lamp(cells), Lamp(cells)];
    }

    public Image Bar { get; }
    public Image BestBar { get; }
    public List<LampObject> Lamps { get; }

    /// <summary>A half dial. Returns the needle, which sweeps from left to right as its angle grows.</summary>
    public static Node Dial(Node place)
    {
        Node mirrored = place.Box(0, -42, 176, 176).Paint(Color.White, DialFace).AddChild("Mirrored");
        // Only the needle's parent is flipped, so the face keeps its arcs as drawn. The needle's
        // shape points right, which the flip shows as left, and a growing angle then carries it to
        // the right.
        mirrored.LocalScale = new Vector3(-1, 1, 1);
        return mirrored.Cover("Needle").Paint(UiColors.Paper, Needle);
    }

    /// <summary>A gold sign, set at an angle, in front of turning rays.</summary>
    public static Node Stamp(Node place, string key)
    {
        // The place needs its size beforehand, since the rest derives from it: 290 by 68 gives
        // rays 333.5 square and letters of size 51.68.
        Vector2 size = place.Require<UiRect>().Size;
        place.Box(0, 0, size.X * 1.15f, size.X * 1.15f).Paint(UiColors.Gold.WithAlpha(0.7f), UiShapes.Rays).Spin(14);
        Node sign = place.Box(0, 0, size.X, size.Y).Plate(UiColors.Gold);
        sign.LocalRotation = Quaternion.Euler(0, 0, 5);
        sign.Cover(marginX: 24).Label(key, size.Y * 0.76f, color: UiColors.Ink);
        return place;
    }

    public static Animator PerfectStamp(Node place)
    {
        Vector2 size = place.Require<UiRect>().Size;
        // The hidden child bears the name that both clips switch on; the animator sits on its
        // parent, which is not hidden here.
        Stamp(place.Box(0, 0, size.X, size.Y, "Stamp").Hidden(), "IngameUI.Perfect");
        return place.Animate(AnimationClip.Rest("Hidden"), StampLands, StampRests);
    }

    /// <summary>The tag that pops up under a lamp.</summary>
    public DiamondNotification Tag(int lamp, float width)
    {
        // The lamp index must be 0 to 2, or the list throws. The animator goes on this hook, so
        // each tag plays on its own.
        Node hook = Lamps[lamp].post.Node.Cover("Hook");
        Node tag = hook.Box(-16, -64, width, 44, "Tag").Plate(UiColors.Gold).Hidden();
        return hook.Add(new DiamondNotification
        {
            notificationText = tag.Cover(marginX: 12).Words(size: 34, color: UiColors.Ink),
            animator = hook.Animate(AnimationClip.Rest("Hidden"), TagPops),
        });
    }

    private static LampObject Lamp(Node cells)
    {
        Node post = cells.Box(0, 0, 4, 66, "Lamp").Paint(UiColors.Paper, slant: UiStyle.Slant);
        // The box has no size and serves as a point at (12, 62), where the glow and the lit star
        // are centred over the spot of the unlit one.
        Node lit = post.Box(12, 62, 0, 0, "On").StampIn().Hidden();
        lit.Box(0, 0, 130, 130).Paint(UiColors.Gold.WithAlpha(0.6f), UiShapes.Glow);
        lit.Icon(Icons.Star, Anchors.Center, 0, 0, 58, UiColors.Gold);
        lit.Sound(Sfx.GaugeLamp);
        return new LampObject
        {
            post = post.Require<UiRect>(),
            onLamp = lit,
            offLamp = post.Icon(Icons.Star, Anchors.Center, 12, 62, 50, UiColors.Raised, "Off"),
            limitText = post.Box(82, 56, 74, 34).Words(size: 32, align: TextAlign.Left),
        };
    }
}
