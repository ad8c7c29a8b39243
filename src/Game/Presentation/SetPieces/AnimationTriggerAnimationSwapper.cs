namespace Vontarelka.Game.Presentation;

/// <summary>Makes a trigger alternate between two animations, or blend to and fro, each time it is swapped.</summary>
public sealed class AnimationTriggerAnimationSwapper : ResetObject
{
    private const string BlendParameter = "Blend";

    public required AnimationTrigger TargetTrigger;
    public required string SwapToAnimation;

    /// <summary>A state that the "Blend" parameter drives; empty to switch without blending.</summary>
    public string BlendingAnimation = "";

    public float BlendingSpeedOnMultiplier;
    public float BlendingSpeedOffMultiplier;

    private string? DefaultAnimation;
    private bool swapped;
    private bool swapping;
    private float blending;

    private bool Blends => BlendingAnimation.Length > 0;
    private Animator Animator => TargetTrigger.animatorObj;

    public void Swap()
    {
        // Activating the target swaps its own swapper, which may be this one.
        if (swapping)
            return;

        swapping = true;
        TargetTrigger.ActivateTrigger();
        swapping = false;

        Animator.Play(Blends ? BlendingAnimation : TargetTrigger.AnimationToPlay);
        swapped ^= Blends;
        (TargetTrigger.AnimationToPlay, SwapToAnimation) = (SwapToAnimation, TargetTrigger.AnimationToPlay);
    }

    public override void Reset(bool isRewind)
    {
        TargetTrigger.AnimationToPlay = DefaultAnimation ?? TargetTrigger.AnimationToPlay;
        DefaultAnimation = null;
    }

    protected override void OnStart()
    {
        if (!Blends)
            return;

        DefaultAnimation = TargetTrigger.AnimationToPlay;
        Animator.Play(BlendingAnimation, 0f);
        Animator.SetFloat(BlendParameter, 0f);
    }

    protected override void Update()
    {
        (float target, float speed) = swapped ? (1f, BlendingSpeedOnMultiplier) : (0f, BlendingSpeedOffMultiplier);
        if (blending == target)
            return;

        blending = MoveTowards(blending, target, speed * Time.Delta);
        Animator.SetFloat(BlendParameter, blending);
    }
}
