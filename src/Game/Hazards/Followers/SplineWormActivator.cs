namespace Vontarelka.Game.Hazards;

/// <summary>Builds a worm from a head, one body segment and a tail marker, and lets it crawl while active.</summary>
public sealed class SplineWormActivator : ObjectActivator
{
    /// <summary>How much of the room that a tapering segment no longer needs is closed up.</summary>
    private const float TailClosing = 0.75f;

    public required WormFollowSpline headPart;
    public required WormFollowSpline tailPart;
    public required WormFollowSpline middlePart;
    public int middlePartCount;

    /// <summary>How many segments taper.</summary>
    public int tailEndPart = 5;

    public Node? GroundParticle1;

    private readonly List<WormFollowSpline> wormParts = [];

    // It starts set, so that the first inactive step hides the worm as it was built. A reset hides the worm and clears
    // it, so that a rider who comes back inside the window meets the worm again.
    private bool activateChanged = true;

    public override void Reset(bool isRewind)
    {
        base.Reset(isRewind);
        wormParts.ForEach(static part => part.Reset());
        SetCrawling(activateChanged = false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        wormParts.Add(headPart);
        GrowBody();
        middlePart.Spline?.Enabled = false;
        middlePart.Node.Active = tailPart.Node.Active = false;
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (IsActive != activateChanged)
            SetCrawling(activateChanged = IsActive);
    }

    private void GrowBody()
    {
        float spacing = (headPart.Initial.TF - tailPart.Initial.TF) / middlePartCount;
        float closedUp = 0f;
        for (int fromTail = middlePartCount; fromTail >= 1; fromTail--)
        {
            float size = MathF.Min(1f, fromTail / (tailEndPart + 1f));
            closedUp += spacing * (1f - size) * TailClosing;

            Node copy = middlePart.Node.Copy();
            copy.Name = $"{copy.Name}_{fromTail}";
            copy.LocalScale *= size;
            copy.GetInChildren<ContinuosRotation>()?.rotationVector = new Vector3(0f, 0f, 0.1f * fromTail + 1f);

            WormFollowSpline segment = copy.Require<WormFollowSpline>();
            segment.Initial = segment.Initial with { TF = tailPart.Initial.TF + spacing * (fromTail - 1) + closedUp };
            segment.IsTail = fromTail == 1;
            wormParts.Add(segment);
            (middlePart.Node.Parent ?? Node).AddChild(copy);
        }
    }

    private void SetCrawling(bool crawling)
    {
        foreach (WormFollowSpline part in wormParts)
        {
            part.Spline?.Enabled = crawling;
            part.Node.Active = part.IsActive = crawling;
        }

        GroundParticle1?.Active = crawling;
    }
}
