namespace Vontarelka.Desktop;

/// <summary>
/// Keeps frames to a beat. A frame that is roughly on time counts as exactly one beat long, so that the wobble of the
/// system's sleep does not show as a wobble in motion.
/// </summary>
public sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    /// <summary>The share of a beat by which a frame may be late and still make it up.</summary>
    private const double Slack = 0.5;

    private readonly long start = clock.GetTimestamp();
    private TimeSpan lastBeat;

    /// <summary>Sleeps until the next frame is due, and returns its length in seconds.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var beat = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        TimeSpan elapsed = clock.GetElapsedTime(start) - lastBeat;
        if (elapsed < beat)
            sleep(beat - elapsed);

        TimeSpan length = elapsed > beat * (1.0 + Slack) ? elapsed : beat;
        lastBeat += length;
        return (float)length.TotalSeconds;
    }
}
