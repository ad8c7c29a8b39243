/*
 * Moves the rider's walker to TargetSplinePosition on TargetSpline. OnRiderEnter first notes how
 * the camera stands to the walker and clears trail and particles, then moves the walker, sets the
 * board on the ground there, and passes the noted offset and rotation to the rig. Without a
 * RivezController above the collider, or without a rig, nothing is moved.
 */
namespace Vontarelka.Game.Hazards;

/// <summary>Puts the rider at another place on a track, without the camera giving the jump away.</summary>
public sealed class MoveTrigger : TriggerVolume
{
    private const float RayHeight = 2f;
    private const float Reach = 20f;

    public required Spline TargetSpline;
    public float TargetSplinePosition;

    public override Color GizmoColor => new(0.2f, 0.2f, 0.2f, 0.75f);

    public override void Reset(bool isRewind) => Node.Get<Collider>()?.Enabled = true;

    protected override void OnRiderEnter(Collider rider)
    {
        if (rider.Node.GetInParents<RivezController>() is not { } board)
            return;
        if (CameraFollowAnimation.Instance is not { } rig)
            return;

        // Has to be taken before MoveWalker, or it would span the old place and the new one.
        Vector3 rigOffset = rig.Node.Position - board.walker.Node.Position;
        Quaternion rigRotation = rig.Node.Rotation;
        board.Node.GetInChildren<LeanAnimationsTest>()?.DeleteTrail();
        board.Node.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Clear());
        MoveWalker(board.walker);
        SettleOntoGround(board.Node);
        rig.MoveToTarget(rigOffset, rigRotation);

        // The tutorial is told of a failure only by a trigger that has a sound.
        if (Node.Get<AudioSource>() is not { } sound)
            return;

        sound.Play();
        Scenes.Find<Tutorial>()?.Failed();
    }

    private void MoveWalker(SplineWalker walker)
    {
        walker.Spline = TargetSpline;
        walker.TF = TargetSplinePosition;
        walker.Node.SetPose(TargetSpline.PositionAt(walker.TF), TargetSpline.OrientationAt(walker.TF));
    }

    private void SettleOntoGround(Node board)
    {
        Vector3 above = board.Position + board.Up * RayHeight;
        // The ray starts 2 units above the board, so it finds ground down to 18 below it; on a
        // miss the board stays put.
        if (World.Physics.Raycast(above, -board.Up, Reach, Layers.Solid, out RayHit hit))
            board.Position = hit.Point + board.Up * RivezController.GROUND_DISTANCE;
    }
}
