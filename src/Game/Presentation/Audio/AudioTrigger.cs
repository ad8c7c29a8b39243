namespace Vontarelka.Game.Presentation;

/// <summary>Plays its object's sound whenever the rider passes.</summary>
public sealed class AudioTrigger : TriggerVolume
{
    public override void Reset(bool isRewind) => Node.Get<Collider>()?.Enabled = true;

    protected override void OnRiderEnter(Collider rider) => Node.Get<AudioSource>()?.Play();
}
