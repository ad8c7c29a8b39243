namespace Vontarelka.Game.Riding;

/// <summary>Snaps a piece of a straight part onto the track, however that bends.</summary>
public sealed class RandomPartAligner : Component
{
    /// <summary>How far below the spline the piece stands.</summary>
    public float OFFSET = 10.4f;

    private Vector3? home;

    public void Align(Spline spline)
    {
        // From where it was designed, or each use would move it a little further up its part.
        Node.LocalPosition = home ??= Node.LocalPosition;
        float tf = spline.NearestTF(Node.Position);
        Node.SetPose(spline.PositionAt(tf), spline.OrientationAt(tf));
        Node.LocalPosition += Vector3.Down * OFFSET;
    }
}
