/*
 * Builds four laser hazards on a track: a curtain, a fence, a sweeping beam and a rotating pair.
 * Each track method places a gantry or a bare node, hangs emitters or a hub on it and returns that
 * node. The beams come from LaserBeams and point down their own Y axis, so they are aimed by
 * turning them or the node that carries them. The fence parents its beams directly, while the
 * other three hand theirs to a component as templates.
 */
namespace Vontarelka.Content.Kit;

public static class Lasers
{
    private const float Headroom = 11f;
    private const int FenceBeams = 3;
    private const float FenceSpacing = 1.15f;

    private static readonly Mesh Post = new MeshBuilder()
        .Paint(HazardParts.DarkSteel).Frustum(Vector3.Zero, 1f, 0.7f, 0.5f, 6)
        .Paint(HazardParts.Steel).BevelBox(new(0, 2.2f, 0), new(0.8f, 4f, 0.9f), 0.15f)
        .Glow(Signal.Deadly).Cone(new(0, 4.2f, 0), 0.45f, 0.7f, 4).Box(new(0, 2.2f, -0.45f), new(0.25f, 3f, 0.1f))
        .Build();

    private static readonly Mesh Hub = new MeshBuilder()
        .Paint(HazardParts.DarkSteel).Rod(new(0, 0, -0.8f), new(0, 0, 0.8f), 1.2f, sides: 8)
        .Paint(HazardParts.PaleSteel).Box(default, new(0.9f, 3.2f, 1f))
        .Glow(Signal.Deadly).Rod(new(0, 0, -0.8f), new(0, 0, -1.1f), 0.7f, 0.4f, 8)
        .Build();

    /// <summary>
    /// The legs rise 5, the same as the drop from Headroom to the hub in RotatingLaser, so they end
    /// level with the gantry. Change the two together.
    /// </summary>
    private static readonly Mesh Strut = new MeshBuilder().Paint(HazardParts.Steel)
        .MirrorX(m => m.Beam(new(0, 0, 1.2f), new(2.5f, 5f, 1.2f), 0.4f)).Build();

    extension(Track track)
    {
        /// <summary>Upright beams from a gantry, at the given offsets across.</summary>
        public Node LaserCurtain(float at, params float[] across)
        {
            Node gantry = track.PlaceGantry("LaserCurtain", at, Headroom);
            Node humming = LaserBeams.Beam(moving: false), silent = LaserBeams.Beam(moving: false, hums: false);
            // Two templates serve the whole curtain: the first offset takes the humming one and
            // the rest share the silent one, so the loop sound does not stack.
            foreach ((int index, float offset) in across.Index())
            {
                gantry.AddChild("Emitter", new(offset, Headroom - 0.5f, 0))
                    .Add(new CreateLazer { lazerObj = index == 0 ? humming : silent, length = 30 });
            }

            return gantry;
        }

        /// <summary>Level beams, 4 high, between two posts: to be ridden round or jumped.</summary>
        public Node LaserFence(float at, float fromAcross, float toAcross)
        {
            Node fence = track.Place(new Node("LaserFence"), at);
            (float left, float right) = (MathF.Min(fromAcross, toAcross), MathF.Max(fromAcross, toAcross));
            foreach (float x in (float[])[left, right])
                fence.Part("Post", Post, Vector3.Right * x)
                    .Add(new BoxCollider { Center = new(0, 2, 0), Size = new(0.8f, 4, 1) });

            // Searchlights finds the beams as the fence's last child, so this node has to stay the
            // last one added here.
            Node beams = fence.AddChild("Beams");
            for (int i = 0; i < FenceBeams; i++)
            {
                // Turned 90 degrees about Z, a beam that pointed down points right, from the left
                // post towards the other. The heights come to 1, 2.15 and 3.3.
                beams.AddChild("Emitter", new(left + 0.6f, 1f + i * FenceSpacing, 0))
                    .AddChild(LaserBeams.Beam(moving: false, hums: i == 0).Turned(0f, 0f, 90f));
            }

            return fence;
        }

        /// <summary>A beam from a gantry that swings from one edge of the road to the other and back.</summary>
        public Node SweepingLaser(float at, float period = 3.2f, Side startTowards = Side.Right)
        {
            Node gantry = track.PlaceGantry("SweepingLaser", at, Headroom);
            // The angle from Headroom to the road's edge, as a share of 90 degrees: a road 22 wide
            // gives atan(11 / 11) = 45 degrees, so 0.5.
            float swing = MathF.Atan2(track.SectionAt(at).Width / 2f, Headroom) * Angles.ToDegrees / 90f;
            gantry.AddChild("Head", new(0, Headroom - 0.6f, 0)).With(
                new PendulumRotator { Amplitude = 1f / period, RotateVector = new(0, 0, swing * (int)startTowards) },
                new CreateObjectAsChild { lazerObjA = LaserBeams.Beam() });
            return gantry;
        }

        /// <summary>
        /// Two beams that turn like a propeller across the road, under a gantry or on the axis of a pipe.
        /// </summary>
        public Node RotatingLaser(float at, float degreesPerSecond = 55f, float startAngle = 0f)
        {
            Section section = track.SectionAt(at);
            bool inPipe = section.Curl > 270f;
            // Arc length over angle gives a pipe's radius, which puts the hub on its axis: a width
            // of 62.8 curled through 360 degrees gives about 10. Under a gantry the hub hangs at
            // 11 - 5 = 6.
            float height = inPipe ? section.Width / (section.Curl * Angles.ToRadians) : Headroom - 5f;
            Node frame = inPipe
                ? track.Place(new Node("RotatingLaser"), at)
                : track.PlaceGantry("RotatingLaser", at, Headroom);
            if (!inPipe)
                frame.Part("Strut", Strut, Vector3.Up * height);

            frame.Part("Hub", Hub, Vector3.Up * height).Turned(0f, 0f, startAngle).Spinning(new(0, 0, degreesPerSecond))
                .Add(new CreateRotatingLazer
                {
                    lazerObjA = LaserBeams.Aimed(0f, hums: true),
                    lazerObjB = LaserBeams.Aimed(180f, hums: false),
                });
            return frame;
        }
    }
}
