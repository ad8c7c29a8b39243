using System.Diagnostics;
using Vontarelka.Desktop.Devices;

namespace Vontarelka.Workshop;

/// <summary>Notes what each frame of a game costs. The autopilot's thinking between frames does not count.</summary>
internal sealed class FrameMeter
{
    private readonly List<Frame> frames = [];
    private readonly World world;
    private readonly GameWindow window;
    private TimeSpan? drawing;

    public FrameMeter(HeadlessGame game, GameWindow window)
    {
        (world, this.window) = (game.World, window);
        game.Worked += Note;
    }

    public IReadOnlyList<Frame> Frames => frames;

    /// <summary>The longest piece of work before the first picture: the one that built the scene.</summary>
    public TimeSpan Load { get; private set; }

    /// <summary>
    /// The mean over the frames after the opening ones, pick-ups and their effects included. In a level only the
    /// frames of riding count: not the end screen, nor a death.
    /// </summary>
    public double SteadyBytesPerFrame
    {
        get
        {
            List<Frame> steady = [.. frames.Skip(frames.Count / 5)];
            List<Frame> riding = steady.FindAll(frame => frame.Riding);
            return Math.Round((riding.Count > 0 ? riding : steady).Average(frame => frame.Bytes));
        }
    }

    public void Draw()
    {
        long start = Stopwatch.GetTimestamp();
        window.Show(world);
        drawing = Stopwatch.GetElapsedTime(start);
    }

    /// <summary>The value that this share of the frames does not exceed.</summary>
    public double Percentile(double share, Func<Frame, double> measure) =>
        Math.Round(frames.Select(measure).Order().ElementAt((int)(share * (frames.Count - 1))), 2);

    private void Note(TimeSpan time, long bytes)
    {
        if (drawing is { } drawn)
        {
            world.MakeCurrent();
            bool riding = GameController.Instance is { State: GameState.Running };
            frames.Add(new Frame(
                time, time - drawn, bytes, window.Load.Draws, window.Load.Triangles, window.SmoothsEdges, riding));
        }
        else if (time > Load)
            Load = time;
    }

    public readonly record struct Frame(
        TimeSpan Whole, TimeSpan Logic, long Bytes, int Draws, int Triangles, bool Smooth, bool Riding);
}
