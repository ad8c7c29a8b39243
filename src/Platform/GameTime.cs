namespace Vontarelka.Platform;

/// <summary>The world's clocks, in seconds. Scaled time stops in a pause and stretches in slow motion.</summary>
public sealed class GameTime
{
    /// <summary>The length of a fixed step, in scaled time.</summary>
    public const float FixedStep = 0.02f;

    private const float LongestFrame = 0.1f;
    private const float Smoothing = 0.2f;

    private double scaled;
    private double real;
    private float frameDelta;

    public float Scale { get; set; } = 1f;
    public int TargetFrameRate { get; set; } = 60;

    public bool InFixedStep { get; private set; }
    public int FrameCount { get; private set; }
    public int StepCount { get; private set; }

    /// <summary>Scaled time since the last frame; inside a fixed step, the step.</summary>
    public float Delta => InFixedStep ? FixedStep : frameDelta;

    public float UnscaledDelta { get; private set; }

    /// <summary>The scaled frame time averaged over the last few frames.</summary>
    public float SmoothDelta { get; private set; }

    /// <summary>Scaled time since the start.</summary>
    public float Now => (float)(InFixedStep ? Stepped : scaled);

    public float RealNow => (float)real;

    /// <summary>How far this frame lies into the step that has not run yet, 0..1.</summary>
    public float StepFraction => Clamp01((float)(scaled - Stepped) / FixedStep);

    private double Stepped => StepCount * (double)FixedStep;

    internal void BeginFrame(float realSeconds)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(realSeconds, 0f, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        SmoothDelta = Lerp(SmoothDelta, frameDelta, Smoothing);
        real += UnscaledDelta;
        scaled += frameDelta;
    }

    internal bool BeginFixedStep()
    {
        InFixedStep = Scale > 0f && scaled - Stepped >= FixedStep;
        if (InFixedStep)
            StepCount++;
        return InFixedStep;
    }

    internal void EndFixedStep() => InFixedStep = false;
}
