namespace Vontarelka.Game.Presentation;

/// <summary>Switches fog on or off for its camera alone.</summary>
public sealed class FogLayer : Component
{
    public bool enableFog = true;

    protected override void OnEnable() => Node.Require<Camera>().Fog = enableFog;

    protected override void OnDisable() => Node.Require<Camera>().Fog = null;
}
