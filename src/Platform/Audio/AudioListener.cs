namespace Vontarelka.Platform.Audio;

/// <summary>The ears. Of several enabled listeners, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => World.Audio.Listeners.Add(this);

    protected override void OnDisable() => World.Audio.Listeners.Remove(this);
}
