/*
 * Lays a moving belt along a stretch of road. Conveyor walks neighbouring pairs of rows, adding a
 * belt quad and frame pieces for each, and then builds one belt mesh that is both drawn and
 * collided with. The side enters twice, in the texture repeats and in the force, and the two signs
 * must agree or the arrows mislead the rider.
 */
namespace Vontarelka.Content.Kit;

public static class Conveyors
{
    private const float Lift = 0.06f;
    private const float ArrowSpacing = 5f;

    /// <summary>
    /// The stripe starts at u 0 on the centre line and lies further back towards the edges, which
    /// makes an arrow pointing to +u.
    /// </summary>
    private static readonly Material Belt = new()
    {
        DepthBias = 0.3f,
        Texture = new Texture(64, 64, (u, v) =>
            Repeat(u + MathF.Abs(v - 0.5f) * 0.7f, 1f) < 0.24f && MathF.Abs(v - 0.5f) < 0.36f
                ? Color.Hex(HazardParts.Yellow)
            : Color.Hex(HazardParts.DarkSteel).Shade(Repeat(u * 8f, 1f) < 0.2f ? 1f : 1.4f)),
    };

    extension(Track track)
    {
        /// <summary>A belt over the whole road that drags the board to one side, the way its arrows run.</summary>
        public Node Conveyor(float from, float to, Side towards, float force = 15f)
        {
            MeshBuilder belt = new(), frame = new();
            float[] rows = Track.Rows(from, to);
            // Width is read at the start only, so the belt keeps it throughout. A reach of 10 and
            // a side of -1 give -4 repeats: four arrows, mirrored.
            float reach = track.SectionAt(from).Width / 2f, repeats = (int)towards * 2f * reach / ArrowSpacing;
            foreach ((float near, float far) in rows.Zip(rows.Skip(1)))
            {
                belt.Quad(Point(near, -reach), Point(far, -reach), Point(far, reach), Point(near, reach), default,
                    new(repeats, 1f));
                frame.Paint(HazardParts.PaleSteel).Beam(Point(far, -reach), Point(far, reach), 0.3f, 0.1f);
                foreach (float edge in (float[])[-reach - 0.3f, reach + 0.3f])
                    frame.Paint(HazardParts.Steel)
                        .Rod(Point(near + 0.3f, edge), Point(far - 0.3f, edge), 0.5f, sides: 8);
            }

            Mesh surface = belt.Build();
            Node conveyor =
                track.Level.Root.AddChild(new Node("Conveyor") { Tag = Tags.TAG_ELEVATOR, Layer = Layers.Ground });
            conveyor.Part("Frame", frame.Build());
            conveyor.AddChild("Motor", track.PointAt((from + to) / 2f))
                .Humming(Sfx.ConveyorLoop, range: to - from + 40f);
            // The scroll rate needs no sign for the side, since negative repeats turn the scroll
            // round with the arrows.
            return conveyor.Wearing(surface, Belt).With(
                new MeshCollider { Mesh = surface },
                new ElevatorTrigger { force = force * (int)towards, uvAnimationRate = new(-1.4f, 0f) });

            Vector3 Point(float at, float across) => track.PointAt(at, across, Lift);
        }
    }
}
