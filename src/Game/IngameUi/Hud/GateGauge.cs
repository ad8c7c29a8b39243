namespace Vontarelka.Game.IngameUi;

/// <summary>
/// Shows the gauge of both presses held only on a level with something to lock on to, where holding both aims.
/// Elsewhere the same hold is a crouch, and a gauge would promise what it does not do.
/// </summary>
public sealed class GateGauge : Component
{
    protected override void OnStart() => Node.Active = Scenes.Find<IBurstTarget>(includeInactive: true) is not null;
}
