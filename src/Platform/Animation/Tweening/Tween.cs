namespace Vontarelka.Platform.Animation;

/// <summary>One running change. It ends early, without <see cref="Then"/>, when its node is destroyed.</summary>
public sealed class Tween
{
    private readonly Node node;
    private readonly float seconds;
    private readonly Action<float> apply;
    private Action? whenDone;
    private float elapsed;
    private bool unscaled;

    internal Tween(Node node, float seconds, Action<float> apply) =>
        (this.node, this.seconds, this.apply) = (node, seconds, apply);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Makes it run at full speed while the game is paused or slowed.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween Then(Action action)
    {
        whenDone += action;
        return this;
    }

    internal void Advance(float delta, float unscaledDelta)
    {
        IsRunning &= !node.IsDestroyed;
        if (!IsRunning)
            return;

        elapsed += unscaled ? unscaledDelta : delta;
        IsRunning = elapsed < seconds;
        apply(IsRunning ? elapsed / seconds : 1f);
        if (!IsRunning)
            whenDone?.Invoke();
    }
}
