namespace Vontarelka.Game.Presentation;

/// <summary>Plays an animation on a row of objects when the rider enters, all at once or one after another.</summary>
public sealed class AnimationGroupTrigger : AnimationVolume
{
    public required Animator[] animatorObjects;

    /// <summary>The seconds before the first object starts, and between each and the next.</summary>
    public float AnimationTimeDiff;

    public override Color GizmoColor => new(0.5f, 0.2f, 0.2f, 0.75f);

    protected override IEnumerable<Animator> Animators => animatorObjects;

    protected override void Fire()
    {
        foreach ((int index, Animator animator) in animatorObjects.Index())
        {
            if (AnimationTimeDiff > 0f)
                After(AnimationTimeDiff * (index + 1), () => animator.Play(AnimationToPlay, 0f));
            else
                animator.Play(AnimationToPlay, 0f);
        }

        Activate();
    }
}
