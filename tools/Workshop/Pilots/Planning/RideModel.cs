/*
 * Moves a phantom one frame at a time by simplified rules of riding, and adds to its Cost what
 * goes wrong on the way. Now copies the real board into a phantom; Advance then moves it by its
 * footing, through Grind, RideRound, Fly or Ride, looks for a rail to catch, and lets Steer turn
 * the wanted key into sway. What changes from frame to frame lives in the phantom, so many can be
 * run side by side. The ground, rails and pipe come from the prospect, which must not be refreshed
 * while phantoms are under way.
 */
using static Vontarelka.Workshop.Phantom;

namespace Vontarelka.Workshop;

/// <summary>
/// The rules of riding, boiled down to track coordinates and whole frames so that they can be run ahead.
/// </summary>
internal sealed class RideModel(RivezController board, Prospect prospect)
{
    public const float Frame = HeadlessGame.FrameTime;

    private const float Hover = Hoverboard.GROUND_DISTANCE;
    /// <summary>
    /// The least upward part of the ground's normal that counts as rideable; 0.5 is a tilt of 60
    /// degrees. It also limits the division in StandOn.
    /// </summary>
    private const float SteepestSlope = 0.5f;
    private const float Abyss = -25f;
    private const float RampMargin = 0.8f;
    private const float RailMargin = 0.35f;

    /// <summary>So far below the track, and with no ground near under it, a board is past saving.</summary>
    private const float LostBelow = -3f;

    private const float DeepFall = 8f;

    /// <summary>
    /// One and a half seconds at 30 frames a second.
    /// </summary>
    private const int FateFrames = 45;

    // What a frame spent like that costs. An expert gives 12 for an item.
    private const float CrashCost = 60f;
    private const float WallCost = 6f;
    private const float BrushCost = 0.5f;
    private const float SandCost = 0.4f;
    private const float GambleCost = 1f;
    private const float LostCost = 400f;

    private readonly CharacterUpgrade character = board.walker.Node.Get<CharacterSetup>()?.Character ?? new();
    private readonly float probeOffset = board.leftRay.LocalPosition.X;

    /// <summary>The real board, as a phantom.</summary>
    public Phantom Now()
    {
        Node node = board.Node;
        Vector2 place = node.LocalPosition.AsVector2();
        bool flying = board.makingJump, grinding = board.PlayerState == PlayerState.Grinding;
        // The game's easing is relative to the rider, so it changes sign when the rider is
        // flipped; Sway is positive to the right of the track.
        float facing = board.isPlayerFlipped ? -1f : 1f;
        var phantom = new Phantom
        {
            Along = prospect.Here + node.LocalPosition.Z,
            Place = place,
            Up = Vector2.Normalize((node.LocalRotation * Vector3.Up).AsVector2()),
            WayRound = prospect.Bore?.WayRoundTo(place) ?? 0f,
            On = grinding ? Footing.Rail : flying ? Footing.Air : Footing.Ground,
            Sway = flying ? board.easingInJump : board.animationController.easing * facing,
            Gravity = board.Gravity,
            Throttle = board.walker.Throttle,
            Held = Presses.Current.Both ? 0 : Presses.Current.Side,
            Rail = prospect.Rails.FindIndex(
                rail => grinding ? rail.Trigger == board.grindControl.Rail : rail.Trigger.used),
            RailHold = !grinding ? GrindTrigger.Rest / 2f : board.grindControl.controlBlocked ? 1f : 0f,
        };

        // Advance would index the rails with -1, so a board whose rail is not listed is taken to
        // be in the air.
        if (grinding && phantom.Rail < 0)
            phantom.On = Footing.Air;
        if (phantom.On == Footing.Ground && board.TakeOff.IsReady)
            phantom.Launch = board.TakeOff.Gravity;

        return phantom;
    }

    /// <summary>The part of the rider that kills, about the board.</summary>
    public Bounds BodyOf(in Phantom phantom) =>
        phantom.On == Footing.Air ? board.grindControl.AirShape : board.grindControl.GroundShape;

    /// <summary>One frame: the steps move the board by what is held, and then the game sees the wanted key.</summary>
    public void Advance(ref Phantom phantom)
    {
        // On a rail the boost does not run down and the walker's extra speed is not added; Grind
        // sets the pace by itself.
        if (phantom.On == Footing.Rail)
        {
            Grind(ref phantom, prospect.Rails[phantom.Rail]);
        }
        else
        {
            phantom.Throttle.UpdateBoost(Frame);
            phantom.Along += (phantom.Throttle.Speed + board.walker.AddSpeed) * Frame;
            // Counts on below 0 when off a rail; CatchRail only asks whether it is still above.
            phantom.RailHold -= Frame;
            if (prospect.Bore is { } bore)
                RideRound(ref phantom, bore);
            else if (phantom.On == Footing.Air)
                Fly(ref phantom);
            else
                Ride(ref phantom);
            // Comes after the move, so that the rail is tried against the new place, and a catch
            // overrides the footing just found.
            CatchRail(ref phantom);
        }

        // Set only after the move, so on the ground a newly wanted key alters the sway in this
        // frame but the place only in the next.
        phantom.Held = phantom.Wanted;
        Steer(ref phantom);
    }

    /// <summary>
    /// What a board left in the air at the end of a plan comes to, hands off: the cost of the fall it is in, if any. A
    /// rider sees a gap for what it is at a glance, where the plan alone would see the fall only once it has happened.
    /// </summary>
    public float FateOf(Phantom phantom)
    {
        // The phantom is a copy that brings its plan's cost along, so only what the fall adds may
        // count.
        float before = phantom.Cost;
        phantom.Wanted = 0;
        for (int frame = 0; frame < FateFrames && phantom.On == Footing.Air; frame++)
        {
            Advance(ref phantom);
            // Lost by a crash, or by being far down with nothing near: at a height of -4, ground
            // at -13 is 9 below and means lost, while ground at -10 is only 6 below and the fall
            // goes on.
            if (phantom.Cost - before >= CrashCost
                || phantom.On == Footing.Air && phantom.Place.Y < LostBelow
                && phantom.Place.Y - Under(phantom, 0f).Height > DeepFall)
                return LostCost;
        }

        return 0f;
    }

    /// <summary>
    /// Clears Launch, so that the ramp just left cannot set off a second leap. Only a share of the
    /// sway is carried into the air.
    /// </summary>
    public static void Leap(ref Phantom phantom, float gravity)
    {
        (phantom.On, phantom.Gravity, phantom.Launch) = (Footing.Air, gravity, 0f);
        phantom.Sway *= TakeOff.LeanKept;
    }

    private void Steer(ref Phantom phantom)
    {
        // In the air a key gives neither the steering bonus nor the slowing; there Fly turns it
        // into drift.
        bool steering = phantom.Held != 0 && phantom.On != Footing.Air;
        bool sharp = steering && MathF.Abs(phantom.Sway) > LeanAnimationsTest.KIRRE_EASING_LIMIT
            && prospect.Bore is null;
        phantom.Throttle.UpdateSlowing(sharp, LeanAnimationsTest.KIRRE_SLOW_MULTIPLIER, Frame);
        phantom.Throttle.SetBoostExtra(steering ? LeanAnimationsTest.SteeringSpeedBonus : 0f, Frame);
        if (phantom.On != Footing.Ground)
            return;

        // The limit is tested in the direction of the key, so a board leaning left can be steered
        // right however far it leans. As it is tested before adding, one frame may overshoot it.
        if (!steering)
            phantom.Sway = MoveTowards(phantom.Sway, 0f, LeanAnimationsTest.StraighteningSpeed * Frame);
        else if (phantom.Sway * phantom.Held < LeanAnimationsTest.MAX_EASING + character.ControlMaxEasingAdd)
            phantom.Sway += phantom.Held * (LeanAnimationsTest.SIDE_CONTROL_SPEED + character.ControlSpeedAdd) * Frame;
    }

    private static void RideRound(ref Phantom phantom, Bore bore)
    {
        phantom.WayRound += phantom.Sway * Frame;
        phantom.Up = bore.UpAt(phantom.WayRound);
        // The board is on the wall opposite to its Up: with Up straight up and a radius of 5, it
        // is 5 below the axis.
        phantom.Place = bore.Axis - phantom.Up * bore.Radius;
    }

    private void Ride(ref Phantom phantom)
    {
        // Slides first, because it may set the Launch that is tested below.
        Slide(ref phantom);
        Patch ground = Under(phantom, 0f);
        float height = phantom.Place.Y - ground.Height;
        // Launch still holds what the ground of the frame before offered, so the leap comes when
        // the ramp ends or drops away, with the ramp's own gravity.
        if (phantom.Launch != 0f && (ground.Launch == 0f || height > TakeOff.LedgeDepth))
        {
            Leap(ref phantom, phantom.Launch);
        }
        else if (ground.IsVoid)
        {
            // With no ground to measure against, the board keeps its height and footing and pays a
            // little for each such frame.
            phantom.Cost += BrushCost;
        }
        else if (height > TakeOff.LedgeDepth)
        {
            Leap(ref phantom, TakeOff.LedgeGravity);
        }
        else
        {
            // One wall charge covers being below the surface, a wall ahead and a slope too steep,
            // however many apply; side walls and sand come on top, so a wall ahead on sand costs
            // 6.4.
            phantom.Cost += (height < 0f || ground.WallAhead || ground.Up.Y < SteepestSlope ? WallCost : 0f)
                + (ground.WallOnLeft || ground.WallOnRight ? BrushCost : 0f) + (ground.IsSand ? SandCost : 0f);
            if (height >= 0f)
                StandOn(ref phantom, ground);
        }
    }

    private void Slide(ref Phantom phantom)
    {
        if (phantom.Sway == 0f)
            return;

        float side = MathF.Sign(phantom.Sway);
        Patch beside = Under(phantom, side * probeOffset * phantom.Up.Y);
        // The sway is lost here, so the move at the end does nothing and the board stays at the
        // edge.
        if (beside.IsVoid || Under(phantom, 0f).HasWallToward(side))
        {
            phantom.Sway = 0f;
            phantom.Cost += BrushCost;
        }
        else if (phantom.Launch == 0f && (phantom.Place.Y - beside.Height) * beside.Up.Y > TakeOff.LedgeDepth)
        {
            // Ground that falls away beside the board pulls it over: the sway gets at least the
            // ledge's push, and the Launch set next makes Ride leap in the same frame unless the
            // ground below is a ramp.
            phantom.Sway = side * MathF.Max(MathF.Abs(phantom.Sway), TakeOff.LedgePush);
            phantom.Launch = TakeOff.LedgeGravity;
            phantom.Cost += GambleCost;
        }

        phantom.Place += phantom.Right * (phantom.Sway * Frame);
    }

    private void StandOn(ref Phantom phantom, in Patch ground)
    {
        phantom.Up = ground.Up;
        // On a slope the same clearance takes more height: an Up.Y of 0.8 gives 1.25 times Hover.
        // The limit of 0.5 caps it at twice and keeps a sheer wall from dividing by 0.
        phantom.Place.Y = ground.Height + Hover / MathF.Max(ground.Up.Y, SteepestSlope);
        phantom.Launch = ground.Launch;
        phantom.Sway += ground.Push * Frame;
        if (ground.IsBoost)
            phantom.Throttle.SetBoost(1f, Throttle.StandardBoost);

        // So near a ramp's edge, on or off it, a slight error decides whether there is a jump.
        if (Under(phantom, -RampMargin).Launch != Under(phantom, RampMargin).Launch)
            phantom.Cost += GambleCost / 2f;
    }

    private void Fly(ref Phantom phantom)
    {
        // The steps fall by the speed they start with, which lags half a step behind a true arc.
        float gravity = JumpArc.Accelerate(phantom.Gravity, (JumpArc.JumpSpeed + MathF.Abs(phantom.Sway)) * Frame);
        // Positive gravity moves the board against its Up, so a rise has a negative one. With
        // steps half as long as a frame, the speed used lies a quarter of the way from the old to
        // the new.
        phantom.Place -= phantom.Up * (Lerp(phantom.Gravity, gravity, (1f - GameTime.FixedStep / Frame) / 2f) * Frame);
        phantom.Gravity = gravity;
        phantom.Sway = JumpArc.Steer(phantom.Sway, new Presses(phantom.Held > 0, phantom.Held < 0), Frame);
        // Looks one unit ahead of the drift and stops it where there is no ground, before the
        // board is moved aside.
        if (phantom.Sway != 0f && Under(phantom, MathF.Sign(phantom.Sway)).IsVoid)
            phantom.Sway = 0f;
        phantom.Place.X += phantom.Sway * Frame;

        Patch ground = Under(phantom, 0f);
        float height = phantom.Place.Y - ground.Height;
        if (height < Hoverboard.ContactDistance && ground.HasWallToward(phantom.Sway))
            phantom.Sway = 0f;
        // Being under the surface while flying is a crash, charged again for each frame it lasts.
        // Landing needs a height from 0 to Hover and either a fast enough fall or a ramp, so a
        // board that has just leapt is not put straight back down.
        if (height < 0f || phantom.Place.Y < Abyss)
            phantom.Cost += CrashCost;
        else if (height < Hover && (gravity > JumpArc.FallingSpeed || ground.Launch != 0f))
            phantom.On = Footing.Ground;
    }

    private void CatchRail(ref Phantom phantom)
    {
        for (int index = 0; index < prospect.Rails.Count; index++)
        {
            RailLine rail = prospect.Rails[index];
            Bounds body = BodyOf(phantom);
            // The rail just left is passed over until its rest has run out, or the board would be
            // caught again as it leaps off. Other rails can catch it at once.
            if (phantom.Along + body.Max.Z < rail.CatchesAlong.Min || phantom.Along > rail.CatchesAlong.Max
                || index == phantom.Rail && phantom.RailHold > 0f)
                continue;

            Vector2 offset = phantom.Place - rail.At(phantom.Along);
            // Below 0 the body is inside the catching width. With a body edge of 0.5 and a catch
            // of 0.5, an offset of 1.2 gives 0.2, a miss, and 0.8 gives -0.2, a catch.
            float aside = MathF.Abs(offset.X) - body.Max.X - rail.CatchesAside;
            float clear = MathF.Max(
                offset.Y + body.Min.Y - rail.CatchesUp.Max, rail.CatchesUp.Min - offset.Y - body.Max.Y);
            // Charged on both sides of the edge, so a narrow catch pays as well as a narrow miss.
            if (clear < 0f && MathF.Abs(aside) < RailMargin)
                phantom.Cost += GambleCost;
            if (clear > 0f || aside > 0f)
                continue;

            (phantom.On, phantom.Rail, phantom.RailHold, phantom.Sway) = (Footing.Rail, index, 1f, 0f);
            return;
        }
    }

    private static void Grind(ref Phantom phantom, RailLine rail)
    {
        phantom.Throttle.Speed = phantom.Throttle.NormalSpeed;
        phantom.Along += rail.Trigger.Speed * Frame;
        // Four fifths of the remaining distance is closed each frame: from 1 away to 0.2, then
        // 0.04.
        phantom.Place = Lerp(phantom.Place, rail.At(phantom.Along) + Vector2.UnitY * rail.Trigger.PlayerOffset, 0.8f);
        phantom.Up = Vector2.UnitY;
        // A catch sets the hold to 1, so a key already down does not leap off; it has to be let go
        // and pressed again.
        if (phantom.Held == 0)
            phantom.RailHold = 0f;
        if (phantom.Along < rail.End && (phantom.Held == 0 || phantom.RailHold > 0f))
            return;

        // Set before Leap, which scales it down like any other sway. Rail keeps its index, by
        // which CatchRail knows the rail to leave alone.
        phantom.Sway = phantom.Held * RivezController.RailLeapLean + rail.Trigger.JumpOffSpeedDiff;
        phantom.RailHold = GrindTrigger.Rest;
        Leap(ref phantom, TakeOff.RailGravity);
    }

    /// <summary>
    /// The offset is measured straight across the track, not along a tilted board, which is why
    /// Slide scales its probe by Up.Y.
    /// </summary>
    private ref readonly Patch Under(in Phantom phantom, float aside) =>
        ref prospect.Ground.At(phantom.Place.X + aside, phantom.Place.Y, phantom.Along);
}
