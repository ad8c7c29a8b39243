/*
 * Keeps one window and one game alive while levels are loaded in rotation, draws a fixed number of
 * frames in each, and prints the memory then in use. Because nothing is recreated between loads,
 * figures that climb from line to line point to what earlier levels left behind.
 */
using System.CommandLine;
using System.Text.Json;
using Vontarelka.Desktop;
using Vontarelka.Desktop.Devices;

namespace Vontarelka.Workshop;

/// <summary>Looks for leaks: one game loads level after level in the real window.</summary>
internal sealed class ReloadCommand : Command
{
    private const double Megabyte = 1 << 20;

    /// <summary>Outlasts what the painter keeps of the level before.</summary>
    private const int FramesInALevel = 100;

    private readonly Argument<string[]> levels = new("LEVELS")
    {
        Description = "The levels to load in turn.",
        DefaultValueFactory = _ =>
            [nameof(Rivez19), nameof(Endless9), nameof(Rivez25), nameof(Challenge1), nameof(Rivez28)],
    };

    private readonly Option<int> loads = new("--loads") { Description = "In all.", DefaultValueFactory = _ => 30 };

    public ReloadCommand()
        : base("reload", "Load levels over and over, and print a JSON line of the memory in use after each.")
    {
        // The parser turns away names outside the soak's levels, before Run is called.
        Add(levels.AcceptOnlyFromAmong([.. Soak.Levels()]));
        Add(loads);
        SetAction(given => Run(given.GetRequiredValue(levels), given.GetValue(loads)));
    }

    private static void Run(string[] scenes, int loads)
    {
        WarmUp.Start();
        using var window = new GameWindow(GameWindow.SmallestSize, waitsForMonitor: false);
        // The window comes first because the game's screen takes its size.
        using var game = new HeadlessGame(adjust: setup => setup with { Screen = window.Size });
        game.Load(Main.MainScene);
        game.Step();
        for (int load = 1; load <= loads; load++)
        {
            // Loads count from 1, so with five levels load 1 takes index 0, load 5 index 4, and
            // load 6 index 0 again.
            string scene = scenes[(load - 1) % scenes.Length];
            Ride.Load(game, scene);
            for (int frame = 0; frame < FramesInALevel; frame++)
                game.Step(() => window.Show(game.World));

            // The values are read in the order written: rss_mb comes before the full collection
            // that managed_mb forces, and managed_mb leaves out garbage that was merely waiting to
            // be collected.
            Console.WriteLine(JsonSerializer.Serialize(new
            {
                load,
                scene,
                rss_mb = Math.Round(Environment.WorkingSet / Megabyte),
                managed_mb = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1),
                graphics_mb = Math.Round(window.GraphicsBytes / Megabyte, 1),
            }));
        }
    }
}
