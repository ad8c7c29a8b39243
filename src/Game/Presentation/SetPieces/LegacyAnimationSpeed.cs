namespace Vontarelka.Game.Presentation;

/// <summary>Sets the pace of an animation that runs by itself.</summary>
public sealed class LegacyAnimationSpeed : Component
{
    public float AnimationPlayBackSpeed = 1f;

    protected override void OnStart() => Node.Require<Animator>().Speed = AnimationPlayBackSpeed;
}
