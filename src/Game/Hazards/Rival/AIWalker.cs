/*
 * Moves a node along a spline step by step, in the one update phase that UpdateIn names. The three
 * update callbacks all lead to TickIn, which eases the speed, ticks the barrels, advances the
 * shared cursor and then poses the node from it. Reset, which also runs at the start, takes speed,
 * cursor, barrels and the child AIController back together.
 */
namespace Vontarelka.Game.Hazards;

/// <summary>Carries a rival along a spline of its own whenever the player moves, and drops barrels behind it.</summary>
public sealed class AIWalker : ResetObject
{
    public const float NormalSpeed = 26f;

    private const float BarrelScatter = 2f;
    private static readonly Interval BarrelPause = (0.3f, 3f);

    public required Spline Spline { get; set; }

    /// <summary>The template of the barrels, placed where they are dropped.</summary>
    public required Node Barrel { get; set; }

    public float InitialF { get; set; }
    public bool Forward { get; set; } = true;
    public Clamping Clamping { get; set; }
    public bool SetOrientation { get; set; } = true;

    /// <summary>Otherwise the speed is in shares of the spline.</summary>
    public bool MoveByWorldUnits { get; set; } = true;

    public UpdatePhase UpdateIn { get; set; } = UpdatePhase.FixedStep;

    public float Speed { get; private set; }
    public float TF => Cursor.TF;

    /// <summary>
    /// Built on first use and then kept, so Spline, InitialF and Forward have to be set by then; a
    /// later change does not rebuild it.
    /// </summary>
    private SplineCursor Cursor => field ??= new SplineCursor(Spline, InitialF, Forward);
    private BarrelLoad Barrels => field ??= new BarrelLoad(Barrel, BarrelPause, BarrelScatter);

    public override void Reset(bool isRewind)
    {
        Speed = 0f;
        ReturnToStart();
        Barrels.Refill();
        Node.GetInChildren<AIController>()?.ResetPlayer();
    }

    protected override void OnStart() => Reset(isRewind: false);

    protected override void FixedUpdate() => TickIn(UpdatePhase.FixedStep);

    protected override void Update() => TickIn(UpdatePhase.Frame);

    protected override void LateUpdate() => TickIn(UpdatePhase.Late);

    private void TickIn(UpdatePhase phase)
    {
        // While the player's walker has no speed, or there is no player, the whole step is
        // skipped, barrels included.
        if (phase != UpdateIn || RivezController.Instance is not { walker.Speed: not 0f })
            return;

        Speed = Lerp(Speed, NormalSpeed, Time.Delta);
        Barrels.Tick(Barrel);
        // At 26 units a second a step of 0.02 s covers 0.52 units, which is a share of 0.001 on a
        // spline 520 long.
        Cursor.Move(Speed * Time.Delta / (MoveByWorldUnits ? Spline.Length : 1f), Clamping);
        Cursor.Place(Node, SetOrientation);
        if (Cursor.TF < 1f)
            return;

        ReturnToStart();
        Cursor.TF = 0f;
    }

    private void ReturnToStart()
    {
        Cursor.TF = InitialF;
        Cursor.Place(Node, SetOrientation);
        Node.Snap();
    }
}
