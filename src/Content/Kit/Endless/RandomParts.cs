namespace Vontarelka.Content.Kit;

/// <summary>
/// The pool of a boss level whose lap is filled with parts by difficulty, which rises by one every 1,000.
/// </summary>
public sealed class RandomParts
{
    public const float Length = 130f;

    /// <summary>The pieces of a part begin this far into it, or later.</summary>
    private const float RunIn = 10f;

    private readonly Track track;
    private readonly Node pool;

    public RandomParts(Track track)
    {
        this.track = track;
        track.DemandUnseen(RandomSpline.SegmentsAhead * Length + RunIn);
        foreach (SplineSegment segment in track.Lanes().Spline.Segments)
            segment.Node.Add(new RandomSegment());
        pool = track.Level.Root.AddChild("Pool");
    }

    /// <summary>Five parts are out at a time, so a difficulty with fewer borrows from its neighbours.</summary>
    /// <param name="difficulty">0 to 5.</param>
    /// <param name="describe">What is on it, from 0 to <see cref="Length"/>.</param>
    /// <param name="treasure">The chance that each pick-up shows.</param>
    /// <param name="copies">How many of it may be out at once.</param>
    public void Add(int difficulty, Action<Part> describe, float treasure = 1f, int copies = 1)
    {
        var part = new Part(track, Length, () => new RandomPartAligner { OFFSET = 0f });
        Node node = new Node($"Part{pool.Children.Count}")
            .With(part.Describe(describe, new RandomPart { Difficulty = difficulty, Treasure = treasure }));
        new WayThrough(part).Demand($"{describe.Method.Name}, {node.Name}");

        node.AddChild(part.Body).LocalRotation = Quaternion.Conjugate(RandomSegment.PartTurn);
        AddToPool(node, copies);
    }

    /// <summary>A part that drives on along the lap from where it is put, as its vehicles do.</summary>
    /// <param name="difficulty">0 to 5.</param>
    /// <param name="vehicles">The part's vehicles, such as a <see cref="Traffic.Convoy"/>.</param>
    /// <param name="speed">Units a second: slower than the rider, who leaves it behind before it is taken away.</param>
    /// <param name="copies">How many of it may be out at once.</param>
    public void AddCars(int difficulty, Node vehicles, float speed, int copies = 1)
    {
        track.Lanes().IsCarSpline = true;
        Node node = new Node($"Part{pool.Children.Count}").With(
            new RandomPart { Difficulty = difficulty },
            new CarFollowSpline { Spline = track.Spline, Speed = speed, Clamping = Clamping.Loop, Enabled = false });
        node.AddChild(vehicles);
        AddToPool(node, copies);
    }

    private void AddToPool(Node part, int copies)
    {
        pool.AddChild(part);
        for (int i = 1; i < copies; i++)
            pool.AddChild(part.Copy());
    }
}
