namespace Vontarelka.Content.Kit;

/// <summary>The start line, the checkpoints and the finish.</summary>
public static class Gates
{
    public const string FinishLine = "FinishLine";

    /// <summary>The finish is hung this far above the track, 9 before its end.</summary>
    private const float FinishDrop = 21f;

    /// <summary>The gate stands this much earlier still, so that the board has room to stop.</summary>
    private const float BrakingRoom = 14f;

    private const float StartDistance = 22f;

    /// <summary>
    /// One level moves and scales the finish gate to this. Its mount makes that the pose it has anyway.
    /// </summary>
    private const float MountedScale = 0.37f;

    private static readonly Vector3 MountedPosition = new(80f, -170f, 50f);
    private static readonly Material Waiting = new() { Color = Color.Hex(0xDDE6FF) };
    private static readonly Material Passed = new() { Color = Color.Hex(0xFFD84A) };

    private static readonly AnimationClip[] Clips =
    [
        AnimationClip.Once(GameLine.ANIM_NAME_NORMAL, c => c.Active("Confetti", (0f, false)).Scale("Frame", (0f, 1f))),
        AnimationClip.Once(GameLine.ANIM_NAME_ACTIVATE, c => c
            .Active("Confetti", (0f, true))
            .Scale("Frame", (0f, 1f), (0.08f, 1.05f), (0.4f, 1f, Ease.OutBack))),
    ];

    extension(Track track)
    {
        /// <summary>After a death the rider starts again from here, in the middle of the road and from rest.</summary>
        public void Checkpoint(float at) => track.Gate(LineType.Checkpoint, at);

        internal void StartLine() => track.Gate(LineType.Start, StartDistance);

        private void Gate(LineType type, float at)
        {
            Section section = track.SectionAt(at);
            Mesh frame = GateModels.Frame(section, track.Biome.Structure, chequered: type == LineType.Start);
            track.Level.Scenery.CastShadow(frame, track.SpotAt(at));

            Node line = track.Volume(type.ToString(), at);
            Animator animator = line.AddChild(Celebrating(frame)).Require<Animator>();
            Mesh lamps = GateModels.Lamps(section, flagged: type == LineType.Checkpoint);
            line.With(
                new MeshRenderer { Mesh = lamps, Material = Waiting },
                new AudioSource { Clip = Sfx.Checkpoint },
                new GameLine { type = type, enteredMaterial = Passed, CPlineAnimator = animator });
        }
    }

    /// <summary>The resource that the walker hangs over the end of an open track.</summary>
    public static Node BuildFinishLine()
    {
        var finish = new Node(FinishLine);
        var foot = new Vector3(0f, -FinishDrop, -BrakingRoom);
        Node mount = finish.AddChild("Mount", foot - MountedPosition / MountedScale);
        mount.LocalScale = new Vector3(1f / MountedScale);

        Node gate = mount.AddChild(Celebrating(GateModels.Finish.Mesh));
        gate.LocalPosition = MountedPosition;
        gate.LocalScale = new Vector3(MountedScale);

        // A shadow that has been laid is turned with the world, in which tracks run along X.
        Node shadow = finish.AddChild(Glows.Shadow(width: 7f, length: 34f)).With(new BlobShadowSimple());
        shadow.LocalPosition = foot;

        // Wide enough for the level that shrinks it to a quarter.
        finish.AddChild("Line", foot).With(
            new BoxCollider { IsTrigger = true, Size = new Vector3(200f, 60f, 3f), Center = Vector3.Up * 20f },
            new AudioSource { Clip = Sfx.FinishLine },
            new GameLine { type = LineType.End, CPlineAnimator = gate.Require<Animator>() });
        return finish;
    }

    private static Node Celebrating(Mesh frame)
    {
        var gate = new Node("Gate").With(new Animator { States = [.. Clips] });
        gate.AddChild("Frame").Add(new MeshRenderer { Mesh = frame });
        Node confetti = gate.AddChild(new Node("Confetti") { Active = false, LocalPosition = new(0f, 5f, 16f) });
        confetti.Add(new ParticleEmitter
        {
            Burst = 110,
            Area = new Vector3(22f, 6f, 10f),
            Direction = new Vector3(0f, 0.5f, 1f),
            Spread = 50f,
            Speed = (8f, 26f),
            Drag = 1.2f,
            Gravity = Vector3.Down * 4f,
            Lifetime = (1f, 2f),
            Size = (0.3f, 0.6f),
            Color = Passed.Color,
        });
        return gate;
    }
}
