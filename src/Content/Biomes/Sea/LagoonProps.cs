/*
 * Models what stands or floats in the lagoon, in the colours of Lagoon. Most members are props
 * drawn once for each variant, with parts that go well below 0 so that their feet stay hidden
 * under the sea. Whale and Spout return new nodes at each call instead, because one needs a
 * turning pivot and the other a particle emitter.
 */
using static Vontarelka.Content.Biomes.Lagoon;

namespace Vontarelka.Content.Biomes;

/// <summary>What stands in the lagoon, or floats on it.</summary>
public static class LagoonProps
{
    /// <summary>
    /// A colour of its own, not the Limestone of Ruins, which this class does not import.
    /// </summary>
    private static readonly Color Limestone = Color.Hex(0xC8B8A4);

    /// <summary>
    /// The top comes out between 1.2 and 2, so the pale band from 0.6 to 0.9 is on the shaft in
    /// each variant.
    /// </summary>
    public static Prop Pile { get; } = new(m => m
        .Gradient(Plank.Shade(0.6f), Plank.Shade(1.5f)).Cylinder(new(0, -4f, 0), 0.42f, m.Dice.Range(5.2f, 6f), 5)
        .Paint(Shell).Cylinder(new(0, 0.6f, 0), 0.48f, 0.3f, 5), variants: 3);

    public static Prop Buoy { get; } = new(m => m
        .Paint(Shell, 0.3f).Lathe([new(0.7f, -3f), new(1.1f, -0.5f), new(0.9f, 0.1f), new(0.25f, 0.4f)], 6)
        .Paint(Thatch, 0.4f).Frustum(new(0, 0.2f, 0), 0.5f, 0.12f, 2f, 4)
        .Paint(Orchid, 0.4f).TwoSided(flag => flag.Triangle(new(0, 2f, 0), new(0, 3.2f, 0), new(1.3f, 2.6f, 0))));

    /// <summary>
    /// The hull's radius follows t * (1 - t), from 0.15 at both ends to 0.85 in the middle. MirrorZ
    /// copies the one boom, so that two join the hull to its float.
    /// </summary>
    public static Prop Canoe { get; } = new(m => m
        .Paint(m.Dice.Pick([Orchid, Shell, Thatch]))
        .Tube(
            [new(0, 1.3f, -4f), new(0, 0.2f, -2f), new(0, 0.2f, 2f), new(0, 1.3f, 4f)],
            t => 0.15f + 2.8f * t * (1 - t),
            4)
        .Paint(Plank).Rod(new(2.6f, 0.2f, -2f), new(2.6f, 0.2f, 2f), 0.25f, sides: 4)
        .MirrorZ(boom => boom.Beam(new(0, 0.9f, 1.2f), new(2.6f, 0.4f, 1.2f), 0.15f)), variants: 3);

    public static Prop Coral { get; } = new(m => m
        .Paint(m.Dice.Pick([Orchid, Shell, Jungle]), 0.1f)
        .Around(4, arm => arm
            .Rod(default, new(m.Dice.Range(0.3f, 1.1f), m.Dice.Range(0.8f, 1.9f), 0), 0.3f, 0.08f, 3)), variants: 3);

    /// <summary>An undercut rock, 30 high, with a cap of jungle.</summary>
    public static Prop Islet { get; } = new(m =>
    {
        float height = m.Dice.Range(20f, 34f);
        // The neck of radius 7 at 4 is fixed, but the bulge of 12 sits at 0.4 of the height. At
        // the least height, 20, that is 8, still above the neck, which keeps the undercut.
        m.Paint(Shell).Cone(new(0, -1f, 0), 22f, 4f, 8)
            .Gradient(Limestone.Shade(0.6f), Limestone).Vary(0.1f)
            .Lathe([new(8f, -2f), new(7f, 4f), new(12f, 0.4f * height), new(10f, height)], 6)
            .Gradient(Jungle.Shade(0.75f), Jungle.Shade(1.3f)).Rock(new(0, height, 0), new(26f, 15f, 26f))
            .Around(3, bush => bush.Rock(new(10f, m.Dice.Range(0.4f, 0.8f) * height, 0), new(9f, 8f, 11f), sides: 4));
    }, variants: 3);

    /// <summary>
    /// The shift of 5 is half the deck's width, so the origin lies on the deck's edge and the house
    /// stands wholly on the +X side. Door and windows are boxes 6.8 long through walls 6.6 apart,
    /// and show 0.1 on each side.
    /// </summary>
    public static Prop StiltHouse { get; } = new(m => m.At(new Vector3(5f, 0, 0), house => house
        .Paint(Plank).MirrorX(side => side.MirrorZ(leg => leg.Cylinder(new(3.5f, -5f, 3.5f), 0.3f, 7f, 4)))
        .Box(new(0, 2f, 0), new(10f, 0.4f, 10f))
        .Paint(m.Dice.Pick([Shell, Orchid, Color.Hex(0x7CC8B0)])).Box(new(0, 4f, 0), new(6.6f, 4f, 6.6f))
        .Paint(Plank.Shade(0.5f)).Box(new(0, 3.6f, 0), new(6.8f, 2.8f, 1.5f))
        .Box(new(0, 4.3f, 0), new(2.6f, 1.3f, 6.8f))
        .Paint(Thatch).Vary(0.08f).Lathe([new(6.6f, 5.4f), new(2.6f, 7.8f), new(0f, 11.5f)], 6)), variants: 3);

    public static Prop SeaMine { get; } = new(m => m
        .Paint(TrackPieces.Soot).Sphere(new(0, 1f, 0), 1.35f)
        .Paint(Signal.Deadly, 0.8f).Torus(new(0, 1.1f, 0), 1.25f, 0.32f, 8, 3).Cone(new(0, 2.2f, 0), 0.3f, 0.9f, 4)
        .Around(5, horn => horn.Rod(new(0.7f, 1.8f, 0), new(1.35f, 2.6f, 0), 0.28f, 0.05f, 4)));

    /// <summary>A galleon broken in two, whose ribs the track runs between.</summary>
    public static Prop Wreck { get; } = new(m => m
        .Gradient(Plank.Shade(0.6f), Plank.Shade(1.3f)).Vary(0.1f).MirrorX(side =>
        {
            for (int i = 0; i < 9; i++)
            {
                // Nine ribs stand 9 apart from -36 to 36. The road needs the space between the two
                // sides, where the ribs' feet come in to 12 from the middle.
                float z = 9f * i - 36f, top = m.Dice.Range(13f, 21f);
                side.Tube([new(12f, -4f, z), new(17f, 3f, z), new(18f, 10f, z), new(15f, top, z)], 0.9f, 4);
            }

            // Strakes are 2.1 high and step up by 2.6, which leaves gaps of 0.5, and each lies 0.3
            // further out to follow the lean of the ribs.
            side.Row(3, new(0.3f, 2.6f, 0), strake => strake
                .Box(new(17.8f, 1.5f, m.Dice.Range(-8f, 8f)), new(0.6f, 2.1f, m.Dice.Range(35f, 66f))));
        })
        .Row(2, new(0, 0, 42f), mast => mast
            .Paint(Plank).Rod(new(-20f, -4f, -16f), new(-6f, 38f, -16f), 1f, 0.5f)
            .Rod(new(-22f, 33f, -17f), new(9f, 25f, -17f), 0.45f)
            .Paint(Shell, 0.35f).TwoSided(sail => sail.Polygon(
                new(-21f, 32.5f, -17.5f), new(8f, 25f, -17.5f), new(5f, 14f, -17.5f), new(-2f, 20f, -17.5f),
                new(-7f, 15f, -17.5f), new(-13f, 22f, -17.5f), new(-22f, 19f, -17.5f)))));

    /// <summary>
    /// The tail's tube starts at -5, inside the body that ends at -9, so no joint shows. The head
    /// points to +Z.
    /// </summary>
    private static Prop WhaleBody { get; } = new(m => m
        .Gradient(Shell, Color.Hex(0x34467C)).Ellipsoid(new(0, 0, 4f), new(5f, 4.6f, 13f))
        .Paint(0x34467C).Tube([new(0, 0.6f, -5f), new(0, 1.6f, -14f), new(0, 4f, -20f)], t => Lerp(3.6f, 0.9f, t), 6)
        .MirrorX(side => side
            .ExtrudeY([new(0, -18f), new(7f, -24f), new(0, -22f)], 3.6f, 4.5f)
            .Rod(new(4f, -1.5f, 6f), new(11f, -4f, 1f), 1.5f, 0.2f, 4)
            .Glow(Shell).Sphere(new(3.7f, 0.8f, 12f), 0.5f, 4)));

    /// <summary>A whale that breaches every few seconds.</summary>
    public static Node Whale()
    {
        var pool = new Node("Whale");
        // The pivot turns 24 below the surface and holds the body on an arm of 31, so its middle
        // rises to 7 at the top and is down at -55 half a turn later. The turn about X carries the
        // top towards +Z, so the whale leaps head first. The outer node stays still and is the one
        // to place.
        pool.AddChild("Leap", Vector3.Down * 24f).Spinning(new(55f, 0, 0))
            .Part("Body", WhaleBody.Mesh, Vector3.Up * 31f);
        return pool;
    }

    /// <summary>A blowhole's fountain, low enough to see the way through.</summary>
    public static Node Spout()
    {
        var spout = new Node("Spout");
        spout.Mark("Foam", Glows.Decal(Color.White, Texture.Ring), width: 6f, Vector3.Up * 0.5f);
        // Speed and gravity set the height: 8 * 8 / 32 = 2 for the slowest drops and 13 * 13 / 32
        // = 5.3 for the fastest. Raising the speed would close the view through it.
        return spout.With(new ParticleEmitter
        {
            Material = Particles.Puffs,
            Rate = 70f,
            Prewarm = true,
            Area = new Vector3(1.6f, 0f, 1.6f),
            Spread = 13f,
            Speed = (8f, 13f),
            Gravity = Vector3.Down * 16f,
            Lifetime = (0.9f, 1.3f),
            Size = (0.7f, 1.2f),
            Growth = 1.7f,
            Streak = 0.08f,
            EndColor = Color.White.WithAlpha(0.3f),
        });
    }
}
