namespace Vontarelka.Desktop.Drawing;

/// <summary>
/// Decides whether a software rasteriser can afford smooth edges and still keep up 30 frames a second.
/// It judges by the median of a run of pictures, and waits ever longer before trying again, so that edges do not
/// flicker between the two looks.
/// </summary>
public sealed class SmoothingBudget
{
    private const double MostMillisecondsSmooth = 28;
    private const double MostMillisecondsToRetry = 18;
    private const int LongestWaitInRuns = 64;

    private readonly double[] run = new double[15];
    private int measured;
    private int runsToWait = 2;
    private int lightRuns;

    public bool CanSmooth { get; private set; } = true;

    public void Record(TimeSpan pictureTime)
    {
        run[measured++] = pictureTime.TotalMilliseconds;
        if (measured < run.Length)
            return;

        measured = 0;
        Array.Sort(run);
        double median = run[run.Length / 2];
        lightRuns = median < MostMillisecondsToRetry ? lightRuns + 1 : 0;
        if (CanSmooth && median > MostMillisecondsSmooth)
            (CanSmooth, runsToWait) = (false, Math.Min(2 * runsToWait, LongestWaitInRuns));
        else if (lightRuns >= runsToWait)
            CanSmooth = true;
    }
}
