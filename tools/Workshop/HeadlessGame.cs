using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Vontarelka.Workshop;

/// <summary>
/// The game with no window, a folder of its own and a fake clock, played through input and time alone.
/// </summary>
public sealed class HeadlessGame : IDisposable
{
    public const float FrameTime = 1f / 30f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vontarelka-");

    /// <param name="seed">Seeds the rules' random generator.</param>
    /// <param name="adjust">Changes the set-up, such as the device or the screen.</param>
    public HeadlessGame(long seed = 1, Func<WorldSetup, WorldSetup>? adjust = null)
    {
        // The barrier machine reseeds the dice from the clock, so each seed has a time of its own.
        Clock.AdjustTime(Clock.Start.AddTicks(seed - 1));
        var setup = new WorldSetup
        {
            Content = GameContent.CreateLibrary(),
            DataFolder = folder.FullName,
            Seed = seed,
            Clock = Clock,
            Log = Log.Add,
        };
        World = new World(adjust?.Invoke(setup) ?? setup);
    }

    public World World { get; private set; }
    public FakeTimeProvider Clock { get; } = new();
    public List<string> Log { get; } = [];
    public ContentLibrary Content => World.Setup.Content;

    /// <summary>
    /// The real time and the bytes allocated for each frame, and for each scene loaded between frames.
    /// </summary>
    public event Action<TimeSpan, long>? Worked;

    public Node Load(string scene)
    {
        var start = StartWork();
        Node root = World.Scenes.Load(scene);
        EndWork(start);
        return root;
    }

    /// <summary>Brings a hand-built tree to life.</summary>
    public Node Add(Node root) => World.Scenes.Root.AddChild(root);

    public T Find<T>(bool includeInactive = false) where T : class =>
        World.Scenes.Find<T>(includeInactive) ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public void Step(Action? draw = null)
    {
        Clock.Advance(TimeSpan.FromSeconds(FrameTime));
        var start = StartWork();
        World.Step(FrameTime, draw);
        EndWork(start);
    }

    /// <summary>Lets real time pass.</summary>
    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds / FrameTime); frames > 0; frames--)
            Step();
    }

    /// <summary>Runs until the condition holds, and returns the real seconds that took.</summary>
    public float RunUntil(
        Func<bool> condition,
        float timeout = 30f,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        World.MakeCurrent();
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > timeout)
                throw new TimeoutException($"Still waiting after {timeout} s for {description}");
            Step();
        }

        return frames * FrameTime;
    }

    /// <summary>Presses a key, holds it, lets go, and runs the frame that sees the release.</summary>
    public void Press(Key key, float seconds = 0.1f)
    {
        World.Input.SetKey(key, true);
        Run(seconds);
        World.Input.SetKey(key, false);
        Step();
    }

    /// <summary>Clicks at a position in pixels from the bottom left corner.</summary>
    public void Click(Vector2 position, float seconds = 0.1f)
    {
        World.Input.MovePointer(position);
        Step();
        Press(Key.Pointer, seconds);
    }

    /// <summary>
    /// Starts the application afresh on the same data, after a proper quit or as after a killed process.
    /// </summary>
    public void Relaunch(string scene, bool killed = false)
    {
        if (!killed)
            World.Dispose();
        World = new World(World.Setup);
        Load(scene);
    }

    public void Dispose()
    {
        World.Dispose();
        folder.Delete(recursive: true);
    }

    private static (long Time, long Bytes) StartWork() =>
        (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    private void EndWork((long Time, long Bytes) start) =>
        Worked?.Invoke(Stopwatch.GetElapsedTime(start.Time), GC.GetAllocatedBytesForCurrentThread() - start.Bytes);
}
