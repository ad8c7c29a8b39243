namespace Vontarelka.Game.Flow;

/// <summary>
/// The things of one kind that a ghost has left to drop, made beforehand so that a ride creates nothing.
/// </summary>
internal sealed class DropPool(Node template, int size, Node parent)
{
    private readonly Stack<Node> waiting = new(size);

    public void Refill()
    {
        while (waiting.Count < size)
        {
            Node drop = template.Copy();
            drop.Active = false;
            waiting.Push(parent.AddChild(drop));
        }
    }

    /// <summary>Null when the pool has run out.</summary>
    public Node? DropAt(Node place)
    {
        if (!waiting.TryPop(out Node? drop))
            return null;

        drop.SetPose(place.Position, place.Rotation);
        drop.Active = true;
        return drop;
    }
}
