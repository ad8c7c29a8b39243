/*
 * Runs one layer's clip and blends its pose over that of the layers below. Enter switches the
 * state, Advance moves the clock and the fade, and LayOver samples the state, mixes it with the
 * pose captured at the switch and writes the result into the shared pose. A fade therefore starts
 * from whatever LayOver last left in the shown array.
 */
namespace Vontarelka.Platform.Animation;

/// <summary>Where one animator stands in one of its layers.</summary>
internal sealed class LayerPlayback(AnimationLayer layer)
{
    // A cross-fade starts from the pose last shown rather than from the old clip, so it can be interrupted smoothly.
    private Vector4[] shown = [];
    private Vector4[] fadingFrom = [];
    private float fade = 1f;

    public AnimationLayer Layer => layer;
    public AnimationClip State { get; private set; } = layer.States[0];
    public float NormalizedTime { get; private set; }
    public float Weight { get; set; } = layer.Weight;

    public void Enter(AnimationClip state, float normalizedTime, bool crossFade)
    {
        State = state;
        NormalizedTime = normalizedTime;
        // Until LayOver has run once there is no pose to fade from, so the state starts at full.
        fade = crossFade && layer.CrossFade > 0f && shown.Length > 0 ? 0f : 1f;
        shown.CopyTo(fadingFrom, 0);
    }

    public void Choose(Animator parameters)
    {
        if (layer.Choose?.Invoke(parameters) is { } chosen && !ReferenceEquals(chosen, State))
            Enter(chosen, 0f, crossFade: true);
    }

    /// <summary>Answers whether the layer looks any different for it.</summary>
    public bool Advance(float seconds)
    {
        float before = NormalizedTime;
        bool wasFading = fade < 1f;
        NormalizedTime += seconds / State.Length;
        // With a cross-fade of 0.2 seconds, a step of 0.05 adds 0.25, also when time runs
        // backwards. Enter never starts a fade of zero length, so this cannot divide by zero.
        if (wasFading)
            fade += MathF.Abs(seconds) / layer.CrossFade;

        // A clip that does not loop stands still past its ends: 1.2 and 1.3 both clamp to 1.
        bool moved = State.Loops ? NormalizedTime != before : Clamp01(NormalizedTime) != Clamp01(before);
        return Weight > 0f && (wasFading || moved);
    }

    public void LayOver(AnimatedPose pose, Animator parameters)
    {
        Vector4[] below = pose.Values;
        if (shown.Length != below.Length)
            (shown, fadingFrom) = (new Vector4[below.Length], new Vector4[below.Length]);

        // Done even at zero weight, so that a later fade starts from the pose below and not from a
        // stale one.
        below.CopyTo(shown, 0);
        if (Weight <= 0f)
            return;

        pose.Sample(State, NormalizedTime, 1f, shown);
        if (State.BlendClip != null && parameters.GetFloat(State.BlendParameter) is > 0f and var blend)
            pose.Sample(State.BlendClip, NormalizedTime, blend, shown);

        float faded = Ease.InOut.At(fade);
        for (int i = 0; i < below.Length; i++)
        {
            shown[i] = pose.Blend(i, fadingFrom[i], shown[i], faded);
            below[i] = pose.Blend(i, below[i], shown[i], Weight);
        }
    }
}
