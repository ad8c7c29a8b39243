/*
 * Builds the mine's scenery as low-poly meshes from recipes that run on a MeshBuilder. In these
 * chains a colour call such as Paint or Gradient governs the shapes after it, and At, Row, Around
 * and MirrorX repeat or move what their lambda draws. Recipes with variants roll m.Dice for sizes
 * or hues. Lantern is shared by the frame, the lamp post, the signpost and the viaduct, while the
 * glow of the first two sits in separate light props whose coordinates must follow the lantern's.
 * Tramway joins the viaduct, five carts and the Shunt clip into one animated node.
 */
using static Vontarelka.Content.Biomes.Mine;

namespace Vontarelka.Content.Biomes;

/// <summary>What has grown underground, and what the miners have left there.</summary>
public static class MineProps
{
    /// <summary>Three red powder kegs, one on top of two.</summary>
    public static Prop Explosives { get; } = new(m =>
    {
        // The offset equals a keg's widest radius, 0.78, so the mirrored pair touch at x = 0. The
        // third stands at 1.6, which is the height of a keg.
        m.MirrorX(side => side.At(new Vector3(0.78f, 0, 0), Keg)).At(new Vector3(0, 1.6f, 0), Keg);

        // The white band has a radius of 0.8 against the keg's 0.78 at its widest, so it stands
        // just proud of the staves instead of being buried in them.
        static void Keg(MeshBuilder keg) => keg
            .Gradient(Signal.Deadly.Shade(0.6f), Signal.Deadly, 0.75f).Vary(0.1f)
            .Lathe([new(0.6f, 0), new(0.78f, 0.8f), new(0.6f, 1.6f)], 6)
            .Paint(Color.White, 0.6f).Lathe([new(0.8f, 0.65f), new(0.8f, 0.95f)], 6, caps: false);
    });

    /// <summary>
    /// The planks are centred at heights 0.6 and 1.5 and are 0.7 high, which leaves a gap of 0.2
    /// between them. The post is 0.9 thick against their 0.5, so it shows on both sides.
    /// </summary>
    public static Prop Planking { get; } = new(m => m
        .Paint(Timber.Shade(0.7f)).Box(new(0, 1f, 0), new(0.9f, 2.2f, 0.5f))
        .Paint(Timber).Vary(0.1f).Row(2, new(0, 0.9f, 0), plank => plank.Box(new(0, 0.6f, 0), new(0.5f, 0.7f, 5f))));

    /// <summary>Four sleepers of the tramway, each in three pieces so that the rails show between.</summary>
    public static Prop Sleepers { get; } = new(m => m.Paint(Color.Hex(0x6E4E44)).Vary(0.12f)
        .Row(4, new(0, 0, 2.5f), sleeper => sleeper
            .Quad(new(-1.28f, 0.07f, -4.1f), new(-1.28f, 0.07f, -3.4f), new(1.28f, 0.07f, -3.4f),
                new(1.28f, 0.07f, -4.1f))
            .MirrorX(end => end.Quad(new(1.48f, 0.07f, -4.1f), new(1.48f, 0.07f, -3.4f), new(2.05f, 0.07f, -3.4f),
                new(2.05f, 0.07f, -4.1f)))));

    /// <summary>A braced frame over a road 20 wide, with a lantern on each post.</summary>
    public static Prop Timbering { get; } = new(m => m
        .Gradient(Timber.Shade(0.6f), Timber, 0.15f).Vary(0.1f).Box(new(0, 13.2f, 0), new(29f, 1.3f, 1.3f))
        .MirrorX(side => side
            .Beam(new(13f, -1f, 0), new(12.2f, 13f, 0), 1.2f).Beam(new(12.4f, 9f, 0), new(8f, 13f, 0), 0.8f)
            .Paint(Iron).Box(new(12.4f, 8.8f, 0), new(1.45f, 0.6f, 1.45f))
            .At(new Vector3(11.2f, 6.4f, -0.4f), Lantern)), variants: 3);

    /// <summary>
    /// Timbering hangs its lanterns at (11.2, 6.4, -0.4). The glass is 1 high, so the glow is
    /// raised by 0.5 to its middle and drawn 0.7 forward. Move both props together.
    /// </summary>
    public static Prop TimberingLight { get; } =
        new(m => m.MirrorX(side => side.Shine(new(11.2f, 6.9f, -1.1f), Lamplight, halo: 3f, pool: 8.5f)));

    /// <summary>
    /// Uses the same offset from its lantern as TimberingLight: 4.2 + 0.5 = 4.7 up, and 0.7
    /// forward.
    /// </summary>
    public static Prop LampPostLight { get; } =
        new(m => m.Shine(new(-1.2f, 4.7f, -0.7f), Lamplight, halo: 2.6f, pool: 7f));

    /// <summary>
    /// The lantern is 1.6 high from glass to tip, so hung at 4.2 it ends at 5.8, inside the arm. A
    /// higher arm needs a higher lantern, and then a higher LampPostLight.
    /// </summary>
    public static Prop LampPost { get; } = new(m => m
        .Paint(Timber).Beam(new(0.2f, -1f, 0), new(0, 6f, 0), 0.4f).Beam(new(0.4f, 5.7f, 0), new(-1.5f, 5.9f, 0), 0.3f)
        .At(new Vector3(-1.2f, 4.2f, 0), Lantern));

    /// <summary>
    /// One tall shard stands upright, with three shorter ones leaning outwards round it.
    /// </summary>
    public static Prop Crystals { get; } = new(m =>
    {
        // The hue is rolled once, before any shard is drawn, so a cluster has a single colour.
        Color hue = m.Dice.Pick<Color>([Amethyst, Sapphire, Color.Hex(0xE05CE8)]);
        m.Gradient(hue.Shade(0.6f), Lerp(hue, Color.White, 0.3f), 0.95f).Vary(0.25f);
        Shard(m, 5f);
        // A negative turn about Z tips the shard's top towards +X, which is away from the centre
        // because the shard already stands at x = 0.5.
        m.Around(3, side => side.At(new Vector3(0.5f, 0, 0), new Vector3(0, 0, -m.Dice.Range(20f, 45f)),
            shard => Shard(shard, m.Dice.Range(2.2f, 3.8f))));

        // Width grows with height: a shard of 5 is widest, 0.75 in radius, at 3.75 up. The foot
        // goes 0.6 below ground whatever the height, so the open bottom stays hidden.
        static void Shard(MeshBuilder shard, float height) => shard
            .Lathe([new(0.09f * height, -0.6f), new(0.15f * height, 0.75f * height), new(0, height)], 4, caps: false);
    }, variants: 9);

    /// <summary>
    /// The waist is rolled between 2.5 and 4 and the tip between 8 and 14. Keep the two ranges
    /// apart, or the profile could fold back on itself.
    /// </summary>
    public static Prop Stalagmite { get; } = new(m => m.Gradient(Shale, Stone.Shade(1.3f)).Vary(0.08f)
        .Lathe([new(2.4f, -1f), new(1.1f, m.Dice.Range(2.5f, 4f)), new(0, m.Dice.Range(8f, 14f))], 5, caps: false),
        variants: 4);

    /// <summary>Hangs from a cavern's roof, far above its origin.</summary>
    public static Prop Stalactite { get; } = new(m => m.Gradient(Stone.Shade(1.3f), Shale).Vary(0.08f)
        .Lathe([new(0, m.Dice.Range(15f, 26f)), new(1.6f, 32f), new(4.5f, 50f)], 5, caps: false), variants: 5);

    /// <summary>The rock that is left standing where two galleries meet.</summary>
    public static Prop Pier { get; } = new(m => m.Gradient(Stone, Shale).Vary(0.12f).Scaled(new(1f, 1f, 2.6f), pier =>
        pier.Lathe([new(2f, -0.5f), new(1.5f, 4f), new(1.9f, 10f), new(3.5f, 15f), new(7f, 20f)], 7, caps: false)));

    /// <summary>
    /// One rod across the cart stands for a pair of wheels, and MirrorZ adds the second axle. With
    /// its centre at 0.5 and a radius of 0.55, it dips 0.05 below the origin, so no gap shows
    /// beneath.
    /// </summary>
    public static Prop Cart { get; } = new(m => m
        .Gradient(Iron, Iron.Shade(1.7f)).TaperedBox(new(0, 1.5f, 0), new(1.8f, 1.7f, 2.8f), new(2.5f, 3.7f))
        .Paint(Timber).Box(new(0, 2.3f, 0), new(2.7f, 0.25f, 3.9f))
        .Gradient(Timber, Lamplight, 0.7f).Vary(0.25f).Rock(new(0, 2.5f, 0), new(2.2f, 1.5f, 3.2f), 0.3f, 5)
        .Paint(TrackPieces.Soot).MirrorZ(axle => axle.Rod(new(-1.15f, 0.5f, 1f), new(1.15f, 0.5f, 1f), 0.55f)));

    /// <summary>
    /// The iron tube bends at (0.7, 2.6, 0), the upper end of the leaning shaft, so the two form
    /// one tool. Move those points together.
    /// </summary>
    public static Prop Stores { get; } = new(m => m
        .Gradient(Timber.Shade(0.6f), Timber).Vary(0.1f).Lathe([new(0.6f, -0.2f), new(0.8f, 0.9f), new(0.6f, 1.8f)], 6)
        .Beam(new(1.5f, 0, 0), new(0.7f, 2.6f, 0), 0.16f)
        .Paint(Iron.Shade(1.8f)).Tube([new(0.7f, 2.2f, -1f), new(0.7f, 2.6f, 0), new(0.7f, 2.2f, 1f)], 0.12f, 3));

    /// <summary>Points both ways, for the nose of a junction.</summary>
    public static Prop Signpost { get; } = new(m => m
        .Paint(Timber).Beam(new(0, -1f, 0.4f), new(0, 9f, 0.4f), 0.7f).At(new Vector3(0, 9f, 0.4f), Lantern)
        .MirrorX(side => side.Paint(Lamplight, 0.9f).ExtrudeZ(
            [new(0.4f, 5.4f), new(0.4f, 6.8f), new(2.8f, 6.8f), new(2.8f, 7.8f), new(5f, 6.1f), new(2.8f, 4.4f),
                new(2.8f, 5.4f)], 0.3f)));

    /// <summary>
    /// The bents stand at 14, 23 and 32 on either side, which leaves 28 clear in the middle. A
    /// brace spans the same 9 as the row's step, so it ends at the next pair of legs. The deck's
    /// top is at 15 + 0.4 = 15.4, the height at which Shunt runs the carts.
    /// </summary>
    private static Prop Viaduct { get; } = new(m => m
        .Paint(Timber).Vary(0.1f).Box(new(0, 15f, 0), new(100f, 0.8f, 4f))
        .MirrorX(half => half.Row(3, new(9f, 0, 0), bent => bent
            .MirrorZ(leg => leg.Beam(new(14f, -2f, 3f), new(14f, 15f, 1.5f), 0.9f))
            .Beam(new(14f, 3f, -2.4f), new(23f, 14.6f, -1.5f), 0.5f)
            .Beam(new(14f, 14.6f, -1.5f), new(23f, 3f, -2.4f), 0.5f)
            .At(new Vector3(4f, 13.2f, -2f), Lantern))));

    /// <summary>
    /// Keys are time, then x, y and z. The last key repeats the first, so the loop has no jump. The
    /// train reaches about 11 either side of its middle, so a swing of 30 keeps it on a deck that
    /// ends at 50.
    /// </summary>
    private static AnimationClip Shunt { get; } = AnimationClip.Loop("Shunt", clip => clip.Eased(Ease.InOut)
        .Position("Carts", (0f, -30, 15.4f, 0), (5f, 30, 15.4f, 0), (10f, -30, 15.4f, 0)));

    /// <summary>A bridge across a cavern, on which a train of carts runs to and fro.</summary>
    public static Node Tramway()
    {
        // The Animator sits on the root because the clip finds its target by name among the root's
        // parts.
        Node bridge = new Node("Tramway").Wearing(Viaduct.Mesh).With(new Animator { States = [Shunt] });
        // The name must stay "Carts", as in Shunt. The five carts are merged into one mesh, spaced
        // from -8.8 to 8.8 along Z so that the train is centred, then turned 90 degrees to run
        // along the deck.
        bridge.Part("Carts", new MeshBuilder().At(default, new(0, 90, 0), train => train
            .Row(5, new(0, 0, 4.4f), cart => cart.At(Vector3.Forward * -8.8f, m => m.Append(Cart.Mesh)))).Build());
        return bridge;
    }

    /// <summary>
    /// The origin is at the bottom of the glass, which is 1 high, and the cap adds another 0.6. The
    /// heights of the lanterns and of their light props are reckoned from this.
    /// </summary>
    private static void Lantern(MeshBuilder m) => m
        .Paint(TrackPieces.Soot).Cone(new(0, 1f, 0), 0.75f, 0.6f, 4)
        .Gradient(Lamplight, Color.White, 1f).Frustum(default, 0.35f, 0.55f, 1f, 4);
}
