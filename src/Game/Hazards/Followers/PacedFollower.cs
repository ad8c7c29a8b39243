namespace Vontarelka.Game.Hazards;

/// <summary>
/// A follower that keeps pace with the rider, stands when the rider does, and starts over with every attempt.
/// </summary>
public abstract class PacedFollower : SplineFollower
{
    protected SplineWalker? Walker { get; private set; }

    protected virtual float PaceOf(SplineWalker walker) => walker.Speed;

    /// <summary>What it does besides moving, once each running tick.</summary>
    protected virtual void UpdateHazards() { }

    protected override bool Initialize()
    {
        Walker = Scenes.Find<SplineWalker>();
        return base.Initialize();
    }

    // One that an activator had hidden has slept through the start of the attempt.
    protected override void OnEnable()
    {
        if (IsInitialized)
            Reset();
    }

    protected sealed override void Tick()
    {
        if (GameController.Is(GameState.Start))
            Reset();
        if (!GameController.Running || Cursor is null || Walker is null)
            return;

        UpdateHazards();
        Speed = PaceOf(Walker);
        Refresh();
    }
}
