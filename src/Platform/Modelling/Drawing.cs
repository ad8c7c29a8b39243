namespace Vontarelka.Platform.Modelling;

/// <summary>
/// Something drawn when first wanted, and held until it is let go of. From then on it lasts only while something else
/// holds it, and is drawn again if it is wanted after it has gone; drawing must give the same every time.
/// </summary>
public sealed class Drawing<T>(Func<T> draw)
    where T : class
{
    private readonly Lock gate = new();
    private readonly WeakReference<T?> left = new(null);
    private T? held;

    /// <summary>Any thread may ask; one draws, and the others wait for it.</summary>
    public T Value
    {
        get
        {
            lock (gate)
            {
                if (held is null && !left.TryGetTarget(out held))
                    left.SetTarget(held = draw());
                return held;
            }
        }
    }

    public void LetGo()
    {
        lock (gate)
            held = null;
    }
}
