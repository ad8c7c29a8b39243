/*
 * Gathers what a plan needs to know about the track ahead and turns it into distances along,
 * across and up. Refresh finds the rider's distance first, then brings the pipe, the hazards, the
 * prizes and the rails up to date for the given range. RideModel and Judge read the results, so a
 * refresh has to come before a new plan. What was once decided about a pick-up or worked out for a
 * rail is remembered between refreshes.
 */
namespace Vontarelka.Workshop;

/// <summary>
/// What lies ahead of the rider, in track coordinates: the ground, the rails, the prizes and the threats.
/// </summary>
internal sealed class Prospect
{
    /// <summary>Anything farther aside belongs to another stretch of the track.</summary>
    private const float Corridor = 24f;

    private const float ReachMargin = 0.25f;
    private const float TreatWorth = 0.1f;
    private const float WorthWhenSurviving = 0.1f;
    private const float WorthInChallenges = 0.4f;

    private readonly RivezController board;
    private readonly Skill skill;
    private readonly Dice whims;
    private readonly Lookout lookout;
    private readonly BoxCollider basket;
    /// <summary>
    /// Drawn once for each pick-up and kept, or the rider would change its mind about it at every
    /// refresh.
    /// </summary>
    private readonly Dictionary<Component, (bool Overlooked, float Error)> impressions = [];
    private readonly Dictionary<GrindTrigger, (Vector3 Where, float Lap, RailLine Line)> railLines = [];

    public Prospect(RivezController board, Skill skill, Dice whims, Predicate<Component>? shunned)
    {
        (this.board, this.skill, this.whims) = (board, skill, whims);
        lookout = new Lookout(board, shunned);
        // Throws when the board has no such box, so the board must be complete before a prospect
        // is made.
        basket = board.Node.GetAllInChildren<BoxCollider>().First(box => box.Node.Tag == Tags.PlayerCollectables);
        Itinerary = new Itinerary(board.walker.Spline,
            [.. board.World.Scenes.FindAll<Collectable>(includeInactive: true)
                .Where(pickup => pickup.CountsAsItem).Select(pickup => pickup.Node.Position)]);
        Ground = new GroundSurvey(board.World, Itinerary);
        Hazards = new HazardField(Itinerary, new Forecast(board.World, Itinerary), skill.Wariness);
    }

    public Itinerary Itinerary { get; }
    public GroundSurvey Ground { get; }
    public HazardField Hazards { get; }
    public Bore? Bore { get; private set; }
    /// <summary>
    /// Phantom.Rail is an index into this list, so a phantom's value holds only until the next
    /// refresh.
    /// </summary>
    public List<RailLine> Rails { get; } = [];

    /// <summary>In the order they are met.</summary>
    public List<Prize> Prizes { get; } = [];

    /// <summary>How far along the rider is.</summary>
    public float Here { get; private set; }

    /// <summary>How high above the board the middle of its pick-up volume is.</summary>
    public float BasketHeight => basket.Center.Y;

    public void Refresh(float range)
    {
        SplineWalker walker = board.walker;
        Here = walker.Spline.DistanceAt(walker.TF);
        Bore = Bore.Around(board, Itinerary, (Here, Here + range));
        Ground.Age();
        // Has to run before the three calls below, which read the threats, pick-ups and rails it
        // finds.
        lookout.Look();
        Hazards.Refresh(lookout, board.Node.Position, Here, range);
        ListPrizes(range);
        ListRails(range);
    }

    private void ListPrizes(float range)
    {
        Prizes.Clear();
        foreach (Component pickup in lookout.Pickups)
        {
            if (Vector3.Distance(pickup.Node.Position, board.Node.Position) > range + Corridor
                || pickup.Node.Get<Collider>() is not { IsRunning: true } volume)
                continue;

            Solid solid = Solid.Of(volume);
            Vector3 place = Itinerary.Locate(solid.Centre, Here);
            // Leaving out what is behind lets a new phantom begin with NextPrize at 0.
            if (place.Z <= Here || place.AsVector2().Length() > Corridor)
                continue;

            (bool overlooked, float error) = ImpressionOf(pickup);
            // With a half size of 0.5, no rounding and a basket 1 wide, the reach to either side
            // is 0.5 - 0.25 + 0.5 = 0.75.
            float radius = MathF.Min(solid.Half.X, solid.Half.Y) + solid.Rounding - ReachMargin;
            Vector2 reach = basket.Size.AsVector2() / 2f + new Vector2(radius);
            // The error shifts where the prize seems to be. An overlooked one stays listed at no
            // worth, since passing through a boost still changes the speed in the plan.
            Prizes.Add(new Prize(pickup, place + Vector3.Right * error, reach, overlooked ? 0f : WorthOf(pickup)));
        }

        // Judge walks the list with a rising index and stops at the first prize still ahead, so a
        // nearer one listed after it would be met too late.
        Prizes.Sort((a, b) => a.Place.Z.CompareTo(b.Place.Z));
    }

    private (bool Overlooked, float Error) ImpressionOf(Component pickup)
    {
        if (!impressions.TryGetValue(pickup, out var impression))
            impressions[pickup] = impression = (whims.Chance(skill.Overlooks), whims.Range(-1f, 1f) * skill.Misjudges);
        return impression;
    }

    /// <summary>
    /// The switch binds tighter than the product, and the first fitting arm wins. With a Greed of
    /// 10, an item is worth 10 and a crate 1 on an ordinary level, anything but a boost or slow
    /// motion 4 in a challenge and 1 in an endless level.
    /// </summary>
    private float WorthOf(Component pickup) => skill.Greed * SceneLoader.Level switch
    {
        _ when pickup is Collectable
        { Type: Collectable.CollectableType.Boost or Collectable.CollectableType.SlowMotion } => 0f,
        { IsEndless: true } => WorthWhenSurviving,
        { IsChallenge: true } => WorthInChallenges,
        _ => pickup is Collectable { CountsAsItem: true } ? 1f : TreatWorth,
    };

    private void ListRails(float range)
    {
        Rails.Clear();
        foreach (GrindTrigger rail in lookout.Rails)
        {
            // Skipped only when both the rail's node and its volume are too far off. The curve's
            // length is added because the rail may reach that much closer.
            if (rail.Node.Get<Collider>() is not { IsRunning: true } volume
                || Vector3.Distance(rail.Node.Position, board.Node.Position) > range + rail.curve.Length
                && Vector3.Distance(volume.Bounds.Center, board.Node.Position) > range + rail.curve.Length)
                continue;

            // A rail may be carried elsewhere with its part, and on a loop it is met again a lap later.
            Vector3 where = rail.curve.PositionAt(0f);
            float lap = Itinerary.Locate(where, Here).Z;
            // Worked out anew only when the rail is unknown, has moved, or is now met more than 1
            // away from the remembered distance.
            if (!railLines.TryGetValue(rail, out var known) || known.Where != where || MathF.Abs(known.Lap - lap) > 1f)
                railLines[rail] = known = (where, lap, new RailLine(rail, volume, Itinerary, Here));
            // The rail being ridden is kept even past its end, because RideModel.Now looks it up
            // here and would otherwise put the phantom in the air.
            if (known.Line.End > Here || rail == board.grindControl.Rail)
                Rails.Add(known.Line);
        }
    }
}
