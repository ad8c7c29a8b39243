/*
 * Builds the meshes of desert plants, each a Prop around a function that draws into a MeshBuilder.
 * Sizes and angles drawn from the builder's dice make the variants of a prop differ. Stems and
 * blades begin a little below height zero, so that their feet stay buried on uneven ground. Agave
 * and DryGrass share Blades and differ in colour, count and proportions.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>What grows in dry country.</summary>
public static class Plants
{
    private static readonly Color Shade = Color.Hex(0x1F6157);
    private static readonly Color Leaf = Color.Hex(0x45A27C);
    private static readonly Color Bloom = Color.Hex(0xF56FA8);
    private static readonly Color Bark = Color.Hex(0x7A4E3C);

    public static Prop Saguaro { get; } = new(m =>
    {
        // Drawn once and reused, so that the arms and the bloom follow the trunk.
        float height = m.Dice.Range(6f, 8.5f);
        m.Gradient(Shade, Leaf).Vary(0.06f)
            .Lathe([new(0.55f, -0.5f), new(0.68f, height * 0.6f), new(0.55f, height - 0.4f), new(0.2f, height)], 6);
        m.Around(m.Dice.Range(2, 4), arm =>
        {
            // An arm leaves the trunk at 0.3 to 0.55 of its height and may outgrow it: at height
            // 6, an arm can reach 3.3 + 3.2 = 6.5.
            float y = height * m.Dice.Range(0.3f, 0.55f), top = y + m.Dice.Range(2f, 3.2f);
            arm.Tube([new(0.3f, y, 0), new(1.35f, y + 0.1f, 0), new(1.8f, y + 0.8f, 0), new(1.8f, top, 0)], 0.42f, 5)
                .Paint(Leaf).Cone(new(1.8f, top, 0), 0.42f, 0.3f, 5);
        });
        m.Paint(Bloom).Cone(new(0, height - 0.05f, 0), 0.3f, 0.35f, 4);
    }, variants: 4);

    public static Prop BarrelCactus { get; } = new(m => m
        .Gradient(Shade, Leaf).Vary(0.1f).Lathe([new(0.5f, -0.2f), new(0.75f, 0.5f), new(0.35f, 1.15f)], 6)
        .Paint(Bloom, 0.2f).Frustum(new(0, 1.15f, 0), 0.1f, 0.32f, 0.28f, 4));

    public static Prop Agave { get; } =
        new(m => Blades(m.Gradient(Shade, Color.Hex(0x6FBFA0)), 8, 0.26f, 1.9f), variants: 2);

    public static Prop DryGrass { get; } =
        new(m => Blades(m.Gradient(Color.Hex(0xA8683A), Color.Hex(0xFFE7A8)), 6, 0.1f, 1.3f), variants: 3);

    public static Prop Palm { get; } = new(m =>
    {
        float height = m.Dice.Range(10f, 14f), lean = m.Dice.Range(1.5f, 3.5f);
        var crown = new Vector3(lean, height, 0);
        m.Gradient(Bark, Color.Hex(0xB98456)).Vary(0.1f).Tube(
            [new(0, -0.5f, 0), new(lean * 0.12f, height * 0.35f, 0), new(lean * 0.45f, height * 0.7f, 0), crown],
            t => Lerp(0.6f, 0.3f, t), 5);
        m.At(crown, top => top.Around(9, frond =>
        {
            // One draw ties shape to colour: a frond with more lift droops less at the tip, from
            // -2.32 up to 0.06, and is painted closer to Leaf.
            float lift = m.Dice.Range(0.2f, 1.9f);
            Vector3 rib = new(2.8f, lift + 0.5f, 0), tip = new(6f, lift * 1.4f - 2.6f, 0);
            Vector3 edge = new(2.9f, lift - 0.2f, 1.05f);
            frond.Paint(Lerp(Shade, Leaf, 0.3f + lift / 2.4f)).TwoSided(leaf => leaf.MirrorZ(half => half
                .Triangle(default, rib, edge).Triangle(rib, tip, edge)));
        }));
    }, variants: 4);

    public static Prop Juniper { get; } = new(m =>
    {
        m.Paint(Bark)
            .Tube([new(0, -0.5f, 0), new(0.4f, 1.4f, 0.2f), new(-0.2f, 3.2f, 0)], t => Lerp(0.45f, 0.2f, t), 4);
        m.Gradient(Shade, Leaf).Vary(0.07f).Rock(new(-0.2f, 4.2f, 0), new(3.8f, 2f, 3.8f), 0.3f, 5)
            .Around(2, bough => bough.Rock(new(1.5f, m.Dice.Range(2.4f, 3.3f), 0.4f), new(2.7f, 1.4f, 2.7f), 0.3f, 5));
    }, variants: 3);

    public static Prop DeadTree { get; } = new(m => m
        .Gradient(Bark.Shade(0.7f), Color.Hex(0xC9A58A))
        .Tube([new(0, -0.5f, 0), new(0.3f, 2f, 0), new(-0.3f, 4f, 0.2f), new(0.2f, 6.5f, 0)], t =>
            Lerp(0.5f, 0.04f, t), 4)
        .Around(3, limb =>
        {
            float y = m.Dice.Range(1.8f, 3.8f);
            limb.Tube([new(0, y, 0), new(1.4f, y + 0.6f, 0.2f), new(2f, y + 2.4f, 0)], t => Lerp(0.24f, 0.03f, t), 3);
        }), variants: 3);

    /// <summary>
    /// The caller sets the colours first, since this adds shape alone. Width is half the blade's
    /// foot, which runs from -width to width.
    /// </summary>
    private static void Blades(MeshBuilder mesh, int count, float width, float length) => mesh.Around(count, blade =>
    {
        // Normalising before scaling gives each blade the same length however far it leans, from
        // nearly upright at 0.15 to about 50 degrees at 1.2.
        Vector3 tip = new Vector3(mesh.Dice.Range(0.15f, 1.2f), 1f, mesh.Dice.Range(-0.2f, 0.2f)).Normalized * length;
        blade.TwoSided(m => m.Triangle(new(0.1f, -0.1f, -width), tip, new(0.1f, -0.1f, width)));
    });
}
