/*
 * Scores a batch of phantoms for one frame of imagined riding. Advance first moves each one
 * through the RideModel and charges it for prizes, junctions and style, then focuses the
 * prospect's hazards on the stretch they all cover and charges for those. The charges add up in
 * the phantom's Cost, which Planner compares. The prospect must have been refreshed first, because
 * NextPrize is an index into its sorted prizes.
 */
namespace Vontarelka.Workshop;

/// <summary>Rides phantoms on by a frame, and charges them for what they miss, risk and waste on the way.</summary>
internal sealed class Judge(RideModel model, Prospect prospect)
{
    private const float OffCentreShare = 0.12f;
    private const float WrongBranchCost = 150f;
    private const float JunctionMargin = 1.2f;
    private const float SwayCost = 0.0001f;
    private const float WanderCost = 0.0001f;
    private const float EdgeOfView = 14f;
    private const float OutOfViewCost = 2f;

    /// <param name="phantoms">All at the same moment.</param>
    /// <param name="seconds">How long from now the frame ends.</param>
    public void Advance(Span<Phantom> phantoms, float seconds)
    {
        // Starts inside out, so that the first phantom sets both ends.
        Interval stretch = (float.MaxValue, float.MinValue);
        float stride = 0f;
        foreach (ref Phantom phantom in phantoms)
        {
            (float along, Vector2 place) = (phantom.Along, phantom.Place);
            model.Advance(ref phantom);
            PassPrizes(ref phantom, along, place);
            PassJunctions(ref phantom, along);
            ChargeForStyle(ref phantom);
            stretch = (MathF.Min(stretch.Min, phantom.Along), MathF.Max(stretch.Max, phantom.Along));
            stride = MathF.Max(stride, phantom.Along - along);
        }

        // One focus serves the whole batch, so it has to wait until the first loop has found where
        // they all ended up.
        prospect.Hazards.Focus(seconds, stretch);
        foreach (ref Phantom phantom in phantoms)
            FaceHazards(ref phantom, stride);
    }

    public float FateOf(in Phantom phantom) => model.FateOf(phantom);

    private void PassPrizes(ref Phantom phantom, float fromAlong, Vector2 fromPlace)
    {
        List<Prize> prizes = prospect.Prizes;
        while (phantom.NextPrize < prizes.Count && prizes[phantom.NextPrize].Place.Z <= phantom.Along)
        {
            Prize prize = prizes[phantom.NextPrize++];
            // Where the board was when it drew level: for a move from 10 to 12 and a prize at 11,
            // halfway between the two places.
            Vector2 passing = Lerp(fromPlace, phantom.Place, InverseLerp(fromAlong, phantom.Along, prize.Place.Z));
            Vector2 offset = prize.Place.AsVector2() - passing - phantom.Up * prospect.BasketHeight;
            Vector2 strayed =
                new Vector2(Vector2.Dot(offset, phantom.Right), Vector2.Dot(offset, phantom.Up)) / prize.Reach;
            // In shares of the reach, so 1 is the very edge. A miss just past 1 costs half the
            // worth, and at 4/3 all of it; a catch at the edge, straight aside, costs 0.12 of it,
            // and halfway out 0.015.
            float worst = MathF.Max(MathF.Abs(strayed.X), MathF.Abs(strayed.Y));

            // The reach is understated, so a near miss is still worth trying for.
            phantom.Cost += prize.Worth * (worst > 1f
                ? Lerp(0.5f, 1f, (worst - 1f) * 3f)
                : OffCentreShare * strayed.LengthSquared() * worst);
            if (worst <= 1f && prize.Pickup is Collectable { Type: Collectable.CollectableType.Boost } boost)
                phantom.Throttle.SetBoost(boost.BoostTime, boost.BoostForce);
        }
    }

    private void PassJunctions(ref Phantom phantom, float fromAlong)
    {
        IReadOnlyList<Itinerary.Leg> legs = prospect.Itinerary.Legs;
        for (int i = 0; i < legs.Count - 1; i++)
        {
            Itinerary.Leg leg = legs[i];
            // Charged only in the frame that crosses the leg's end. With a Side of 1, an X of 0
            // costs 150, 0.6 costs 75, and 1.2 or more nothing.
            if (leg.Side != 0 && fromAlong < leg.End && phantom.Along >= leg.End)
                phantom.Cost += WrongBranchCost * Clamp01(1f - phantom.Place.X * leg.Side / JunctionMargin);
        }
    }

    private void ChargeForStyle(ref Phantom phantom)
    {
        phantom.Cost += SwayCost * phantom.Sway * phantom.Sway;

        // A pipe has no middle to keep to, but it has to be left the right way up.
        float aside = prospect.Bore is not { } bore ? phantom.Place.X
            : phantom.Along > bore.End ? bore.WayRoundTo(phantom.Place) : 0f;
        phantom.Cost += WanderCost * aside * aside + (MathF.Abs(aside) > EdgeOfView ? OutOfViewCost : 0f);
    }

    private void FaceHazards(ref Phantom phantom, float stride)
    {
        Bounds body = model.BodyOf(phantom);
        var centre = new Vector3(phantom.Place + phantom.Up * body.Center.Y, phantom.Along);
        // Lengthened by the longest stride in the batch, so that the bodies of successive frames
        // join up and a thin threat cannot slip between them.
        Vector3 half = (body.Size + Vector3.Forward * stride) / 2f;
        phantom.Cost += prospect.Hazards.CostFor(centre, phantom.Up, half, out bool thrown);
        // Only weightless volumes throw, and they add no cost themselves. A board in the air or on
        // a rail is not thrown.
        if (thrown && phantom.On == Phantom.Footing.Ground)
            RideModel.Leap(ref phantom, TakeOff.GravityOff(Tags.TAG_JUMP));
    }
}
