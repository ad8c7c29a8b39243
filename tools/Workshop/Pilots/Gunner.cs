namespace Vontarelka.Workshop;

/// <summary>Takes over at a gate: holds both keys, watches the marker, and lets go as it will be on target.</summary>
internal sealed class Gunner(RivezController board, int lagFrames)
{
    /// <summary>The lock-on waits for the items before a gate, but not beyond this distance from it.</summary>
    private const float LastChance = 30f;

    /// <summary>The marker may move on a little before the release is seen.</summary>
    private const float Heart = 0.7f * TargetIndicator.OnTargetRadius;

    private const float SteadyPace = 0.08f;

    private Vector3? lastMarker;
    private float lastPace;
    private IBurstTarget? shotAt;

    /// <summary>The keys to hold, or null while there is no gate to deal with.</summary>
    public Presses? Decide(Prospect? prospect)
    {
        if (board.targetObject is not TargetObject { indicator: { } sight } gate)
        {
            (lastMarker, shotAt) = (null, null);
            return null;
        }

        if (shotAt == gate)
            return default(Presses);
        if (board.targetActiveObject != gate && !Presses.Current.Both)
            return HasTimeFor(prospect, gate) ? null : new Presses(true, true);

        if (board.targetActiveObject == gate && WillBeOnTarget(sight))
            shotAt = gate;
        return new Presses(shotAt != gate, shotAt != gate);
    }

    private bool HasTimeFor(Prospect? prospect, TargetObject gate)
    {
        if (prospect is null)
            return false;

        float toGo = Vector3.Distance(gate.Node.Position, board.Node.Position);
        float lateness = lagFrames * RideModel.Frame * board.walker.Speed;
        return toGo > LastChance + lateness
            && prospect.Prizes.Exists(prize => prize.Worth > 0f && prize.Place.Z < prospect.Here + toGo - LastChance);
    }

    private bool WillBeOnTarget(TargetIndicator sight)
    {
        Vector3 marker = sight.targetObject.LocalPosition;
        if (lagFrames == 0)
            return sight.IsOnTarget && marker.Length() < Heart;

        Vector3 moved = marker - (lastMarker ?? marker);

        // A change of pace means that the marker has just turned round, or that time is still slowing down.
        bool steady = MathF.Abs(moved.Length() - lastPace) < SteadyPace * lastPace;
        (lastMarker, lastPace) = (marker, moved.Length());
        if (!steady)
            return false;

        Vector3 span = sight.targetObject.Require<PingPongMove>().moveLength;
        Vector3 unfolded = marker + span / 2f + moved * (lagFrames + 0.5f);
        Vector2 then = new(PingPong(unfolded.Y, span.Y) - span.Y / 2f, PingPong(unfolded.Z, span.Z) - span.Z / 2f);
        return then.Length() < Heart;
    }
}
