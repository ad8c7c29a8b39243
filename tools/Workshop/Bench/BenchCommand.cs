/*
 * Measures the chosen scenes one after another in a single window that does not wait for the
 * monitor, and prints a JSON line for each. Run settles the names before it opens the window.
 * Measure then gives every scene its own game and FrameMeter, and hands the meter's Draw to the
 * survey or tour that drives the scene, so the figures can be read from the meter afterwards.
 */
using System.CommandLine;
using System.Text.Json;
using Vontarelka.Desktop;
using Vontarelka.Desktop.Devices;

namespace Vontarelka.Workshop;

/// <summary>Measures scenes in the real window, with frames as fast as they go.</summary>
internal sealed class BenchCommand : Command
{
    private const double Megabyte = 1 << 20;
    /// <summary>
    /// Caps the scenes that are not rides: with the default of 60 seconds they get 15, and with
    /// --seconds 5 they get 5.
    /// </summary>
    private const float WatchingTime = 15f;

    private readonly Argument<string> scene =
        new("SCENE") { Description = "A scene, LitTown, LitCity or \"all\".", DefaultValueFactory = _ => "all" };
    private readonly Option<float> seconds =
        new("--seconds") { Description = "The most game time to spend in a scene.", DefaultValueFactory = _ => 60f };

    public BenchCommand()
        : base("bench", "Ride uncapped at 1280x720, and print one JSON line of figures a scene.")
    {
        Add(scene);
        Add(seconds);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        IEnumerable<string> known = GameContent.CreateLibrary().SceneNames.Union(LitMap.Chapters.Keys);
        // On null, Choice has already printed the known names, so only the exit code is left to
        // give.
        if (Choice.Among(known, given.GetRequiredValue(scene)) is not { } names)
            return ExitCode.BadUsage;

        WarmUp.Start();
        using var window = new GameWindow(new Screen(1280, 720), waitsForMonitor: false);
        foreach (string name in names)
            Console.WriteLine(JsonSerializer.Serialize(Measure(window, name, given.GetValue(seconds))));
        return ExitCode.Success;
    }

    private static object Measure(GameWindow window, string scene, float mostSeconds)
    {
        using var game = new HeadlessGame();
        // The meter must listen before the scene is loaded, since it takes the longest work before
        // the first drawing as the load time.
        var meter = new FrameMeter(game, window);
        if (LitMap.Chapters.TryGetValue(scene, out int chapter))
            new LitMap(game, chapter).Survey(meter.Draw);
        else
            Follow(new Tour(game, scene), meter, mostSeconds);

        // The property names are the JSON keys as they stand. Percentile picks from the sorted
        // frames by a truncated index: of 200 frames, 0.99 gives index 197 and 1 gives the last,
        // which is the maximum.
        return new
        {
            scene,
            frame_ms_median = meter.Percentile(0.5, frame => frame.Whole.TotalMilliseconds),
            frame_ms_p99 = meter.Percentile(0.99, frame => frame.Whole.TotalMilliseconds),
            logic_ms_median = meter.Percentile(0.5, frame => frame.Logic.TotalMilliseconds),
            alloc_bytes_per_frame = meter.SteadyBytesPerFrame,
            load_ms = Math.Round(meter.Load.TotalMilliseconds),
            rss_mb = Math.Round(Environment.WorkingSet / Megabyte),
            managed_mb = Math.Round(GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte),
            draws_max = meter.Percentile(1, frame => frame.Draws),
            triangles_max = meter.Percentile(1, frame => frame.Triangles),
            smooth_share = Math.Round(meter.Frames.Average(frame => frame.Smooth ? 1.0 : 0.0), 2),
        };
    }

    private static void Follow(Tour tour, FrameMeter meter, float mostSeconds)
    {
        float length = tour.IsRide ? mostSeconds : MathF.Min(mostSeconds, WatchingTime);
        // The test comes after the step, so even a limit of zero takes one step.
        do
            tour.Step(meter.Draw);
        while (!tour.IsOver && tour.Seconds < length);
    }
}
