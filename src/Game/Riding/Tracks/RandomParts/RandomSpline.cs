namespace Vontarelka.Game.Riding;

/// <summary>
/// Fills the segments of a closed track ahead of the rider with parts from a pool, harder ones as the run goes on, and
/// frees those behind. It also knows the track's lanes and edges.
/// </summary>
public sealed class RandomSpline : ResetObject
{
    public const int DIFFICULTY_LIMIT = 1000;
    public const int HighestDifficulty = 5;

    /// <summary>A part appears this many segments beyond the one that the rider has just entered.</summary>
    public const int SegmentsAhead = 3;

    private const int SegmentsBehind = 2;
    private const int OpeningDifficultyLimit = 2;
    private const float RespiteChance = 0.19f;
    private const float EasierShare = 0.7f;
    private const float FirstCheck = 0.01f;
    private const float CheckPause = 0.5f;
    private const float LanesPerSide = 4f;
    private const float NoMesh = -1f;

    private readonly List<RandomPart> candidates = [];
    private SplineWalker? walker;
    private SplineSegment? nextSegment;
    private float CheckTimer;

    /// <summary>The parts are cars, which drive on from where they are put.</summary>
    public bool IsCarSpline { get; set; }

    /// <summary>As designed, unless the track has a path mesh to take it from.</summary>
    public float LaneWidth { get; set; }

    public float SplineMeshHalfWidth { get; private set; } = NoMesh;
    public IReadOnlyList<RandomPart> RandomParts { get; private set; } = [];
    public Spline Spline => field ??= Node.Require<Spline>();

    public override void Reset(bool isRewind)
    {
        CheckTimer = FirstCheck;
        nextSegment = Spline.Segments.ElementAtOrDefault(1);
        foreach (SplineSegment segment in Spline.Segments)
            SlotOf(segment)?.Disable();
        foreach (RandomPart part in RandomParts)
        {
            part.Free();
            part.ResetRotators();
        }

        FillWithEasyPart(nextSegment);
        FillWithEasyPart(nextSegment?.Next);
    }

    /// <summary>
    /// The free parts that a roll at a difficulty picks among. The list is valid until the next roll.
    /// </summary>
    public IReadOnlyList<RandomPart> CandidatesFor(int difficulty)
    {
        candidates.Clear();
        AddFree(difficulty, difficulty);
        AddFree(int.MinValue, difficulty - 1, atMost: (int)MathF.Ceiling(EasierShare * candidates.Count));
        for (int harder = difficulty + 1; candidates.Count == 0 && harder <= HighestDifficulty + 1; harder++)
            AddFree(harder, harder);
        for (int easier = difficulty - 1; candidates.Count == 0 && easier >= -1; easier--)
            AddFree(easier, easier);
        return candidates;
    }

    protected override void OnCreate()
    {
        walker = Scenes.Find<SplineWalker>();
        RandomParts = Scenes.FindAll<RandomPart>();
    }

    protected override void OnStart()
    {
        if (Node.GetInChildren<PathMeshBuilder>() is { } road)
        {
            SplineMeshHalfWidth = road.CapWidth / 2f;
            LaneWidth = SplineMeshHalfWidth / LanesPerSide;
        }

        foreach (RandomPart part in RandomParts)
            part.SetSpline(Spline);
        Reset(isRewind: false);
    }

    protected override void FixedUpdate()
    {
        if (walker is null || nextSegment is null)
            return;

        CheckTimer -= Time.Delta;
        if (CheckTimer <= 0f && HasReached(walker, nextSegment))
            Enter(nextSegment, walker.TotalDistance);
        WatchEdges(walker.rivezController);
    }

    private static RandomSegment? SlotOf(SplineSegment? segment) => segment?.Node.Get<RandomSegment>();

    private bool HasReached(SplineWalker rider, SplineSegment segment)
    {
        float tf = Spline.NearestTF(rider.Node.Position, segment.Previous?.StartTF ?? 0f, segment.EndTF);
        return Spline.SegmentAt(tf) == segment;
    }

    private void Enter(SplineSegment segment, float distanceRun)
    {
        if (SlotOf(segment.After(SegmentsAhead)) is { } target)
        {
            target.Disable();
            SlotOf(segment.After(-SegmentsBehind))?.Disable();
            target.Randomize(CandidatesFor(RollDifficulty(distanceRun)));
        }

        (nextSegment, CheckTimer) = (segment.Next, CheckPause);
    }

    private int RollDifficulty(float distanceRun)
    {
        int difficulty = Math.Min(HighestDifficulty, (int)(distanceRun / DIFFICULTY_LIMIT));
        return difficulty > 0 && Random.Chance(RespiteChance) ? difficulty / 2 : difficulty;
    }

    private void FillWithEasyPart(SplineSegment? segment)
    {
        candidates.Clear();
        AddFree(int.MinValue, OpeningDifficultyLimit - 1);
        SlotOf(segment)?.Randomize(candidates);
    }

    private void AddFree(int easiest, int hardest, int atMost = int.MaxValue)
    {
        for (int i = 0; i < RandomParts.Count && atMost > 0; i++)
        {
            if (RandomParts[i] is { InUse: false } part && part.Difficulty >= easiest && part.Difficulty <= hardest)
            {
                candidates.Add(part);
                atMost--;
            }
        }
    }

    private void WatchEdges(RivezController board)
    {
        bool isOutside = MathF.Abs(board.Node.LocalPosition.X) > SplineMeshHalfWidth;
        if (SplineMeshHalfWidth != NoMesh && isOutside != board.OffLimits)
            board.SetOffLimits();
    }
}
