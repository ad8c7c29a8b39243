namespace Vontarelka.Game.Riding;

/// <summary>Carries a pick-up towards the rider along a random lane of an endless track, again and again.</summary>
public sealed class FlyingCoin : LaneTraveller
{
    public const string ArriveState = "Arrive";

    /// <summary>In shares of the lap.</summary>
    private static readonly Interval Lead = (0.015f, 0.05f);

    private static readonly Interval Wait = (2f, 10f);

    public int MinLane { get; set; }

    /// <summary>The first lane that is not used.</summary>
    public int MaxLane { get; set; }

    public required Collectable collectable { get; set; }

    /// <summary>It comes back in plain sight, so it makes an entrance.</summary>
    public Animator? entrance { get; set; }

    protected override float RollFirstWait() => Wait.Roll(Random);

    protected override void Tick()
    {
        if (!GameController.Running)
            return;

        if (OffTimer <= 0f)
            Fly();
        else if ((OffTimer -= Time.Delta) <= 0f)
            ComeBack();
    }

    private void Fly()
    {
        Travel(forward: false);
        if (HasGoneBy)
            Park(Wait.Roll(Random));
    }

    private void ComeBack()
    {
        TF = Walker.TF + Lead.Roll(Random);
        Travel(forward: false);
        collectable.Reset(isRewind: false);
        if (LaneWidth > 0f)
            TakeLane();
        entrance?.Play(ArriveState, 0f);
    }

    private void TakeLane()
    {
        StartLane = Random.Range(MinLane, MaxLane);
        float across = OffsetOf(StartLane) + Random.Range(-0.5f, 0.5f) * LaneWidth;
        collectable.Node.LocalPosition = collectable.Node.LocalPosition with { X = across };
        VarySpeed();
    }
}
