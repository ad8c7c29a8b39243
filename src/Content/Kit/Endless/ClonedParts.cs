namespace Vontarelka.Content.Kit;

/// <summary>The templates of a lap that is laid, anew for every attempt, with copies of them in random order.</summary>
public sealed class ClonedParts
{
    public const float Length = 80f;

    /// <summary>The road before the first part is clear.</summary>
    private const float RunUp = 50f;

    /// <summary>A part counts as entered this far in, when the one before has left the camera's view.</summary>
    private const float Threshold = 15f;

    private readonly Track track;
    private readonly CloneBuilder builder;

    private ClonedParts(Track track, ClonePath path)
    {
        this.track = track;
        track.DemandUnseen((ClonePath.PartsAhead + 1) * Length - Threshold);
        builder = new CloneBuilder { Spline = track.Spline, Count = (int)(track.Length / Length), FirstAt = RunUp };
        track.Level.Root.AddChild("Parts").With(builder, path);
    }

    public static ClonedParts ForBoss(Track track) => new(track, new RandomClonePath());

    public static ClonedParts ForChallenge(Track track) => new(track, new ChallengePath());

    /// <summary>
    /// A boss's part. Whatever in it spins and kills is a spinner, whose speed grows with the distance run.
    /// </summary>
    /// <param name="describe">What is on it, from 0 to <see cref="Length"/>.</param>
    /// <param name="treasure">The chance that each pick-up shows.</param>
    /// <param name="spin">The spinners' own axis, times degrees a second: 1 to 1.5 times this at first, 5 at
    /// most.</param>
    public void Add(Action<Part> describe, float treasure = 1f, Vector3 spin = default)
    {
        var part = new CloneRandomPart { Treasure = treasure, rotateAround = spin * GameTime.FixedStep };
        Node template = AddTemplate(describe, part);
        if (spin != default)
        {
            part.RotatorObjects = [.. template.GetAllInChildren<ContinuosRotation>().Where(rotator =>
                rotator.Node.GetInChildren<KillTrigger>() is not null || rotator.Node.Get<ChildBuilder>() is not null)];
        }
    }

    /// <summary>A challenge's part, for the challenge levels (0 to 5) from one to another.</summary>
    public void Add(int from, int to, Action<Part> describe) => AddTemplate(describe, new ChallengePart
    {
        PartLevel = from,
        PartLevels = [.. Enumerable.Range(from + 1, to - from)],
    });

    private Node AddTemplate(Action<Part> describe, ClonedPart component)
    {
        var part = new Part(track, Length, () => new CloneAnchor());
        float girth = 2f * part.SectionAt(0f).Reach + 30f;
        Node template = new Node($"Part{builder.Sources.Count}").With(
            part.Describe(describe, component),
            new BoxCollider { IsTrigger = true, Center = Vector3.Forward * Threshold, Size = new(girth, girth, 3f) });
        new WayThrough(part).Demand($"{describe.Method.Name}, {template.Name}");

        template.AddChild(part.Body);
        builder.Sources.Add(template);
        return template;
    }
}
