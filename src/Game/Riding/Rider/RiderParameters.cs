namespace Vontarelka.Game.Riding;

/// <summary>What the rules tell the animator of a rider: the player's, a rival's or the ghost's.</summary>
public static class RiderParameters
{
    public const string JumpingLayer = "Jumping";

    // The turns are towards the board's own sides, whichever way it faces.
    public static readonly AnimatorParameter LeftTurn = "leftTurn";
    public static readonly AnimatorParameter RightTurn = "rightTurn";

    public static readonly AnimatorParameter Wobble = "wobble";
    public static readonly AnimatorParameter Breaking = "breaking";
    public static readonly AnimatorParameter Backward = "backward";
    public static readonly AnimatorParameter Grinding = "grinding";
    public static readonly AnimatorParameter Land = "land";
    public static readonly AnimatorParameter PreJump = "preJump";
    public static readonly AnimatorParameter Speed = "speed";

    /// <summary>Seconds since the player last steered.</summary>
    public static readonly AnimatorParameter NoPresses = "noPresses";

    /// <summary>The id of the trick in the air, or 0.</summary>
    public static readonly AnimatorParameter Jump = "jump";

    public static void SetTurn(this Animator animator, bool left, bool right)
    {
        animator.SetBool(LeftTurn, left);
        animator.SetBool(RightTurn, right);
    }
}
