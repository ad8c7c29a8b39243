using System.Diagnostics;
using Vontarelka.Desktop.Devices;

namespace Vontarelka.Workshop;

/// <summary>Runs frames of a game in the window as fast as they go, and notes what each one cost.</summary>
internal sealed class FrameMeter
{
    private readonly List<Frame> frames = [];
    private readonly HeadlessGame game;
    private readonly GameWindow window;
    private readonly Action draw;
    private TimeSpan drawing;

    public FrameMeter(HeadlessGame game, GameWindow window)
    {
        (this.game, this.window) = (game, window);
        draw = () =>
        {
            long start = Stopwatch.GetTimestamp();
            window.Show(game.World);
            drawing = Stopwatch.GetElapsedTime(start);
        };
    }

    public IReadOnlyList<Frame> Frames => frames;

    /// <summary>The mean over the frames after the opening ones, pick-ups and their effects included.</summary>
    public double SteadyBytesPerFrame => Math.Round(frames.Skip(frames.Count / 5).Average(frame => frame.Bytes));

    public void Step()
    {
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        game.Step(draw);
        TimeSpan whole = Stopwatch.GetElapsedTime(start);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        (int draws, int triangles) = window.Load;
        frames.Add(new Frame(whole, whole - drawing, allocated, draws, triangles, window.SmoothsEdges));
    }

    /// <summary>The value that this share of the frames does not exceed.</summary>
    public double Percentile(double share, Func<Frame, double> measure) =>
        Math.Round(frames.Select(measure).Order().ElementAt((int)(share * (frames.Count - 1))), 2);

    public readonly record struct Frame(TimeSpan Whole, TimeSpan Logic, long Bytes, int Draws, int Triangles, bool Smooth);
}
