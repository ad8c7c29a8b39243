/*
 * Supplies the rival's own answers to what Flight asks during a jump. Launch picks the jump type
 * and sets specialJump, which ray length, drift, rotation and alignment then read until the next
 * launch. A normal jump turns the board's node about its Y axis, while a special one rolls only
 * the graphics about Z.
 */
namespace Vontarelka.Game.Hazards;

/// <summary>A rival's flight. It has no tricks of its own, but spins and steers with the player's presses.</summary>
internal sealed class RivalFlight(AIController rival) : Flight(rival)
{
    private const float DegreesPerSecond = 720f;
    private const float LowestSpin = 2f;
    private const float UnpressedHaste = 4f;

    /// <summary>Off a special ramp: a flip, rolled rather than spun.</summary>
    private bool specialJump;

    protected override float GroundRayLength => specialJump ? 3f : 25f;
    protected override (float Share, float Drag) DriftHandling => specialJump ? (0.5f, 1f) : (1f, 1.3f);

    protected override int Launch(JumpKind kind, float lean)
    {
        specialJump = kind == JumpKind.Special;
        // A lean of exactly 0 off a special ramp gives a back flip.
        rival.JumpType = !specialJump ? JumpType.Normal : lean > 0f ? JumpType.FrontFlip : JumpType.BackFlip;
        return (int)rival.JumpType;
    }

    protected override bool RotateInAir(float height)
    {
        if (!Presses.Current.Any || !specialJump && height < LowestSpin)
            return false;

        float speed = specialJump ? DegreesPerSecond / 2f : DegreesPerSecond;
        // With Side at 1, a step of 0.02 s turns a normal jump by 14.4 degrees and a flip by 7.2.
        float angle = Presses.Current.Side * speed * rival.World.Time.SmoothDelta;
        Turned += angle;
        if (specialJump)
            rival.GraphicsTransform.Rotate(new Vector3(0f, 0f, angle));
        else
            Node.Rotate(new Vector3(0f, angle, 0f));
        return true;
    }

    protected override bool MaySteer(bool spun) => spun && rival.dropFromLedge == DropType.Normal;

    protected override bool MayDrift(float height) => specialJump || base.MayDrift(height);

    protected override void Align(Vector3 groundNormal, bool nearGround)
    {
        // Without a press the rival turns to the track at any height; with one, only near the
        // ground and outside a flip.
        if (!Presses.Current.Any)
            FaceAlongTrack(groundNormal, UnpressedHaste);
        else if (nearGround && !specialJump)
            FaceAlongTrack(groundNormal);
        if (!specialJump)
            AlignGraphics();
    }
}
