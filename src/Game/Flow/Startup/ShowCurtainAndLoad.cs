namespace Vontarelka.Game.Flow;

/// <summary>Drops the curtain for a moment when an animation or a trigger enables it.</summary>
public sealed class ShowCurtainAndLoad : Component
{
    private const float CurtainTime = 0.6f;

    protected override void OnCreate() => Enabled = false;

    protected override void OnEnable() => Main.Instance?.FakeFadeing(CurtainTime);
}
