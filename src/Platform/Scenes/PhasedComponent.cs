/*
 * Each sealed update method passes its own phase to TickIn, which compares it with UpdateIn on
 * every call, so a changed UpdateIn counts from the next update on.
 */
namespace Vontarelka.Platform.Scenes;

/// <summary>A component whose designer chooses the phase it works in.</summary>
public abstract class PhasedComponent : Component
{
    public UpdatePhase UpdateIn { get; set; }

    protected abstract void Tick();

    protected internal sealed override void Update() => TickIn(UpdatePhase.Frame);

    protected internal sealed override void LateUpdate() => TickIn(UpdatePhase.Late);

    protected internal sealed override void FixedUpdate() => TickIn(UpdatePhase.FixedStep);

    private void TickIn(UpdatePhase phase)
    {
        if (UpdateIn == phase)
            Tick();
    }
}
