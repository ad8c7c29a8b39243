namespace Vontarelka.Content.Kit;

/// <summary>One piece of a course. Everything about it eases in and out, so any two pieces join smoothly.</summary>
internal sealed record Stretch(float Start, float Length, Section From, Section To)
{
    /// <summary>Degrees to the right.</summary>
    public float Turn { get; init; }

    /// <summary>Degrees, at its middle, that the road leans to the right.</summary>
    public float Bank { get; init; }

    /// <summary>Degrees, at its middle, that the heading strays to the right before it comes back.</summary>
    public float Swing { get; init; }

    public float Rise { get; init; }

    /// <summary>Height, at its middle, that is lost again.</summary>
    public float Hump { get; init; }

    /// <summary>The road takes the whole descent at once; only the line that the camera follows eases down.</summary>
    public bool IsLedge { get; init; }

    public float End => Start + Length;

    /// <summary>How far its changes have come at a distance along the course, 0..1.</summary>
    public float Progress(float at) => SmoothStep(0f, 1f, (at - Start) / Length);

    public float HeadingAt(float at) => Turn * Progress(at) + Swing * Bulge(at);

    public float HeightAt(float at) => Rise * Progress(at) + Hump * Bulge(at);

    public float BankAt(float at) => Bank * Bulge(at);

    /// <summary>How far the road lies below the line.</summary>
    public float SinkAt(float at) => IsLedge ? -Rise * (1f - Progress(at)) : 0f;

    public Section SectionAt(float at)
    {
        float t = Progress(at);
        return (t < 0.5f ? From : To) with
        {
            Width = Lerp(From.Width, To.Width, t),
            Shoulder = Lerp(From.Shoulder, To.Shoulder, t),
            Curl = Lerp(From.Curl, To.Curl, t),
        };
    }

    private float Bulge(float at) => MathF.Pow(MathF.Sin(MathF.PI * Clamp01((at - Start) / Length)), 2f);
}
