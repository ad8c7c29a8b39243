/*
 * Advance runs the sequence to its next yield and notes when that wait began and ends, which IsDue
 * then checks, so Advance has to come first.
 */
namespace Vontarelka.Platform.Scenes;

/// <summary>A timed sequence under way.</summary>
public sealed class Routine
{
    private readonly Node owner;
    private readonly int interruptions;
    private readonly IEnumerator<Wait> steps;
    private bool ended;
    private float due;
    private int waitingSinceFrame;

    internal Routine(Node owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        // Once the owner's count differs from this one, IsRunning is false.
        interruptions = owner.Interruptions;
    }

    public bool IsRunning => !ended && owner.IsLive && owner.Interruptions == interruptions;

    public void Stop() => ended = true;

    internal bool IsDue(GameTime time, bool endOfFrame) => steps.Current.UntilEndOfFrame
        ? endOfFrame
        : !endOfFrame && time.FrameCount > waitingSinceFrame && time.Now >= due;

    internal void Advance(GameTime time)
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }

        // Seconds(2) at time 10 is due at 12; NextFrame is due at once, and only the frame count
        // holds it back.
        due = time.Now + steps.Current.Duration;
        waitingSinceFrame = time.FrameCount;
    }
}
