namespace Vontarelka.Content.Kit;

/// <summary>A rival rider: its carrier, its board and its figure.</summary>
public static class RivalRig
{
    private static readonly Color TrailColor = Color.Hex(0xFF5C8A);

    /// <summary>Adds a rival to a level. It rides at 26, so it needs a head start on a faster player.</summary>
    /// <param name="level">The level's root.</param>
    /// <param name="lane">Lies on the ground; the rival weaves about 2 to either side of it.</param>
    /// <param name="barrel">What it drops behind itself.</param>
    /// <param name="initialF">Where on the lane it waits.</param>
    public static AIWalker Build(Node level, Spline lane, Node barrel, float initialF = 0)
    {
        Node carrier = level.AddChild("Rival");
        Node board = carrier.AddChild("Board", Vector3.Up * Hoverboard.GROUND_DISTANCE);
        AIController controller = board.Add(new AIController
        {
            GraphicsTransform = board.AddChild("Graphics"),
            leftRay = board.AddChild("LeftRay", Vector3.Right),
            rightRay = board.AddChild("RightRay", Vector3.Left),
        });
        board.Add(new BlobShadow { shadowBlob = board.AddChild(Glows.Shadow(5f, 6.5f)) });
        Dress(controller.GraphicsTransform);

        (barrel.Active, barrel.LocalPosition) = (false, new Vector3(0, 1, -3));
        return carrier.Add(new AIWalker { Spline = lane, Barrel = carrier.AddChild(barrel), InitialF = initialF });
    }

    /// <summary>Adds a rival who sets off along its lane when the rider gets this far, or restarts beyond.</summary>
    public static void Rematch(this Track track, float from, Spline lane)
    {
        var rematch = new Node("Rematch");
        Build(rematch, lane, Barrels.Dropped(ontoWater: false));
        track.ShowBetween(from, to: track.Length, rematch);
    }

    private static void Dress(Node graphics)
    {
        var figure = new RiderFigure(RiderLook.Rival, isOpponent: true);
        graphics.AddChild(figure.Root);
        graphics.Add(new AIAnimationController
        {
            animator = figure.Animator,
            trusters = figure.Flames,
            trustersA = figure.SteeringFlames,
            TrailMount = figure.Jets,
            TrailTemplate = Exhaust.Trails(TrailColor),
        });
    }
}
