/*
 * Adds boosts and wall avoidance to the player's ground riding. AvoidWalls probes both sides of
 * the wanted position before it looks ahead. The first wall found moves that position and changes
 * the lean through Rebound, and the remaining probes are skipped.
 */
namespace Vontarelka.Game.Riding;

/// <summary>
/// The player's ground riding: boost surfaces work, and walls at the sides and ahead take the lean away.
/// </summary>
internal sealed class PlayerGroundRiding(RivezController player) : GroundRiding(player)
{
    private const float SurfaceBoostTime = 1f;
    private const float WallProbeHeight = 0.5f;
    private const float SideProbeLength = 1.3f;
    private const float FrontProbeLength = 2.5f;
    private const float WallAngle = 87f;
    private const float ReboundLean = 3f;
    private const float HeadOnRebound = 1.4f;
    private const float SideStep = 0.1f;

    /// <summary>Along the world's axes: mostly back down the track, and a little aside.</summary>
    private static readonly Vector3 HeadOnPush = new Vector3(2f, 0f, 0.25f) * (FrontProbeLength * 0.5f);

    protected override float SettleDistance => 0.9f;

    protected override void UpdateSpecials(Node surface)
    {
        base.UpdateSpecials(surface);
        if (surface.Tag == Tags.TAG_BOOST)
            player.walker.SetBoost(SurfaceBoostTime);
    }

    protected override bool AvoidWalls(ref Vector3 target)
    {
        if (CheckSides(target, -Node.Right, SideProbeLength, out RayHit wall)
            || CheckSides(target, Node.Right, SideProbeLength, out wall))
        {
            // Replaces the wanted position with a step of 0.1 from where the board is now, away
            // from the hit point. Adding the whole Up to a probe raised by half of it tips the
            // step slightly upwards.
            target = Node.Position + (target + Node.Up - wall.Point).Normalized * SideStep;
            Rebound(1f);
            return true;
        }

        if (!CheckSides(target, Node.Forward, FrontProbeLength, out wall))
            return false;

        target += wall.Normal * HeadOnPush;
        Rebound(HeadOnRebound);
        return true;
    }

    private bool CheckSides(Vector3 target, Vector3 direction, float length, out RayHit wall) =>
        FindWall(target + Node.Up * WallProbeHeight, direction, length, WallAngle, out wall);

    /// <summary>
    /// A leaning board only loses its lean; an upright one gets a lean signed by its local X. With
    /// a normalized X of 0.5, a head-on hit gives 3 * 0.5 * 1.4 = 2.1.
    /// </summary>
    private void Rebound(float strength) =>
        Board.Lean = Board.Lean != 0f ? 0f : ReboundLean * Node.LocalPosition.Normalized.X * strength;
}
