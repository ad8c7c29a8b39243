/*
 * Builds two obstacles that move across the road: a trolley that goes back and forth, and a ram
 * that comes out of a housing. Both hang from a site node placed on the track, so offsets across
 * the road are local X, and a component on the moving child does the motion. The ram and its
 * housing are drawn along +X, away from the road, and turned half round for the left side.
 */
namespace Vontarelka.Content.Kit;

/// <summary>Heavy things that slide across the road.</summary>
public static class Shuttles
{
    private const float BlockLength = 12f;

    private static readonly Mesh Deck = new MeshBuilder()
        .Paint(HazardParts.Yellow).BevelBox(new(0, 0.55f, 0), new(5.4f, 0.6f, 4.6f), 0.15f)
        .Paint(HazardParts.DarkSteel)
        .MirrorX(m => m.Rod(new(1.9f, 0.4f, -2.4f), new(1.9f, 0.4f, 2.4f), 0.42f, sides: 8))
        .Build();

    private static readonly Mesh Freight = new MeshBuilder()
        .Paint(Signal.Deadly.Shade(0.72f), 0.3f).Box(new(0, 1.7f, 0), new(4.6f, 3.4f, 3.8f))
        .Paint(Signal.Deadly, 0.5f).Row(6, new(0.76f, 0, 0), m => m.Box(new(-1.9f, 1.7f, 0), new(0.34f, 3f, 4f)))
        .Paint(HazardParts.DarkSteel)
        .MirrorX(m => m.MirrorZ(post => post.Box(new(2.3f, 1.7f, 1.9f), new(0.35f, 3.5f, 0.35f))))
        .Box(new(0, 3.4f, 0), new(4.9f, 0.25f, 4.1f))
        .DangerBand(new(0, 0.45f, 0), new(4.4f, 0.8f, 4.15f))
        .Build();

    extension(Track track)
    {
        /// <summary>
        /// A trolley that shuttles between two offsets, a second each way, where the track runs along +X. It carries a
        /// deadly container 5 wide, unless it is given something else.
        /// </summary>
        public Node MovingPlatform(float at, float fromAcross = -5f, float toAcross = 5f, Node? cargo = null)
        {
            Vector3 middle = Vector3.Right * (fromAcross + toAcross) / 2f;
            // The rails are centred between the two offsets and run 3 past each: -5 and 5 give a
            // length of 16, enough for the deck's half width of 2.7.
            Mesh rails = new MeshBuilder().Paint(HazardParts.PaleSteel)
                .MirrorZ(m => m.Box(
                    middle + new Vector3(0, 0, 2f), new(MathF.Abs(toAcross - fromAcross) + 6f, 0.14f, 0.35f)))
                .Build();
            Node site = track.Place(new Node("MovingPlatform"), at).Wearing(rails)
                .Humming(Sfx.ConveyorLoop, 60f, pitch: 1.4f);

            Node trolley = site.Part("Trolley", Deck, Vector3.Right * fromAcross);
            // Where the track runs along +X, the way across it is world Z, and the sign of the
            // difference carries the direction. On a bend, part of the way would lie in X and be
            // left out.
            float travel = track.PointAt(at, toAcross).Z - track.PointAt(at, fromAcross).Z;
            trolley.Add(new MovingPlatform { distance = travel });
            // 0.85 is the top of the deck, 0.55 plus half of 0.6, so cargo with its base at 0
            // stands on it.
            trolley.AddChild("Load", Vector3.Up * 0.85f).AddChild(cargo ?? Container());
            return site;
        }

        /// <summary>
        /// A block beside the road that shudders, and then rams out to its middle (or to another offset).
        /// </summary>
        public Node SlidingBlock(float at, Side from, float toAcross = 0f)
        {
            float side = (int)from, edge = track.SectionAt(at).Reach + 0.5f;
            // The extra 2 keeps the tail beyond the road's edge when the ram is fully out. With a
            // Reach of 10 and offset 0, edge is 10.5 and length 12.5; a shorter stroke falls back
            // on BlockLength.
            float length = MathF.Max(BlockLength, edge - side * toAcross + 2f);
            Node site = track.Place(new Node("SlidingBlock"), at);
            site.Part("Housing", Housing(length, track.Biome.Structure), Vector3.Right * side * edge)
                .Turned(0f, 90f - 90f * side, 0f);
            track.Level.Clear(site.ToWorld(Vector3.Right * side * (edge + length / 2f)), length);
            // Marks the stroke from the edge to the stop: its centre is their mean and its length
            // their distance, on either side.
            site.Part("Skid", Skid(edge - side * toAcross), Vector3.Right * (side * edge + toAcross) / 2f);

            Node block = site.AddChild("Block", Vector3.Right * side * (edge - 0.5f));
            block.Part("Ram", Ram(length, track.Biome.Structure)).Turned(0f, 90f - 90f * side, 0f)
                .Deadly(new(length / 2f, 2.4f, 0), new(length, 4.8f, 3.6f));
            // Stop belongs to the site, because a child of the block would move along with it. The
            // range ends past the end of the track, so it does not close while the rider is still
            // on it.
            block.Add(track.Between(track.Before(at, Approach.Notice + 0.7f), track.Length + 1f, new MoveAtoB
            {
                Shake = true,
                AnimationSpeed = 0.6f,
                BpositionObject = site.AddChild("Stop", Vector3.Right * toAcross),
                childObject = block.Impact(3f, Sfx.Hydraulics),
            }));
            return site;
        }
    }

    private static Node Container()
    {
        // The box runs from y -0.7 to 3.3 and so takes in the deck beneath the load, while it is
        // 0.1 narrower than the freight on each side.
        Node container = new Node("Container").Wearing(Freight).Deadly(new(0, 1.3f, 0), new(4.4f, 4f, 3.6f));
        container.Beacon(new(0, 3.8f, 0));
        return container;
    }

    /// <summary>Its spiked end is at the origin, and it reaches along +X.</summary>
    private static Mesh Ram(float length, Color color) => new MeshBuilder()
        .Gradient(color.Shade(0.7f), color.Shade(1.1f))
        .BevelBox(new(length / 2f, 2.5f, 0), new(length, 4.8f, 4f), 0.45f)
        .Paint(HazardParts.DarkSteel).BevelBox(new(0.5f, 2.5f, 0), new(1.2f, 5.1f, 4.4f), 0.3f)
        .DangerBand(new(length / 2f + 0.4f, 2.5f, 0), new(length - 1.6f, 1.7f, 4.15f))
        .Glow(Signal.Deadly)
        .Row(3, new(0, 1.5f, 0), m => m.MirrorZ(spike => spike.Rod(new(0, 1f, 1.1f), new(-1f, 1f, 1.1f), 0.6f, 0f, 4)))
        .Build();

    private static Mesh Housing(float length, Color color) => new MeshBuilder()
        .Gradient(color.Shade(0.55f), color.Shade(0.9f))
        .TaperedBox(new(length / 2f + 1.5f, 0.5f, 0), new(length + 1f, 13f, 8f), new(length, 5.6f))
        .Paint(color).BevelBox(new(length / 2f + 1.2f, 7.2f, 0), new(length + 1.5f, 1.2f, 6.8f), 0.4f)
        .Paint(HazardParts.DarkSteel)
        .Row(3, new(length / 3.4f, 0, 0), m => m.Box(new(3.6f, 4.6f, 0), new(1.2f, 2.4f, 6.7f)))
        .Build();

    private static Mesh Skid(float length) => new MeshBuilder().Paint(Signal.Deadly.Shade(0.8f), 0.5f)
        .MirrorZ(m => m.Box(new(0, 0, 2f), new(length, 0.12f, 0.4f))).Build();
}
