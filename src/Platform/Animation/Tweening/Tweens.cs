namespace Vontarelka.Platform.Animation;

/// <summary>One-off motions whose ends are only known at run time. What can be authored is a clip instead.</summary>
public sealed class Tweens
{
    private readonly List<Tween> running = [];

    /// <summary>Moves a node to a place in the world.</summary>
    public Tween Move(Node node, Vector3 to, float seconds, Ease ease)
    {
        Vector3 from = node.Position;
        return Start(node, seconds, t => node.Position = from + (to - from) * ease.At(t));
    }

    /// <summary>
    /// Swings a node to and fro along a world offset, <paramref name="amplitude"/> of its length at first and dying
    /// away; one swing takes <paramref name="period"/> seconds.
    /// </summary>
    public Tween Punch(Node node, Vector3 offset, float seconds, float amplitude, float period) =>
        Displace(node, seconds, t => offset * amplitude * Swing(t, seconds / period), by => node.Position += by);

    /// <summary>Knocks a node away by a local offset; it snaps back to its place and trembles there.</summary>
    public Tween Shake(Node node, Vector3 offset, float seconds, float amplitude, float period) =>
        Displace(node, seconds, t => offset * (1f - Ease.OutQuart.At(t) + amplitude * Swing(t, seconds / period)),
            by => node.LocalPosition += by);

    internal void Advance(float delta, float unscaledDelta)
    {
        // A tween started by one that ends gets its first step in the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Advance(delta, unscaledDelta);
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    private static float Swing(float t, float swings) => MathF.Sin(t * swings * MathF.Tau) * (1f - Ease.Out.At(t));

    // Only the change of offset is applied, so the node may be moved, or displaced again, in the meantime.
    private Tween Displace(Node node, float seconds, Func<float, Vector3> offsetAt, Action<Vector3> moveBy)
    {
        Vector3 applied = Vector3.Zero;
        return Start(node, seconds, t =>
        {
            Vector3 offset = offsetAt(t);
            moveBy(offset - applied);
            applied = offset;
        });
    }

    private Tween Start(Node node, float seconds, Action<float> apply)
    {
        var tween = new Tween(node, seconds, apply);
        running.Add(tween);
        return tween;
    }
}
