namespace Vontarelka.Platform.Maths;

/// <summary>A seeded random generator that gives the same rolls on every machine and runtime.</summary>
public sealed class Dice(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>A roll in 0..1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)((long)max - min));

    public bool Chance(float probability) => Value() < probability;

    /// <summary>1 or -1.</summary>
    public int Sign() => 2 * Range(0, 2) - 1;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public Vector3 InsideUnitSphere()
    {
        Vector3 point;
        do
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        while (point.LengthSquared() > 1f);
        return point;
    }

    public void Reseed(long seed) => state = (ulong)seed;

    // SplitMix64.
    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
