namespace Vontarelka.Game.Hazards;

/// <summary>
/// A rival on the ground. It is pushed off walls at its sides, keeps its lean, and does not look ahead.
/// </summary>
internal sealed class RivalGroundRiding(AIController rival) : GroundRiding(rival)
{
    private const float WallProbeHeight = 0.8f;
    private const float WallProbeLength = 1.4f;
    private const float WallAngle = 88f;

    protected override float SettleDistance => 0.35f;

    protected override void CrouchForJump()
    {
        base.CrouchForJump();
        rival.JumpType = JumpType.PreJump;
    }

    protected override bool AvoidWalls(ref Vector3 target)
    {
        Vector3 probe = target + Node.Up * WallProbeHeight;
        if (!FindWall(probe, -Node.Right, WallProbeLength, WallAngle, out RayHit wall)
            && !FindWall(probe, Node.Right, WallProbeLength, WallAngle, out wall))
            return false;

        target += (probe - wall.Point).Normalized * WallProbeLength;
        return true;
    }
}
