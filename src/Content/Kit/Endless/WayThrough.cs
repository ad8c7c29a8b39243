namespace Vontarelka.Content.Kit;

/// <summary>
/// Makes sure that every variant of a part can be ridden on the ground, past all that stands still and kills: from the
/// middle of the road back to the middle or, in a pipe, from wherever one comes in. Then so can any chain of parts.
/// </summary>
internal sealed class WayThrough(Part part)
{
    private const float LaneWidth = 0.25f;

    /// <summary>One lane sideways for so much along is what the board does without effort.</summary>
    private const float RoadStep = 1f, PipeStep = 0.7f;

    private const float Elbowroom = 1f;
    private const float Overhang = 2f;
    private const float RiderHeight = 1.2f;

    private readonly Section section = part.SectionAt(0f);

    private bool IsPipe => section.Curl >= 360f;

    public void Demand(string name)
    {
        int lanes = (int)((section.Width - (IsPipe ? 0f : 2f * Elbowroom)) / LaneWidth);
        Spot[] surface =
            [.. Enumerable.Range(0, lanes).Select(lane => section.Surface((lane - lanes / 2) * LaneWidth))];
        List<Block> blocks = [.. Obstacles().Select(box => BlockOf(box, surface))];
        for (int roll = 0; roll < 1 << part.Pairs.Count; roll++)
        {
            HashSet<Node> hidden =
                [.. part.Pairs.Select((pair, i) => (roll >> i & 1) == 0 ? pair.object1 : pair.object2)];
            if (!IsOpen(blocks.FindAll(block => !Lineage(block.Node).Any(hidden.Contains)), lanes))
                throw new ContentFault($"A variant of \"{name}\" leaves no way through, or none back to the middle.");
        }
    }

    private static IEnumerable<Node> Lineage(Node node) =>
        node.Parent is { } parent ? Lineage(parent).Prepend(node) : [node];

    private static bool Moves(Component component) => component is ContinuousMotion or PendulumRotator
        or PingPongMove or MovingPlatform or TravellingActivator or Animator or Laser;

    private static Block BlockOf(BoxCollider box, Spot[] surface)
    {
        float along = box.Node.ToWorld(box.Center).Z, reach = box.Size.Z / 2f + Overhang;
        return new Block(box.Node, (along - reach, along + reach), Array.ConvertAll(surface, lane =>
        {
            Vector3 rider = lane.Moved(new Vector3(0f, RiderHeight, along)).Position;
            Vector3 gap = Vector3.Abs(box.Node.ToLocal(rider) - box.Center) - box.Size / 2f;
            return gap.X < Elbowroom && gap.Y < Elbowroom;
        }));
    }

    private IEnumerable<BoxCollider> Obstacles() => part.Body.GetAllInChildren<KillTrigger>(includeInactive: true)
        .Where(killer => !Lineage(killer.Node).SelectMany(node => node.Components).Any(Moves))
        .SelectMany(killer => killer.Node.GetAll<BoxCollider>());

    // Works backwards from the part's end, marking the lanes from which it can still be reached.
    private bool IsOpen(List<Block> blocks, int lanes)
    {
        bool[] open = [.. Enumerable.Range(0, lanes).Select(lane => IsPipe || lane == lanes / 2)];
        var next = new bool[lanes];
        for (float at = part.Length; at > 0f; at -= IsPipe ? PipeStep : RoadStep)
        {
            for (int lane = 0; lane < lanes; lane++)
                next[lane] = open[lane] || open[Beside(lane, -1)] || open[Beside(lane, 1)];
            foreach (Block block in blocks)
                block.Shut(at, next);
            (open, next) = (next, open);
        }

        return IsPipe ? !open.Contains(false) : open[lanes / 2];

        int Beside(int lane, int side) =>
            IsPipe ? (lane + side + lanes) % lanes : Math.Clamp(lane + side, 0, lanes - 1);
    }

    private sealed record Block(Node Node, Interval Along, bool[] Lanes)
    {
        public void Shut(float at, bool[] open)
        {
            for (int lane = 0; lane < open.Length && at >= Along.Min && at <= Along.Max; lane++)
                open[lane] &= !Lanes[lane];
        }
    }
}
