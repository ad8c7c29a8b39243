namespace Vontarelka.Game.Riding;

/// <summary>The start of a segment of an endless track, where a part may stand.</summary>
public sealed class RandomSegment : Component
{
    /// <summary>A part is modelled with its own +X along the track.</summary>
    public static readonly Quaternion PartTurn = Quaternion.Euler(0f, -90f, 0f);

    private bool randomized;

    /// <summary>The part that it carries.</summary>
    public RandomPart? lastPart { get; private set; }

    private RandomSpline Track =>
        field ??= Node.GetInParents<RandomSpline>()
            ?? throw new ContentFault("A random segment must lie on a random spline.");

    /// <summary>Takes one of the parts, unless that one is in use: there is no second pick.</summary>
    public void Randomize(IReadOnlyList<RandomPart> parts)
    {
        if (parts.Count == 0)
            return;

        randomized = true;
        if (Random.Pick(parts) is not { InUse: false } part)
            return;

        lastPart = part;
        Node.AddChild(part.Node).SetPose(Node.Position, Node.Rotation * PartTurn);
        if (Track.IsCarSpline && part.Node.Get<CarFollowSpline>() is { } car)
        {
            car.Enabled = true;
            car.SetPosition(Node.Position);
            World.Log("das follow it");
        }

        part.Use();
    }

    public void Disable()
    {
        lastPart?.Free();
        lastPart = null;
    }

    // A pool without easy parts still opens with something.
    protected override void Update()
    {
        if (!randomized && Track.Spline.Segments[1].Node == Node)
            Randomize(Track.RandomParts);
    }
}
