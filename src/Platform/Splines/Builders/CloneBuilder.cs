namespace Vontarelka.Platform.Splines;

/// <summary>Lays copies of templates end to end all along a spline, as children of its own node.</summary>
public sealed class CloneBuilder : Component
{
    private Node? copies;

    public required Spline Spline { get; set; }

    /// <summary>
    /// Dormant trees, modelled along their +Z. All come up once, in random order, before any comes again.
    /// </summary>
    public List<Node> Sources { get; set; } = [];

    public int Count { get; set; }

    /// <summary>How far along the spline the first copy begins.</summary>
    public float FirstAt { get; set; }

    /// <summary>
    /// Replaces the copies with new ones, which are inactive, and answers them in their order along the spline.
    /// </summary>
    public IReadOnlyList<Node> Rebuild()
    {
        // The old ones last out the frame, for whoever is still going through them.
        copies?.Active = false;
        copies?.Destroy();

        copies = new Node("Copies");
        foreach ((int index, Node source) in Deal().Take(Count).Index())
            Lay(copies.AddChild(source.Copy()), FirstAt + index * Spline.Length / Count);
        return Node.Adopt(copies).Children;
    }

    private IEnumerable<Node> Deal()
    {
        Node? last = null;
        while (Sources.Count > 0)
        {
            List<Node> deck = [.. Sources];
            while (deck.Count > 0)
            {
                Node drawn = Random.Pick(deck);
                if (drawn == last && deck.Exists(other => other != last))
                    continue;

                deck.Remove(drawn);
                yield return last = drawn;
            }
        }
    }

    private void Lay(Node copy, float distance)
    {
        (copy.Active, copy.LocalPosition, copy.LocalRotation) = (false, Vector3.Zero, Quaternion.Identity);
        var anchors = copy.GetAllInChildren<CloneAnchor>(includeInactive: true)
            .ConvertAll(anchor => (anchor.Node, Along: anchor.Node.Position.Z));

        PutAt(copy, distance);
        foreach ((Node anchor, float along) in anchors)
            PutAt(anchor, distance + along);
    }

    private void PutAt(Node node, float distance) => new SplineCursor(Spline, Spline.TFAt(distance)).Place(node);
}
