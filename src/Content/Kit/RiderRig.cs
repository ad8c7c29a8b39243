namespace Vontarelka.Content.Kit;

/// <summary>The player in a level: the walker, the board under it, and the camera rig that follows them.</summary>
public sealed record RiderRig(SplineWalker Walker, RivezController Board, CameraFollowAnimation Rig)
{
    /// <summary>Shows the rider at about a sixth of the picture's height, and the whole road at 4:3.</summary>
    public static readonly CameraPose Chase = new(new Vector3(0, 5.1f, -9.2f), Quaternion.Euler(12, 0, 0), 62);

    /// <summary>From the board itself, rolling with it round a pipe.</summary>
    public static readonly CameraPose InPipe = new(new Vector3(0, 3.1f, -9.4f), Quaternion.Euler(5, 0, 0), 58);

    public Camera Camera => Rig.mainCam;

    /// <summary>
    /// Adds all three to a level. In a pipe the spline may run along the axis, up to 20 above the floor.
    /// </summary>
    public static RiderRig Build(Node level, Spline track, float initialF = 0, bool inPipe = false)
    {
        Node carrier = level.AddChild("Walker");
        SplineWalker walker = carrier.Add(new SplineWalker { Spline = track, InitialF = initialF });
        RivezController board = BuildBoard(carrier.AddChild("Board", Vector3.Up * Hoverboard.GROUND_DISTANCE));
        AddSpeedLines(carrier.AddChild("ScreenParticles", new Vector3(0, 4, 34)));
        CameraFollowAnimation rig = BuildCamera(level.AddChild("CameraRig"), board, inPipe);
        PlayerRider.Dress(walker, board, rig.mainCam.Node);
        return new RiderRig(walker, board, rig);
    }

    /// <summary>A camera null for a <see cref="CameraTrigger"/>, with the usual speed lines.</summary>
    public static Node CameraNull(CameraPose pose) => pose.ToNull(CameraParticleEffectType.Normal);

    private static RivezController BuildBoard(Node board)
    {
        var controller = new RivezController
        {
            GraphicsTransform = board.AddChild("Graphics"),
            leftRay = board.AddChild("LeftRay", new Vector3(1, 0, 0)),
            rightRay = board.AddChild("RightRay", new Vector3(-1, 0, 0)),
        };

        // On the ground the body is half as wide and long as this; in the air it is half as tall.
        BoxCollider body = AddVolume(board, Tags.Player, new Vector3(0, 0.45f, 0), new Vector3(2, 1.9f, 3));
        AddVolume(board, Tags.PlayerCollectables, new Vector3(0, 0.6f, 0), new Vector3(2, 2.6f, 2.4f));
        board.With(controller, new GrindControl { grindCollider = body }, new CheckPointContoller());
        return controller;
    }

    private static BoxCollider AddVolume(Node board, string tag, Vector3 center, Vector3 size) =>
        board.AddChild(new Node(tag) { Tag = tag, Layer = Layers.IgnoreRays })
            .Add(new BoxCollider { Center = center, Size = size, IsTrigger = true, SeeksContacts = true });

    /// <summary>Motes that hang in the air ahead and stream past as faint lines.</summary>
    private static void AddSpeedLines(Node node)
    {
        ParticleEmitter lines = node.Add(new ParticleEmitter
        {
            Shape = EmitterShape.Box,
            Area = new Vector3(36, 9, 10),
            LocalSpace = true,
            Direction = Vector3.Back,
            Rate = 22,
            Speed = (46f, 60f),
            Lifetime = 0.85f,
            Size = (0.03f, 0.06f),
            Streak = 0.06f,
            FadeIn = 0.5f,
            Color = Color.White.WithAlpha(0.4f),
            EndColor = Color.White.WithAlpha(0.3f),
        });
        node.Add(new CameraParticleEffects()).ParticleEffects.Add(new(CameraParticleEffectType.Normal, lines));
    }

    private static CameraFollowAnimation BuildCamera(Node rig, RivezController board, bool inPipe)
    {
        Node lens = rig.AddChild(new Node("MainCamera") { Tag = Camera.MainTag });
        Camera camera = lens.Add(new Camera { CullingMask = Layers.World, NearClip = 0.5f });
        lens.Add(new CameraShake());
        lens.Add(new CameraParticleEffectContainer { EnabledParticleEffects = [CameraParticleEffectType.Normal] });
        (inPipe ? InPipe : Chase).Draw(camera, 1);
        return rig.Add(new CameraFollowAnimation
        {
            player = board,
            mainCam = camera,
            UsePlayerRotation = inPipe,
            OffsetOnPlayerRotation = inPipe ? 1 : 0,
        });
    }
}
