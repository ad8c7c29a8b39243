namespace Vontarelka.Game.Frontend;

/// <summary>
/// The line from one level's node to the next. Its object is one unit long, centred, along its own up axis.
/// </summary>
public sealed class MapLineConnector : Component
{
    public required Node start;

    public void SetLinePosition(Vector3 end)
    {
        Vector3 span = end - start.Position;
        Node.SetPose(start.Position + span / 2, Quaternion.FromTo(Node.Up, span) * Node.Rotation);
        Node.LocalScale = Node.LocalScale with { Y = span.Length() };
    }
}
