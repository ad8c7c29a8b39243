/*
 * Models a cassette player and its tapes out of simple solids. Body, Lid and Reel look the same
 * wherever they are used and are held as shared props, while Key and Tape build a new mesh at each
 * call, since their colours and signs differ. The parts are modelled about their own origins, and
 * DeckScene puts them together, using LidHinge and KeySize to place the lid and to size the keys'
 * colliders.
 */
namespace Vontarelka.Content.Menus;

/// <summary>A portable cassette player, 6 wide, that stands on y = 0 and faces -Z; and its tapes.</summary>
public static class DeckModel
{
    /// <summary>
    /// Just in front of the casing, whose face is at z = -1.7 / 2 = -0.85, so that the lid can
    /// swing without cutting into it.
    /// </summary>
    public static readonly Vector3 LidHinge = new(0, 0.75f, -0.86f);
    public static readonly Vector3 KeySize = new(0.95f, 0.5f, 0.8f);

    /// <summary>
    /// Static fields are set in the order written, so the colours must stay above the props that
    /// paint with them.
    /// </summary>
    private static readonly Color Casing = Color.Hex(0x6A57E0);
    private static readonly Color Chrome = Color.Hex(0xE4E2F6);
    private static readonly Color Dark = Color.Hex(0x221C4C);

    public static Prop Body { get; } = new(m => m
        .Gradient(Casing.Shade(0.7f), Casing).BevelBox(new(0, 1.65f, 0), new(7.4f, 3.3f, 1.7f), 0.22f)
        .Paint(UiColors.Pink).Box(new(0, 2.9f, -0.84f), new(6.8f, 0.14f, 0.06f))
        .Paint(UiColors.Gold).Box(new(0, 2.7f, -0.84f), new(6.8f, 0.08f, 0.06f))
        .Paint(Dark).Box(new(0, 1.55f, -0.8f), new(2.5f, 1.6f, 0.14f))
        .Paint(Chrome)
        .Tube([new(-3.2f, 3.2f, 0.4f), new(-3.2f, 4.4f, 0.4f), new(-2.8f, 4.8f, 0.4f), new(2.8f, 4.8f, 0.4f),
            new(3.2f, 4.4f, 0.4f), new(3.2f, 3.2f, 0.4f)], 0.13f)
        .Rod(new(2.6f, 3.2f, 0.6f), new(4.4f, 6f, 0.6f), 0.04f, sides: 4)
        .MirrorX(side => side.At(new Vector3(2.45f, 1.4f, -0.84f), new Vector3(-90, 0, 0), speaker => speaker
            .Paint(Chrome).Torus(default, 0.95f, 0.09f, 18, 4)
            .Paint(Dark).Cylinder(default, 0.92f, 0.04f, 18)
            .Paint(Casing.Shade(0.5f)).Torus(default, 0.6f, 0.08f, 18, 4)
            .Paint(UiColors.Pink).Dome(default, new(0.34f, 0.2f, 0.34f), 12))));

    /// <summary>About its hinge, with a window for the reels.</summary>
    public static Prop Lid { get; } = new(m => m
        .Paint(Chrome).Row(2, new(0, 1.35f, 0), bar => bar.Box(new(0, 0.12f, -0.08f), new(2.6f, 0.3f, 0.14f)))
        .MirrorX(side => side.Box(new(1.2f, 0.8f, -0.08f), new(0.2f, 1.4f, 0.14f)))
        .Paint(UiColors.Gold, 0.3f).Box(new(0, 0.8f, -0.03f), new(2.2f, 1.1f, 0.04f))
        .Paint(Dark).Box(new(0, 0.8f, -0.06f), new(1.7f, 0.6f, 0.04f)));

    /// <summary>
    /// The ring alone would look the same at any angle; the three spokes let its turning be seen.
    /// </summary>
    public static Prop Reel { get; } = new(m => m.At(default, new Vector3(-90, 0, 0), reel => reel
        .Paint(Chrome, 0.5f).Torus(default, 0.22f, 0.04f, 10, 3)
        .Around(3, spoke => spoke.Beam(default, new(0.22f, 0, 0), 0.06f))));

    public static Mesh Key(Color color, Shape sign) => new MeshBuilder()
        .Paint(color, 0.2f).BevelBox(default, KeySize, 0.08f)
        .Paint(Dark).At(new Vector3(0, 0.02f, -KeySize.Z / 2), face =>
        {
            // Brings the sign's corners to the middle of the key's face and down to 0.3 across: a
            // corner at half of Shape.Side lands on 0, one at the full side on 0.15. Only the
            // outlines are used, so the sign's own colours are lost.
            foreach (Polygon part in sign.Polygons)
                face.ExtrudeZ([.. part.Points.ToArray()
                    .Select(corner => (corner / Shape.Side - new Vector2(0.5f)) * 0.3f)], 0.03f);
        }).Build();

    /// <summary>
    /// The layers step forward by a hair, with faces at -0.15, -0.165 and -0.185, so that none
    /// flickers through another. The upper chrome strip, at y = 0.44, is where DeckScene writes the
    /// title.
    /// </summary>
    public static Mesh Tape(Color label) => new MeshBuilder()
        .Paint(Dark).BevelBox(default, new(2.3f, 1.45f, 0.3f), 0.06f)
        .Paint(label, 0.3f).Box(new(0, 0.12f, -0.15f), new(2.05f, 1f, 0.03f))
        .Paint(Chrome, 0.5f).Box(new(0, 0.44f, -0.17f), new(1.9f, 0.3f, 0.03f))
        .Paint(Dark).Box(new(0, -0.06f, -0.17f), new(1.4f, 0.42f, 0.03f))
        .MirrorX(side => side.At(new Vector3(0.45f, -0.06f, -0.2f), Quaternion.Identity, new Vector3(0.75f),
            hub => hub.Append(Reel.Mesh)))
        .Build();
}
