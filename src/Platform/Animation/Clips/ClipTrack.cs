namespace Vontarelka.Platform.Animation;

/// <summary>The keys of one property of the node at one path.</summary>
/// <param name="Resolve">Turns a keyed value and the property's resting value into the value to show.</param>
internal sealed record ClipTrack(
    string Path, AnimatedProperty Property, Keyframe[] Keys, Ease Ease, Func<Vector4, Vector4, Vector4> Resolve)
{
    public Vector4 Sample(float time, Vector4 rest) => Resolve(KeyedAt(time), rest);

    private Vector4 KeyedAt(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        Keyframe from = Keys[next - 1], to = Keys[next];
        float done = (to.Ease ?? Ease).At(InverseLerp(from.Time, to.Time, time));
        return from.Value + (to.Value - from.Value) * done;
    }
}
