namespace Vontarelka.Game.Hazards;

/// <summary>
/// Travels along a spline of its own: the core of cars, choppers, the UFO, worms and the barrier machine.
/// </summary>
public abstract class SplineFollower : PhasedComponent
{
    /// <summary>Set by activators. Only worm segments heed it.</summary>
    public bool IsActive;

    /// <summary>World units a second, or shares of the spline in <see cref="FollowMode.Relative"/> mode.</summary>
    public float Speed;

    public Clamping Clamping;
    public bool SetOrientation = true;

    /// <summary>Faces along world Z with its top along the spline, as in a flat scene.</summary>
    public bool Use2DOrientation;

    private SplineCursor? cursor;

    public enum FollowMode
    {
        Relative,
        AbsoluteExtrapolate,
        AbsolutePrecise,
    }

    /// <summary>Another spline starts the follower afresh.</summary>
    public Spline? Spline
    {
        get;
        set => (cursor, field) = (value == field ? cursor : null, value);
    }

    public FollowMode Mode { get; set; } = FollowMode.AbsoluteExtrapolate;

    /// <summary>Where it starts, and where a reset returns it to.</summary>
    public Start Initial { get; set; } = new(0f);

    public float CurrentTF => cursor?.TF ?? Initial.TF;

    /// <summary>The distance along the spline or, in relative mode, the TF.</summary>
    public float Position
    {
        get => Mode == FollowMode.Relative ? CurrentTF : Cursor?.Distance ?? 0f;
        internal set
        {
            if (Cursor is { } place)
                place.TF = Mode == FollowMode.Relative ? value : place.Spline.TFAt(value);
        }
    }

    /// <summary>Null while there is no spline. The first use initialises the follower.</summary>
    protected SplineCursor? Cursor => cursor is not null || Initialize() ? cursor : null;

    protected bool IsInitialized => cursor is not null;

    /// <summary>A spline is set. A spline is ready as soon as it is made.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Spline))]
    protected bool SourceIsInitialized => Spline is not null;

    /// <summary>Returns to the initial place, but keeps the direction of travel.</summary>
    public virtual void Reset()
    {
        if (Cursor is not { } place)
            return;

        place.TF = Clamp01(Initial.TF);
        if (place.Spline.Enabled)
            Show(place);
        Node.Snap();
    }

    /// <summary>Moves on by one tick.</summary>
    public void Refresh()
    {
        if (Cursor is not { } place)
            return;

        UpdateAction(place);
        Show(place);
    }

    protected virtual bool Initialize()
    {
        if (!SourceIsInitialized)
            return false;

        cursor = new SplineCursor(Spline, forward: Initial.Forward);
        Reset();
        return true;
    }

    protected override void OnStart()
    {
        if (!IsInitialized)
            Initialize();
    }

    /// <summary>The move step. Whatever the mode, cars, choppers and the saucer move by world units.</summary>
    protected virtual void UpdateAction(SplineCursor place) => UpdateAbsoluteExtrapolate(place);

    // A spline here has one move by world units, measured along its own length, which serves both absolute modes.
    protected void UpdateAbsoluteExtrapolate(SplineCursor place) => place.MoveByLength(Speed * Time.Delta, Clamping);

    protected void UpdateAbsolutePrecise(SplineCursor place) => UpdateAbsoluteExtrapolate(place);

    protected void Show(SplineCursor place)
    {
        place.Place(Node, orient: SetOrientation && !Use2DOrientation);
        if (SetOrientation && Use2DOrientation)
            Node.Rotation = Quaternion.Look(Vector3.Forward, place.Spline.TangentAt(place.TF));
    }

    /// <param name="TF">The place on the spline.</param>
    /// <param name="Forward">Heading for TF 1.</param>
    public readonly record struct Start(float TF, bool Forward = true);
}
