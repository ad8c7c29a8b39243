namespace Vontarelka.Game.Presentation;

/// <summary>Moves the mixer to a snapshot when the rider passes.</summary>
public sealed class AudioSnapshotTrigger : FireOnceVolume
{
    public required MixerSnapshot triggerSnapshot;
    public float transitionTimer;

    public override Color GizmoColor => new(0.2f, 0.4f, 0.5f, 0.75f);

    protected override void Fire() => World.Audio.TransitionTo(triggerSnapshot, transitionTimer);
}
