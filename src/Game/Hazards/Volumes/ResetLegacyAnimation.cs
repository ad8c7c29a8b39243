namespace Vontarelka.Game.Hazards;

/// <summary>Plays a one-clip animation as the rider passes, and winds it back on a reset.</summary>
public sealed class ResetLegacyAnimation : FireOnceVolume
{
    public required Animator legacyAnimation;

    public override void Reset(bool isRewind)
    {
        base.Reset(isRewind);
        Rewind();
    }

    protected override void OnStart() => Rewind();

    protected override void Fire() => legacyAnimation.Play(legacyAnimation.State, 0f);

    private void Rewind()
    {
        legacyAnimation.Play(legacyAnimation.State, 0f);
        legacyAnimation.Stop();
    }
}
