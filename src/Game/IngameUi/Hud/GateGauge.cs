namespace Vontarelka.Game.IngameUi;

/// <summary>
/// Shows the gauge of both presses held during a ride on a level with something to lock on to, where holding both
/// aims. Elsewhere the same hold is a crouch, and a gauge would promise what it does not do.
/// </summary>
public sealed class GateGauge : Component
{
    public required Node gauge;

    private bool hasTargets;

    protected override void OnStart() => hasTargets = Scenes.Find<IBurstTarget>(includeInactive: true) is not null;

    // Not before the start, when the prompt to set off stands in its place.
    protected override void Update() => gauge.Active = hasTargets && GameController.Running;
}
