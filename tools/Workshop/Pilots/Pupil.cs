namespace Vontarelka.Workshop;

/// <summary>Does what the tutorial's coach asks wherever there is no battery to show the way.</summary>
internal static class Pupil
{
    private const int LastSteeringRule = 1;
    private const int RailRule = 5;
    private const float CloseEnough = 0.3f;

    /// <summary>The flags to hold, or null to ride as on any level.</summary>
    public static Presses? Decide(Tutorial coach, RivezController board)
    {
        if (coach.RuleCounter is > LastSteeringRule and < RailRule || coach.TutorialCompleted > 0)
            return null;
        if (board.PlayerState == PlayerState.Grinding)
            return default(Presses);

        // Swings from side to side for the steering rules, and holds the middle of the road for the rail.
        float goal = coach.RuleCounter == RailRule ? 0 : 4 * MathF.Sign(MathF.Sin(1.5f * board.World.Time.Now));
        float lean = board.Node.GetInChildren<LeanAnimationsTest>()?.easing ?? 0;
        float miss = goal - (board.Node.LocalPosition.X + lean * MathF.Abs(lean) / (2 * LeanAnimationsTest.SIDE_CONTROL_SPEED) + 0.1f * lean);
        return new Presses(Left: miss > CloseEnough, Right: miss < -CloseEnough);
    }
}
