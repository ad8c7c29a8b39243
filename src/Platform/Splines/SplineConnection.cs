namespace Vontarelka.Platform.Splines;

/// <summary>A tagged way from the end of one spline to the start of another.</summary>
public sealed record SplineConnection(Spline Next, IReadOnlyList<string> Tags)
{
    public int Matches(ReadOnlySpan<string> wanted)
    {
        int matches = 0;
        foreach (string tag in wanted)
            if (Tags.Contains(tag))
                matches++;
        return matches;
    }
}
