namespace Vontarelka.Content.Kit;

/// <summary>
/// A short straight track on which a part of an endless level is described, with whatever the kit places as a loose
/// object. Each of those becomes a piece, which is bent onto the real track wherever the part comes to lie.
/// </summary>
public sealed class Part : Track
{
    private readonly Func<Component> anchor;
    private Node group;

    /// <param name="like">The track that it is for.</param>
    /// <param name="length">Of the part.</param>
    /// <param name="anchor">Makes the component that holds one piece to the track.</param>
    internal Part(Track like, float length, Func<Component> anchor)
        : base(new Level(like.Level), "Part", Straight(like.SectionAt(0f), length))
    {
        this.anchor = anchor;
        group = Body;
    }

    /// <summary>The pieces, with +Z along the track.</summary>
    internal Node Body { get; } = new("Body");

    internal List<RandomObject> Optional { get; } = [];
    internal List<RandomPair> Pairs { get; } = [];

    /// <summary>One of the two is shown.</summary>
    public void Either(Action one, Action other) => Pairs.Add(new() { object1 = Group(one), object2 = Group(other) });

    /// <summary>As described for a side of 1, or its mirror image for -1.</summary>
    public void EitherSide(Action<float> describe) => Either(() => describe(1f), () => describe(-1f));

    public void Maybe(float chance, Action describe) =>
        Optional.Add(new() { internalObject = Group(describe), probability = chance });

    /// <summary>Follows a description, and gives the part's component its variants.</summary>
    internal T Describe<T>(Action<Part> describe, T component) where T : TrackPart
    {
        Group(() => describe(this));
        bool holdsFixtures = Node.Children.Count > 0 || Body.GetInChildren<Spline>(includeInactive: true) is not null;
        if (holdsFixtures || Earthworks.Drifts.Count > 0)
            throw new ContentFault("Rails, walls, gaps, sand and travellers cannot be in a part: put them on the lap.");

        (component.InternalRandomObjects, component.RandomPairObjects) = (Optional, Pairs);
        return component;
    }

    private static Route Straight(Section section, float length) =>
        new(new Course(section).Straight(length), new Spot(Vector3.Zero, Quaternion.Identity));

    private Node Group(Action describe)
    {
        CollectPieces();
        Node outer = group, inner = group = outer.AddChild("Variant");
        describe();
        CollectPieces();
        group = outer;
        return inner;
    }

    private void CollectPieces()
    {
        foreach (Node piece in Level.Root.Children.Except([Node, Level.Controller.Node]).ToList())
        {
            CueByTrigger(piece);
            Anchor(piece);
        }
    }

    // A stretch of the lap means nothing to a part that may lie anywhere on it.
    private void CueByTrigger(Node piece)
    {
        var windows = piece.GetAllInChildren<ObjectActivator>(includeInactive: true)
            .Where(activator => activator.WindowSpline == Spline)
            .GroupBy(activator => activator.ActivateTF);
        foreach (var window in windows)
        {
            Node volume = Anchor(Volume("Cue", window.Key * Length));
            ObjectTrigger trigger = volume.Add(new ObjectTrigger());
            foreach (ObjectActivator activator in window)
            {
                activator.Type = ObjectActivator.ActivationType.Trigger;
                (activator.AcivatorTrigger, activator.WindowSpline) = (trigger, null);
            }
        }
    }

    private Node Anchor(Node piece)
    {
        Node holder = group.AddChild("Piece", Vector3.Forward * piece.LocalPosition.Z).With(anchor());
        piece.LocalPosition = piece.LocalPosition with { Z = 0f };
        return holder.AddChild(piece);
    }
}
