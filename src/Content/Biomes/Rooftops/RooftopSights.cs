/*
 * Builds the large landmarks and sets them beside, above or across the road. Props hold the
 * meshes, and the methods added to Track place them: Landmark takes the masses that stand still,
 * while clock hands, jib and airship are parts of nodes, so that they can turn. Heights used by
 * both a prop and its method are shared constants, because the moving part has to meet the fixed
 * one. The crane and the airship also clear the space they sweep, from the position of a node that
 * must be placed first.
 */
using static Vontarelka.Content.Biomes.Rooftops;

namespace Vontarelka.Content.Biomes;

/// <summary>The landmarks of the rooftops.</summary>
public static class RooftopSights
{
    /// <summary>
    /// Has to match the top of Mast, which starts 66 below the origin and rises 24 bays of 4: 96 -
    /// 66 = 30.
    /// </summary>
    private const float CraneHeight = 30f;
    /// <summary>
    /// The centre of the belfry's brick storey and of its dial, and the pivot of the hands.
    /// </summary>
    private const float DialHeight = 29f;

    private static readonly Color Yellow = Color.Hex(HazardParts.Yellow);

    /// <summary>
    /// The piers stand 18 to either side and leave the road open between them. The dial is drawn
    /// lying flat and tipped by -90, so that what is higher in its recipe lies further out from the
    /// front face at z = -8. The marks end at about -8.75, just short of the hands.
    /// </summary>
    private static readonly Prop Belfry = new(m => m
        .MirrorX(pier => pier
            .At(new Vector3(18f, 18f, 0), block => Towers.Unlit.DrawBlock(block, new(11f, 18f), 14, Brick, Slate))
            .Paint(Cream).ExtrudeZ([new(12.4f, 8f), new(10f, 14f), new(4f, 17.5f), new(12.4f, 17.5f)], 17f)
            .Paint(Copper).TaperedBox(new(18.5f, 24f, 0), new(9f, 9f, 16f), new(0.5f, 6f)))
        .Paint(Cream).Box(new(0, 18.6f, 0), new(49f, 2.4f, 20f)).Box(new(0, 39f, 0), new(25f, 1.6f, 19f))
        .Paint(Brick).Box(new(0, DialHeight, 0), new(22f, 19f, 16f))
        .Paint(Copper).TaperedBox(new(0, 50f, 0), new(22f, 21f, 16f), new(1f, 1f))
        .Paint(Gold, 0.5f).Cone(new(0, 60f, 0), 0.9f, 10f, 4)
        .At(new(0, DialHeight, -8f), new(-90f, 0, 0), dial => dial
            .Cylinder(default, 8.6f, 0.4f, 20).Paint(Cream, 0.8f).Cylinder(default, 7.7f, 0.6f, 20)
            .Paint(Slate).Around(12, hour => hour.Box(new(0, 0.6f, 6.4f), new(0.6f, 0.3f, 1.6f)))));

    /// <summary>
    /// The pivot is the origin, with 6.6 of pointer above it and 1.4 of tail below.
    /// </summary>
    private static readonly Prop Hand = new(m => m.Paint(Slate)
        .ExtrudeZ([new(0, -1.4f), new(-0.6f, 0), new(0, 6.6f), new(0.6f, 0)], 0.2f));

    private static readonly Prop Mast = new(m => m.Paint(Yellow)
        .At(Vector3.Down * 66f, foot => Lattice(foot, bays: 24, width: 3f)));

    /// <summary>
    /// The origin is the pivot on the mast. The truss is turned to lie along z from -16, and 17
    /// bays of 4 bring its tip to 52. The counterweight hangs on the short end, and the load 36 out
    /// on the long one.
    /// </summary>
    private static readonly Prop Jib = new(m => m.Paint(Yellow)
        .At(new(0, 1f, -16f), new(90f, 0, 0), arm => Lattice(arm, bays: 17, width: 2f))
        .Frustum(default, 1.8f, 0.3f, 12f, 4)
        .Paint(Slate).Rod(new(0, 12f, 0), new(0, 2f, 40f), 0.14f, sides: 3)
        .Rod(new(0, 12f, 0), new(0, 2f, -15f), 0.14f, sides: 3).Rod(new(0, 0, 36f), new(0, -9f, 36f), 0.1f, sides: 3)
        .Box(new(0, -1f, -13f), new(3f, 4f, 6f))
        .Paint(Cream).Box(new(2.6f, -1f, 2f), new(2.6f, 3f, 4f))
        .Paint(Glazing).Box(new(2.6f, -0.5f, 2.6f), new(2.7f, 1.4f, 3f))
        .Paint(Brick).Box(new(0, -9.6f, 36f), new(12f, 1.2f, 1f)));

    /// <summary>
    /// The hull is drawn upright and turned so that its length lies along z, with the fins at the
    /// negative end. The glazed band is slightly wider than the hull beneath it, 10.3 against 10 in
    /// the middle, so it is not swallowed.
    /// </summary>
    private static readonly Prop Envelope = new(m => m
        .At(default, new(90f, 0, 0), hull => hull
            .Paint(Cream, 0.25f).Vary(0.04f).Ellipsoid(default, new(10f, 32f, 10f), 14).Vary(0f)
            .Paint(Glazing, 0.25f).Lathe([new(9.9f, -7f), new(10.3f, 0f), new(9.9f, 7f)], 14, caps: false)
            .Paint(Brick, 0.25f).Around(4, fin => fin
                .ExtrudeZ([new(5f, -16f), new(13f, -26f), new(13f, -33f), new(1f, -30f)], 0.6f)))
        .Paint(Slate).BevelBox(new(0, -11.4f, 3f), new(4.4f, 4f, 16f), 1f)
        .Glow(Gold).Row(5, new(0, 0, 2.6f), port => port.Box(new(0, -11.6f, -2.2f), new(4.6f, 1.2f, 1.6f))));

    /// <summary>Open to the front, and long enough to hide a rider.</summary>
    private static readonly Prop Shed = new(m => m
        .Paint(Brick).Box(new(0, 2.5f, -4.5f), new(8f, 5f, 1f))
        .MirrorX(wall => wall.Box(new(3.6f, 2.5f, 0), new(0.8f, 5f, 9f)))
        .Paint(Copper).ExtrudeZ([new(-4.6f, 5f), new(0, 7.4f), new(4.6f, 5f)], 11f)
        .Glow(Gold).Box(new(0, 3f, -4.6f), new(4f, 1.4f, 1f)));

    extension(Track track)
    {
        /// <summary>A clock tower astride the road, whose verges should be <see cref="Brink"/>.</summary>
        public void ClockTower(float at)
        {
            track.Landmark(Belfry, at);
            Node dial = track.Level.Place(new Node("Clock"), track.Beside(at, 0f).Moved(new(0, DialHeight, -9f)));
            // The minute hand lies 0.3 in front of the hour hand, so they pass without touching.
            // It turns twelve times as fast, 24 against 2, as on a real clock.
            dial.Part("Minutes", Hand.Mesh, Vector3.Back * 0.3f).Spinning(new(0, 0, -24f));
            dial.Part("Hours", Hand.Mesh).Sized(0.7f).Turned(0f, 0f, 60f).Spinning(new(0, 0, -2f));
        }

        /// <summary>A tower crane that slews, well above the rider's head.</summary>
        public void TowerCrane(float at, float across, float turn)
        {
            Node crane = track.Level.Place(new Node("Crane").Wearing(Mast.Mesh), track.Beside(at, across));
            crane.Part("Jib", Jib.Mesh, Vector3.Up * CraneHeight).Turned(0f, turn, 0f).Spinning(new(0, 7f, 0));
            // The radius of 55 covers the jib's reach of 52 at whatever angle it has turned to.
            track.Level.Clear(crane.LocalPosition, 55f);
        }

        /// <summary>An airship that circles a place.</summary>
        public void Airship(float at, float across, float up)
        {
            const float Radius = 50f;
            // The node is an empty pivot, and spinning it carries the hull round the circle. The
            // negative turn moves a hull on the right towards +z, with its fins behind; a positive
            // one would fly it tail first.
            Node orbit = track.Place(new Node("Airship"), at, across, up).Spinning(new(0, -4f, 0));
            orbit.Part("Envelope", Envelope.Mesh, Vector3.Right * Radius);
            // The fins reach about 63 out and 33 back, some 71 from the pivot, so 85 leaves room
            // to spare.
            track.Level.Clear(orbit.LocalPosition, Radius + 35f);
        }

        /// <summary>A shed on a <see cref="Plant"/> verge, from which something can come out unseen.</summary>
        public void RoofShed(float at, float across) => track.Landmark(Shed, at, across);
    }

    /// <summary>A square truss that rises from the origin in bays 4 long.</summary>
    private static void Lattice(MeshBuilder mesh, int bays, float width)
    {
        float half = width / 2f;
        // Each quarter turn adds one corner post and the braces of one face. A brace is a flat
        // strip 0.5 high that climbs from one post to the other within a bay, and it is two-sided
        // because the truss can be seen through.
        mesh.Around(4, side => side.Rod(new(half, 0, half), new(half, 4f * bays, half), 0.26f, sides: 3)
            .Row(bays, Vector3.Up * 4f, bay => bay.TwoSided(brace => brace
                .Quad(new(-half, 0, half), new(-half, 0.5f, half), new(half, 4f, half), new(half, 3.5f, half)))));
    }
}
