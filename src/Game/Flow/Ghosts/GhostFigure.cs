namespace Vontarelka.Game.Flow;

/// <summary>
/// What is seen and heard of the <see cref="Ghost"/>: its rider, and the teleport that takes it away.
/// </summary>
internal sealed class GhostFigure
{
    private const float ShrinkRate = 5f;

    private readonly Animator animator;
    private readonly Animator? teleportAnimator;
    private bool teleported;

    public GhostFigure(Node parent)
    {
        Node = parent.World.Resources.Load<Node>(Ghost.FigureResource);
        Node.Active = false;
        parent.AddChild(Node);
        animator = Node.GetInChildren<Animator>() ?? throw new ContentFault("The ghost has no animator.");
        animator.SetFloat(RiderParameters.NoPresses, 1f);
        animator.SetLayerWeight(animator.LayerIndex(RiderParameters.JumpingLayer), 0f);
        Brake();

        Teleport = parent.World.Resources.Create(Ghost.TeleportResource, parent);
        teleportAnimator = Teleport.Get<Animator>();
    }

    public Node Node { get; }
    public Node Teleport { get; }

    public void PlaceAt(GhostData frame)
    {
        Node.SetPose(frame.position, frame.rotation);
        Node.Snap();
    }

    public void GlideTowards(GhostData frame, float fraction) =>
        Node.SetPose(Lerp(Node.Position, frame.position, fraction), Lerp(Node.Rotation, frame.rotation, fraction));

    public void Mime(GhostData frame)
    {
        animator.SetTurn(frame.leftPress, frame.rightPress);
        animator.SetInt(RiderParameters.Jump, frame.jump);
        animator.SetBool(RiderParameters.Land, frame.landing);
        animator.SetBool(RiderParameters.PreJump, frame.prejump);
        animator.SetBool(RiderParameters.Grinding, frame.grinding);
        animator.SetBool(RiderParameters.Breaking, false);
    }

    public void Brake()
    {
        animator.SetTurn(false, false);
        animator.SetBool(RiderParameters.Breaking, true);
    }

    public void Sound(AudioClip? clip)
    {
        if (clip != null)
            Node.Get<AudioSource>()?.PlayOneShot(clip);
    }

    /// <summary>One fixed step of shrinking into the teleport.</summary>
    public void Vanish()
    {
        animator.SetTurn(false, false);
        if (!teleported)
            teleportAnimator?.Play(Ghost.TeleportState, 0f);
        teleported = true;
        Node.LocalScale = Lerp(Node.LocalScale, Vector3.Zero, ShrinkRate * GameTime.FixedStep);
    }

    public void Reappear()
    {
        Brake();
        teleportAnimator?.Play(Ghost.TeleportOffState, 0f);
        teleported = false;
        Node.LocalScale = Vector3.One;
    }
}
