/*
 * Builds the models along the coast road and adds methods to Track that place the larger ones. The
 * public props are scattered by the Highway verges and biomes, while the private ones are parts
 * for the extension methods. Constants such as HotelHeight and WheelRadius are shared between a
 * mesh and the method that places its attachments, so the pieces still meet when a size changes.
 * Hotels and BigWheel build node trees, and SuspensionBridge draws its cables straight into the
 * scenery.
 */
using static Vontarelka.Content.Biomes.Highway;

namespace Vontarelka.Content.Biomes;

/// <summary>What stands along the coast road.</summary>
public static class HighwayProps
{
    /// <summary>
    /// Half the carriageway plus one shoulder, 12 + 2 = 14, which is the road's outer edge measured
    /// from the centre line. It must agree with the Width in Sunset.
    /// </summary>
    private const float Reach = Carriageway / 2f + 2f;
    /// <summary>
    /// Height of the flat roof. Block builds up to it, and Hotels hangs the rooftop models from it.
    /// </summary>
    private const float HotelHeight = 20f;
    private const float WheelRadius = 24f;

    private static readonly Color Steel = Color.Hex(0x4A4668);
    private static readonly Color Warm = Color.Hex(0xFFE6A8);
    private static readonly Color[] Pastels = [Coral, Color.Hex(0x8FD0C4), Color.Hex(0xF7DC9A), Color.Hex(0xB5A4E8)];

    /// <summary>
    /// The box spans 0.99 to 1.25 in height, so at Sunset's offset of 0.55 it sits on top of the
    /// sea wall. Change the wall's height and this has to follow.
    /// </summary>
    public static Prop Reflector { get; } = new(m => m.Glow(Gold).Box(new(0, 1.12f, 0), new(0.3f, 0.26f, 0.3f)));

    /// <summary>
    /// The tube's radius narrows from 0.26 at the foot to 0.13 at the tip. The arm reaches towards
    /// -x, so that side has to face the road.
    /// </summary>
    public static Prop Lamp { get; } = new(m => m
        .Paint(Steel).Tube([new(0, -1f, 0), new(0, 9.5f, 0), new(-1.2f, 11.6f, 0), new(-4f, 12.2f, 0)],
            t => Lerp(0.26f, 0.13f, t), 4)
        .Glow(Warm).Box(new(-4.7f, 12.1f, 0), new(1.9f, 0.34f, 0.8f)));

    /// <summary>
    /// The chords are 31 long and so end at the posts, x = ±15.5. Plates, borders and lettering are
    /// layered 0.1 apart towards -z, which keeps each in front of the last and makes -z the side to
    /// be read. The plates hang down to 10.1, the clearance over the road.
    /// </summary>
    public static Prop SignBridge { get; } = new(m => m
        .Paint(Steel).Row(2, new(0, 1.5f, 0), chord => chord.Box(new(0, 11.5f, 0), new(2f * Reach + 3f, 0.35f, 0.5f)))
        .MirrorX(side => side
            .Box(new(Reach + 1.5f, 5f, 0), new(0.8f, 17f, 0.8f))
            .Paint(Chalk, 0.5f).Box(new(6.5f, 12.3f, -0.3f), new(9.4f, 4.4f, 0.2f))
            .Paint(Navy, 0.5f).Box(new(6.5f, 12.3f, -0.4f), new(9f, 4f, 0.2f))
            .Paint(Chalk, 0.8f).Box(new(7.8f, 13.2f, -0.5f), new(4.6f, 0.6f, 0.2f))
            .Box(new(7f, 11.8f, -0.5f), new(3f, 0.6f, 0.2f))
            .At(new Vector3(3.6f, 12.3f, -0.5f), arrow => arrow.ExtrudeZ(
                [new(0, 1.4f), new(1f, 0.1f), new(0.3f, 0.1f), new(0.3f, -1.4f), new(-0.3f, -1.4f), new(-0.3f, 0.1f),
                    new(-1f, 0.1f)], 0.2f))));

    /// <summary>A poster of the sun over the sea.</summary>
    public static Prop Billboard { get; } = new(m => m.At(new Vector3(1f, 0, 0), new Vector3(0, 18f, 0), board => board
        .Paint(Steel).Cylinder(new(0, -1f, 0.5f), 0.45f, 10f, 5)
        .Paint(Chalk).Box(new(0, 11.5f, 0), new(10.6f, 6.2f, 0.4f))
        .Gradient(Gold, m.Dice.Pick(Pastels), 0.6f).Box(new(0, 11.5f, -0.15f), new(10f, 5.6f, 0.3f))
        .Glow(Chalk).Rod(new(-2f, 11.6f, -0.2f), new(-2f, 11.6f, -0.4f), 1.7f, sides: 10)
        .Paint(Navy, 0.6f).Box(new(0, 9.7f, -0.3f), new(10f, 2f, 0.4f))
        .Row(2, new(0, -1f, 0), line => line.Box(new(2.6f, 13.2f, -0.3f), new(3.6f, 0.5f, 0.2f)))), variants: 3);

    public static Prop Parasol { get; } = new(m => m
        .Paint(Chalk).Cylinder(new(0, -0.5f, 0), 0.08f, 3.6f, 3)
        .Paint(m.Dice.Pick(Pastels), 0.2f).Vary(0.12f).Cone(new(0, 2.8f, 0), 2.1f, 0.9f, 6), variants: 4);

    /// <summary>
    /// A sail is a single triangle, so it goes through TwoSided to be seen from both sides. The
    /// hull reaches from -1 to 1, leaving its lower half under the surface it is placed on.
    /// </summary>
    public static Prop Yacht { get; } = new(m => m
        .Paint(Chalk).ExtrudeY([new(-1.3f, -4f), new(1.3f, -4f), new(1.5f, 1f), new(0, 5f), new(-1.5f, 1f)], -1f, 1f)
        .Paint(Chalk, 0.4f).TwoSided(sail => sail.Triangle(new(0, 1.6f, 0.6f), new(0, 12f, 0.4f), new(1.4f, 1.8f, -4f)))
        .Paint(m.Dice.Pick(Pastels), 0.4f)
        .TwoSided(jib => jib.Triangle(new(0, 1.2f, 4.8f), new(0, 10f, 0.7f), new(1.2f, 1.6f, 1f))), variants: 3);

    /// <summary>A striped post, 1 wide, for the middle of the road. Traffic just clears it.</summary>
    private static Prop Post { get; } = new(m => m
        .Paint(TrackPieces.Soot).TaperedBox(new(0, 0.2f, 0), new(1f, 0.5f, 3f), new(0.7f, 2.4f))
        .Paint(Signal.Deadly, 0.8f).Row(3, new(0, 1.1f, 0), band => band.Box(new(0, 0.72f, 0), new(1f, 0.55f, 0.5f)))
        .Paint(Chalk, 0.7f).Row(2, new(0, 1.1f, 0), band => band.Box(new(0, 1.27f, 0), new(1f, 0.55f, 0.5f))));

    /// <summary>
    /// The body spans -2 to 20: the top is the roof level and the extra 2 below hides uneven
    /// ground. The tall fin on the -x face marks the front, which Hotels turns towards the road.
    /// </summary>
    private static Prop Block { get; } = new(m =>
    {
        Color wall = m.Dice.Pick(Pastels);
        m.Gradient(wall.Shade(0.8f), wall)
            .BevelBox(new(0, HotelHeight / 2f - 1f, 0), new(16f, HotelHeight + 2f, 24f), 1f)
            .Paint(Chalk).Box(new(-8.2f, HotelHeight / 2f + 1.5f, 0), new(2f, HotelHeight + 3f, 3f));
        // Ledges lie at 3.8, 7.7 and so on up to 19.4, just under the roof. The floor count and
        // the step of 3.9 are tied to a HotelHeight of 20 and do not follow it.
        for (int floor = 0; floor < 5; floor++)
        {
            m.Paint(Chalk).Box(new(0, 3.8f + 3.9f * floor, 0), new(17.6f, 0.6f, 25.6f));
            for (int window = 0; window < 4; window++)
            {
                // One draw lights two boxes that run right through the building, one each way.
                // They stick out by 0.1, so a single result shows as windows on all four faces.
                bool isLit = m.Dice.Chance(0.55f);
                m.Paint(isLit ? Warm : Navy, isLit ? 0.9f : 0f)
                    .Box(new(3.6f * window - 5.4f, 2f + 3.9f * floor, 0), new(2.3f, 1.9f, 24.2f))
                    .Box(new(0, 2f + 3.9f * floor, 5.6f * window - 8.4f), new(16.2f, 1.9f, 3f));
            }
        }
    }, variants: 5);

    /// <summary>
    /// These are modelled from y = 0 upwards because Hotels attaches them at roof level.
    /// </summary>
    private static Prop[] Rooftops { get; } =
    [
        new(m => m.Paint(Steel).Around(4, leg => leg.Beam(new(2.4f, 0, 0), new(1.8f, 4f, 0), 0.3f))
            .Paint(Chalk).Cylinder(new(0, 4f, 0), 2.8f, 4f).Paint(Navy).Cone(new(0, 8f, 0), 3.2f, 2f)),
        new(m => m.Paint(Steel).Cylinder(default, 0.3f, 4f, 4).Glow(Coral)
            .At(new Vector3(0, 7.5f, 0), new Vector3(90f, 0, 0), sign => sign.Torus(default, 3.6f, 0.4f, 10, 3)
                .Glow(Gold).Around(5, ray => ray.Rod(default, new(0, 0, -3f), 0.9f, 0f, 3)))),
        new(m => m.Paint(Chalk).BevelBox(new(0, 2.5f, 0), new(10f, 5f, 14f), 0.6f).Glow(Warm)
            .Box(new(0, 2.4f, 0), new(10.2f, 1.6f, 11f))
            .Paint(Navy).Dome(new(0, 5f, 0), new(4f, 4f, 4f)).Cone(new(0, 8.8f, 0), 0.3f, 5f, 4)),
    ];

    /// <summary>
    /// The slanting legs meet at WheelRadius + 4 = 28, the height at which BigWheel hangs the hub.
    /// The piles run from -24 up to the deck at -1, deep enough to vanish below the sea at -12.
    /// </summary>
    private static Prop Pier { get; } = new(m => m
        .Paint(Chalk).Box(new(0, -1f, 0), new(44f, 1.2f, 16f))
        .MirrorX(side => side.MirrorZ(leg => leg
            .Paint(Chalk).Beam(new(13f, 0, 5f), new(0, WheelRadius + 4f, 2.5f), 1.1f)
            .Paint(Steel).Row(3, new(8f, 0, 0), pile => pile.Cylinder(new(4f, -24f, 6.5f), 0.8f, 23f, 5)))));

    /// <summary>
    /// Modelled lying flat, where Torus and Around work, then turned 90 about x to stand upright.
    /// The turn is baked into the mesh, so the node that carries it spins about z. The lowest cabin
    /// reaches 24.6 + 1.9 = 26.5 below the hub, which clears the deck.
    /// </summary>
    private static Prop Wheel { get; } = new(m => m.At(default, new Vector3(90f, 0, 0), wheel => wheel
        .Glow(Warm).Torus(default, WheelRadius, 0.45f, 16, 3).Cylinder(new(0, -3f, 0), 1.8f, 6f)
        .Glow(Coral).Torus(default, 0.6f * WheelRadius, 0.35f, 16, 3)
        .Around(16, spoke => spoke.Paint(Chalk, 0.4f).Beam(default, new(WheelRadius, 0, 0), 0.3f)
            .Paint(m.Dice.Pick(Pastels), 0.6f).Sphere(new(WheelRadius + 0.6f, 0, 0), 1.9f, 6))));

    /// <summary>
    /// The legs stand at x = ±18, outside the road, and span -24 to 52, so their feet are under
    /// water and their lamps rest on top. The cables use the same ±18 and peak at 51, so keep the
    /// two in step.
    /// </summary>
    private static Prop BridgeTower { get; } = new(m => m
        .Gradient(Navy, Chalk)
        .MirrorX(side => side.TaperedBox(new(Reach + 4f, 14f, 0), new(4.4f, 76f, 6f), new(2.6f, 3.4f)))
        .Paint(Chalk).Row(3, new(0, 14f, 0), tie => tie.Box(new(0, 20f, 0), new(2f * Reach + 8f, 3f, 2.6f)))
        .Glow(Warm).MirrorX(side => side.Sphere(new(Reach + 4f, 53f, 0), 1.1f, 5)));

    /// <summary>
    /// These members are called on a track, as in track.Hotels(...). For MedianPost, the deadly box
    /// is 0.8 wide and 2 long inside a drawn base of 1 by 3, so brushing the edge of the base does
    /// not count as a hit.
    /// </summary>
    extension(Track track)
    {
        /// <summary>A deadly post on the centre line.</summary>
        public void MedianPost(float at) =>
            track.Fix(new Node("Post").Wearing(Post.Mesh).Deadly(new(0, 1.5f, 0), new(0.8f, 3f, 2f)), at);

        /// <summary>A row of hotels, each with something else on its roof.</summary>
        public void Hotels(float from, float to, Side side)
        {
            // The level's dice are drawn in a fixed order for each hotel: block, size, roof
            // chance, distance. Adding or reordering draws changes what later ones give.
            Dice dice = track.Level.Dice;
            // A hotel is at most 25.6 × 1.3 = 33.3 long, so a spacing of 42 keeps neighbours
            // apart.
            foreach (float at in Track.Rows(from, to, 42f))
            {
                Node hotel = new Node("Hotel").Wearing(Block.Pick(dice));
                // The roof is a child of the hotel, so the scaling below moves and sizes it with
                // the building and the models stay on the roof.
                Node roof = hotel.AddChild("Roof", Vector3.Up * HotelHeight);
                foreach (Prop rooftop in Rooftops)
                    roof.Part("Rooftop", rooftop.Mesh);
                // All three rooftop models hang under the roof node, and the modifier receives
                // that node together with a flag that is set 8 times in 10.
                hotel.Sized(dice.Range(0.8f, 1.3f))
                    .Add(new BuildingModifier { RandomizeExtraModel = dice.Chance(0.8f), ExtraModelRoot = roof });
                // The sign of side chooses the side of the road. The model's front faces -x, which
                // already looks at the road from the right, so hotels on the left are turned by
                // 180.
                track.Landmark(hotel, at, dice.Range(38f, 46f) * (int)side, turn: side == Side.Left ? 180f : 0f);
            }
        }

        /// <summary>A big wheel on a pier.</summary>
        public void BigWheel(float at, float across)
        {
            // The wheel is a child of the pier, so it follows the pier's position and heading
            // while it alone spins.
            Node pier = track.Level.Place(new Node("BigWheel").Wearing(Pier.Mesh), track.Beside(at, across));
            pier.Part("Wheel", Wheel.Mesh, Vector3.Up * (WheelRadius + 4f)).Spinning(new(0, 0, 7f));
        }

        /// <summary>Two towers and their cables, over a straight stretch whose verges are <see cref="Deck"/>.</summary>
        public void SuspensionBridge(float from, float to)
        {
            // Towers stand a quarter in from each end. For a bridge from 0 to 400 the quarter is
            // 100 and the towers are at 100 and 300.
            float quarter = (to - from) / 4f;
            track.Landmark(BridgeTower, from + quarter);
            track.Landmark(BridgeTower, to - quarter);
            foreach (float across in (float[])[-Reach - 4f, Reach + 4f])
            {
                // The spacing scales with the bridge, 100 / 9 = 11.1 in that case, so the curve is
                // cut equally finely at any length.
                float[] hangers = Track.Rows(from, to, quarter / 9f);
                MeshBuilder mesh = track.Level.Scenery.Distant(track.PointAt(from)).Paint(Chalk, 0.5f);
                // The tube bends at the same positions that carry the hangers. With other points
                // the straight pieces between bends would miss the hanger tops.
                mesh.Tube(Array.ConvertAll(hangers, at => Cable(at, across)), 0.4f, 4);
                foreach (float at in hangers)
                    mesh.Rod(track.PointAt(at, across, -1f), Cable(at, across), 0.11f, sides: 3);
            }

            // PingPong rises from 0 to 1 over one quarter and falls back over the next, and
            // squaring it gives the sag. With from = 0 and a quarter of 100, the height over the
            // road is 1 at 0, 13.5 at 50, 51 at the tower, 1 at midspan and 51 again at 300.
            Vector3 Cable(float at, float across) =>
                track.PointAt(at, across, 1f + 50f * MathF.Pow(PingPong((at - from) / quarter, 1f), 2f));
        }
    }
}
