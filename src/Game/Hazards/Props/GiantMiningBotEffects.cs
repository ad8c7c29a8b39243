namespace Vontarelka.Game.Hazards;

/// <summary>Shows an effect for as long as the foot is down.</summary>
public sealed class GiantMiningBotEffects : FootEffect
{
    protected override void OnStart() => Effect.Active = false;

    protected override void OnFootMoved(bool down) => Effect.Active = down;
}
