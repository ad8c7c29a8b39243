namespace Vontarelka.Game.Presentation;

/// <summary>Plays an animation on one object when the rider enters.</summary>
public sealed class AnimationTrigger : AnimationVolume
{
    public required Animator animatorObj;
    public AnimationTriggerAnimationSwapper? animationSwapper;

    public override Color GizmoColor => new(0.4f, 0.1f, 0.1f, 0.75f);

    protected override IEnumerable<Animator> Animators => [animatorObj];

    /// <summary>Does all that an entry does but start the animation.</summary>
    public void ActivateTrigger()
    {
        animationSwapper?.Swap();
        Activate();
    }

    public void PlayActiveAnimation() => animatorObj.Play(AnimationToPlay, 0f);

    protected override void Fire()
    {
        PlayActiveAnimation();
        ActivateTrigger();
    }
}
