namespace Vontarelka.Game.Presentation;

/// <summary>
/// A shadow blob that leaves its owner for the level, so as not to move with it, but comes and goes with it.
/// </summary>
public abstract class DetachedShadow : Component
{
    public required Node shadowBlob;
    public bool enableShadow = true;

    protected Renderer ShadowRenderer => field ??= shadowBlob.Require<Renderer>();

    protected override void OnStart()
    {
        GameController.Instance?.Node.Adopt(shadowBlob);
        ShadowRenderer.Enabled = enableShadow;
    }

    protected override void OnDisable() => ShadowRenderer.Enabled = false;

    protected override void OnDestroy() => shadowBlob.Destroy();
}
