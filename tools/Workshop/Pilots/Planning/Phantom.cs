namespace Vontarelka.Workshop;

/// <summary>An imagined board, somewhere along one way of riding what lies ahead.</summary>
internal struct Phantom
{
    public enum Footing { Ground, Air, Rail }

    public float Along;

    /// <summary>Across and up from the spline.</summary>
    public Vector2 Place;

    public Vector2 Up;

    /// <summary>In a closed pipe, how far round it the board is.</summary>
    public float WayRound;

    public Footing On;

    /// <summary>Sideways speed to the right: the lean on the ground, the drift in the air.</summary>
    public float Sway;

    public float Gravity;

    /// <summary>The gravity that leaving the present ground would start with; 0 when it is no ramp.</summary>
    public float Launch;

    public Throttle Throttle;

    /// <summary>The key that the game has seen held: +1 steers to the right, -1 to the left.</summary>
    public int Held;

    /// <summary>The key that is about to be held.</summary>
    public int Wanted;

    /// <summary>
    /// The rail that the board is on or was on last, as its place in the prospect's list; -1 for none.
    /// </summary>
    public int Rail;

    /// <summary>On a rail, above 0 until the keys are let go; after it, the seconds until it may catch again.</summary>
    public float RailHold;

    /// <summary>The first prize that is not behind it.</summary>
    public int NextPrize;

    public float Cost;

    /// <summary>Its last choice in the planner's tree.</summary>
    public int Choice;

    public readonly Vector2 Right => new(Up.Y, -Up.X);
}
