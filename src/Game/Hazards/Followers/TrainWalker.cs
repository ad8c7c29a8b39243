namespace Vontarelka.Game.Hazards;

/// <summary>Runs along a spline whatever the game is doing: trains and other moving scenery.</summary>
public sealed class TrainWalker : PhasedComponent
{
    public Spline? Spline;
    public Clamping Clamping;
    public bool SetOrientation = true;

    /// <summary>Otherwise <see cref="Speed"/> is in shares of the spline.</summary>
    public bool MoveByWorldUnits;

    public float InitialF;
    public float Speed;
    public bool Forward = true;

    private SplineCursor? cursor;

    public float TF => cursor?.TF ?? InitialF;

    public int Dir
    {
        get => Forward ? 1 : -1;
        set => Forward = value >= 0;
    }

    protected override void OnStart()
    {
        Speed = MathF.Abs(Speed);
        if (Spline is null)
            return;

        cursor = new SplineCursor(Spline, InitialF);
        cursor.Place(Node, SetOrientation);
        Node.Get<AudioSource>()?.Play();
    }

    protected override void Tick()
    {
        if (cursor is null)
            return;

        cursor.Forward = Forward;
        cursor.Move(Speed * Time.Delta / (MoveByWorldUnits ? cursor.Spline.Length : 1f), Clamping);
        cursor.Place(Node, SetOrientation);
        Forward = cursor.Forward;
    }
}
