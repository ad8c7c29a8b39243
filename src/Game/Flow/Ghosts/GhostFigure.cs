/*
 * Holds the ghost's rider and teleport nodes and turns recorded frames into poses and animator
 * parameters. Ghost decides when: PlaceAt jumps to a frame, GlideTowards closes part of the gap,
 * and Mime sets the animation. Vanish, called once per step at the end of the ride, shrinks the
 * rider until Reappear undoes it.
 */
namespace Vontarelka.Game.Flow;

/// <summary>
/// What is seen and heard of the <see cref="Ghost"/>: its rider, and the teleport that takes it away.
/// </summary>
internal sealed class GhostFigure
{
    private const float ShrinkRate = 5f;

    private Animator GhostAnimator { get; }
    private Animator? TeleportAnimator { get; }
    /// <summary>
    /// Keeps Vanish from restarting the teleport animation on each step.
    /// </summary>
    private bool teleported;

    public GhostFigure(Node parent)
    {
        Node = parent.World.Resources.Load<Node>(Ghost.FigureResource);
        // Switched off before it joins the parent, so the rider stays unseen until Ghost activates
        // it.
        Node.Active = false;
        parent.AddChild(Node);
        GhostAnimator = Node.GetInChildren<Animator>() ?? throw new ContentFault("The ghost has no animator.");
        GhostAnimator.SetFloat(RiderParameters.NoPresses, 1f);
        GhostAnimator.SetLayerWeight(GhostAnimator.LayerIndex(RiderParameters.JumpingLayer), 0f);
        Brake();

        Teleport = parent.World.Resources.Create(Ghost.TeleportResource, parent);
        TeleportAnimator = Teleport.Get<Animator>();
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

    /// <summary>
    /// Sets each parameter, even to false, so nothing lingers from the frame before, nor the
    /// braking set by Brake.
    /// </summary>
    public void Mime(GhostData frame)
    {
        GhostAnimator.SetTurn(frame.leftPress, frame.rightPress);
        GhostAnimator.SetInt(RiderParameters.Jump, frame.jump);
        GhostAnimator.SetBool(RiderParameters.Land, frame.landing);
        GhostAnimator.SetBool(RiderParameters.PreJump, frame.prejump);
        GhostAnimator.SetBool(RiderParameters.Grinding, frame.grinding);
        GhostAnimator.SetBool(RiderParameters.Breaking, false);
    }

    public void Brake()
    {
        GhostAnimator.SetTurn(false, false);
        GhostAnimator.SetBool(RiderParameters.Breaking, true);
    }

    public void Sound(AudioClip? clip)
    {
        if (clip != null)
            Node.Get<AudioSource>()?.PlayOneShot(clip);
    }

    /// <summary>One fixed step of shrinking into the teleport.</summary>
    public void Vanish()
    {
        GhostAnimator.SetTurn(false, false);
        if (!teleported)
            TeleportAnimator?.Play(Ghost.TeleportState, 0f);
        teleported = true;
        // Takes a share of the remaining size: with a step of 0.02 s, a tenth, so 1 becomes 0.9,
        // then 0.81. The scale nears zero without a sudden end.
        Node.LocalScale = Lerp(Node.LocalScale, Vector3.Zero, ShrinkRate * GameTime.FixedStep);
    }

    /// <summary>
    /// Full size must be restored here, because neither PlaceAt nor GlideTowards touches the scale.
    /// </summary>
    public void Reappear()
    {
        Brake();
        TeleportAnimator?.Play(Ghost.TeleportOffState, 0f);
        teleported = false;
        Node.LocalScale = Vector3.One;
    }
}
