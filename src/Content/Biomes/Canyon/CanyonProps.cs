/*
 * Builds the man-made things of the canyon, and its waterfall, from code. Most are Props, each
 * wrapping a function that draws into a MeshBuilder, with the builder's dice making the variants
 * differ. Colours come from the palette in Canyon, which in turn places several of these props.
 * Waterfall is the exception: it assembles a Node from two private meshes, a moving texture and a
 * particle emitter.
 */
using static Vontarelka.Content.Biomes.Canyon;

namespace Vontarelka.Content.Biomes;

/// <summary>What prospectors and cliff dwellers have left in the canyon.</summary>
public static class CanyonProps
{
    private static readonly Color Flame = Color.Hex(0xFFE39A);
    private static readonly Color Doorway = Color.Hex(0x38202E);
    private static readonly Color[] Cloths =
        [River, Cream, Color.Hex(0x7A62C9), Color.Hex(0xF5C842), Color.Hex(0xF08FB4)];

    /// <summary>
    /// The floor splits U into 12 columns, and the noise gives each its own constant phase, so the
    /// streaks do not line up. V runs through exactly one sine cycle, so the top edge matches the
    /// bottom and the texture can repeat and scroll without a seam.
    /// </summary>
    private static readonly Material Foam = new()
    {
        Lit = false,
        TwoSided = true,
        Texture = new Texture(32, 64, (u, v) => Lerp(
            Color.Hex(0x6CC0DC), Color.White,
            0.5f + 0.7f * MathF.Sin(v * MathF.Tau + 40f * Noise.Perlin(MathF.Floor(u * 12f) * 0.7f, 0.3f)))),
    };

    /// <summary>Blood-red shards on a dark rock.</summary>
    public static Prop Crystals { get; } = new(m =>
    {
        m.Paint(TrackPieces.Soot).Vary(0.2f).Rock(new(0, 0.25f, 0), new(3.3f, 1.3f, 2.4f), 0.2f);
        m.Gradient(Signal.Deadly.Shade(0.55f), Lerp(Signal.Deadly, Color.White, 0.25f), glow: 0.8f).Vary(0.18f);
        // One number sets place, tilt and height together: x = 1 stands 0.8 from the middle and
        // tilts 24 degrees, and x = -1 mirrors that.
        foreach (float x in (float[])[-1f, -0.5f, 0f, 0.5f, 1f])
            m.At(new Vector3(0.8f * x, 0.3f, m.Dice.Range(-0.5f, 0.3f)),
                new Vector3(m.Dice.Range(-22f, 8f), 0, -24f * x), shard =>
            {
                // The middle shard is 2.5 to 3.3 high and the outermost are 1 lower, which gives
                // the cluster its peak.
                float height = m.Dice.Range(2.5f, 3.3f) - MathF.Abs(x);
                shard.Lathe([new(0.3f, 0), new(0.48f, height * 0.7f), new(0, height)], 5);
            });
    }, variants: 3);

    /// <summary>
    /// Each course is centred by starting half its length back: three stones at -1.65, 0 and 1.65,
    /// then two at -1.2 and 1.2. The upper joint thus falls over the middle of a lower stone.
    /// </summary>
    public static Prop DryStone { get; } = new(m => m.Gradient(Scree, Cream).Vary(0.08f)
        .Row(3, new(0, 0, 1.65f), stone => stone.Rock(new(0, 0.45f, -1.65f), new(1.3f, 1.3f, 2f), 0.15f, 4))
        .Row(2, new(0, 0, 2.4f), stone => stone.Rock(new(0, 1.35f, -1.2f), new(1.1f, 0.9f, 2.7f), 0.15f, 4)),
        variants: 3);

    public static Prop Lantern { get; } = new(m => m
        .Paint(Timber).Beam(new(0.1f, -0.6f, 0), new(0, 4.4f, 0), 0.28f)
        .Beam(new(0.3f, 4.1f, 0), new(-1.2f, 4.3f, 0), 0.18f)
        .Paint(Doorway).Cone(new(-1f, 3.85f, 0), 0.45f, 0.35f, 4)
        .Glow(Flame).Frustum(new(-1f, 3.2f, 0), 0.24f, 0.34f, 0.65f, 4));

    /// <summary>
    /// A piece has one post, at z = 0, and its rope ends at z = 5 without one. The next piece
    /// supplies that post, so the spacing in a row has to agree with the rope's length.
    /// </summary>
    public static Prop Fence { get; } = new(m => m
        .Paint(Timber).Beam(new(0, -0.6f, 0), new(0.05f, 1.6f, 0), 0.24f)
        .Paint(Cream).Tube([new(0, 1.35f, 0), new(0, 1f, 2.5f), new(0, 1.35f, 5f)], 0.06f, 3));

    /// <summary>A string of flags from wall to wall.</summary>
    public static Prop Bunting { get; } = new(m =>
    {
        // The parabola is lowest in the middle, at 9.5 over the road, and climbs to about 14.9 at
        // x = 22.
        Vector3[] rope =
            Array.ConvertAll(Track.Rows(-22f, 22f, 1.6f), x => new Vector3(x, 9.5f + x * x / 90f, x * 0.15f));
        m.Paint(Doorway).Tube(rope, 0.05f, 3);
        // Each flag hangs between a rope point and the one before it, hence the start at 1.
        for (int i = 1; i < rope.Length; i++)
            m.Paint(Cloths[i % Cloths.Length], 0.45f).TwoSided(flag =>
                flag.Triangle(rope[i - 1], rope[i], Lerp(rope[i - 1], rope[i], 0.5f) + new Vector3(0, -1.7f, 0.3f)));
    });

    /// <summary>A railway bridge, 90 long and 22 over the road, with an abandoned ore train.</summary>
    public static Prop Trestle { get; } = new(m =>
    {
        m.Paint(Timber).Vary(0.08f).Box(new(0, 22f, 0), new(90f, 0.9f, 5f)).Box(new(0, 17.5f, 0), new(32f, 0.7f, 4f));
        // Half the bridge is drawn and mirrored. Trusses fill x from 0 to 16, and the legs stand
        // at 16, 23 and 30, leaving the road free between -16 and 16. Each storey of bracing
        // shifts by -0.7 in Z for 7 of height because the legs lean in by 2.5 over 25; change one
        // and the braces leave the legs.
        m.MirrorX(half => half
            .Row(4, new(4f, 0, 0), truss => truss.MirrorZ(side => side
                .Beam(new(0, 17.5f, 2f), new(2f, 22f, 2f), 0.4f).Beam(new(4f, 17.5f, 2f), new(2f, 22f, 2f), 0.4f)))
            .Row(3, new(7f, 0, 0), bent => bent.MirrorZ(side => side
                .Beam(new(16f, -3f, 4.5f), new(16f, 22f, 2f), 0.9f)
                .Row(3, new(0, 7f, -0.7f), storey => storey
                    .Beam(new(16f, 1f, 4.1f), new(23f, 8f, 3.4f), 0.4f)
                    .Beam(new(16f, 8f, 3.4f), new(23f, 8f, 3.4f), 0.45f)))));
        m.Row(4, new(6f, 0, 0), cart => cart
            .Paint(River.Shade(0.8f)).TaperedBox(new(-13f, 24.4f, 0), new(4f, 2.4f, 2.6f), new(5.2f, 3.4f))
            .Paint(Ochre).Rock(new(-13f, 25.7f, 0), new(4.2f, 1.6f, 2.8f))
            .Paint(Doorway)
            .Row(2, new(2.4f, 0, 0), axle => axle.Rod(new(-14.2f, 23.1f, -1.6f), new(-14.2f, 23.1f, 1.6f), 0.7f)));
    });

    /// <summary>Stacked adobe rooms with lit windows, facing -X and -Z.</summary>
    public static Prop Pueblo { get; } = new(m =>
    {
        // Storeys hold 4, 3, 2 and 1 rooms. Each is set back 3.2, and two jitters of up to 1 can
        // reduce that to no less than 1.2, so a terrace remains in front of it.
        for (int storey = 0; storey < 4; storey++)
            for (int room = 0; room < 4 - storey; room++)
                m.At(new Vector3(storey * 3.2f + m.Dice.Range(-1f, 1f), storey * 4.2f, room * 6.4f + storey * 3f - 10f),
                    Room);

        static void Room(MeshBuilder room) => room
            .Gradient(Scree, Cream).TaperedBox(new(3f, 0.2f, 0), new(12.4f, 8.6f, 6.4f), new(12f, 6f))
            .Paint(Timber).Row(3, new(0, 0, 1.8f), beam => beam.Box(new(-3.3f, 3.8f, -1.8f), new(1.2f, 0.3f, 0.3f)))
            .Paint(room.Dice.Chance(0.5f) ? Flame : Doorway, 1f).Box(new(-3f, 2.2f, 1f), new(0.3f, 1.3f, 1f))
            .Box(new(-1f, 2.4f, -3f), new(1f, 1.3f, 0.3f))
            .Paint(River).Box(new(-3f, 1.4f, -1.3f), new(0.35f, 2.6f, 1.3f));
    }, variants: 3);

    private static Prop Cascade { get; } = new(m =>
    {
        // Listed from the lip down to the pool; the loop below takes each point as the foot of one
        // quad and the top of the next.
        Vector3[] spine = [new(0, 36f, 16f), new(0, 35.5f, 5f), new(0, 31f, 2f), new(0, 18f, 0.3f), new(0, -2f, -1f)];
        for (int i = 1; i < spine.Length; i++)
        {
            // Half widths grow downwards, and the foot of one quad equals the top of the next: 4.2
            // for both at the first joint. Keep the two constants 0.6 apart, like the step, or the
            // sheet tears.
            Vector3 top = Vector3.Right * (3f + 0.6f * i), foot = Vector3.Right * (3.6f + 0.6f * i);
            m.Quad(spine[i] - foot, spine[i - 1] - top, spine[i - 1] + top, spine[i] + foot,
                new Vector2(0, spine[i].Y / 14f), new Vector2(1, spine[i - 1].Y / 14f));
        }
    });

    private static Prop Spillway { get; } = new(m => m
        .Gradient(Plum, Rust).Vary(0.06f).Rock(new(0, 14f, 15f), new(30f, 44f, 26f), 0.08f, 7)
        .MirrorX(side => side.Gradient(Rust, Ochre).Rock(new(12f, 17f, 9f), new(14f, 50f, 18f), 0.12f)
            .Gradient(Plum, Scree).Rock(new(9f, 1f, -2f), new(8f, 7f, 8f))));

    /// <summary>A waterfall 36 high on its own crag, facing -Z.</summary>
    public static Node Waterfall()
    {
        var fall = new Node("Waterfall").With(new MeshRenderer { Mesh = Spillway.Mesh });
        // ElevatorTrigger is given just a uvAnimationRate here, along V, the direction in which
        // Foam repeats.
        fall.AddChild("Water").With(
            new MeshRenderer { Mesh = Cascade.Mesh, Material = Foam },
            new ElevatorTrigger { uvAnimationRate = new Vector2(0f, 1.3f) });
        // The emitting area is 12 wide to match the foot of the water, whose last half width is 6.
        fall.AddChild("Spray", new Vector3(0f, 0.5f, -2f)).Add(new ParticleEmitter
        {
            Material = Material.Translucent(Color.White, Texture.SoftDot),
            Rate = 12f,
            Area = new Vector3(12f, 1f, 2f),
            Spread = 50f,
            Speed = (2f, 4f),
            Lifetime = 1.6f,
            Size = (4f, 7f),
            FadeIn = 0.2f,
        });
        return fall;
    }
}
