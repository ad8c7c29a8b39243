namespace Vontarelka.Game.Presentation;

/// <summary>Marks the one camera that lasts for the whole run.</summary>
public sealed class CameraSingleton : Component
{
    public static CameraSingleton? Instance => Singleton.Get<CameraSingleton>();

    protected override void OnCreate() => Singleton.Set(this);
}
