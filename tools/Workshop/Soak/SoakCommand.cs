/*
 * Runs one soak per seed, each in its own headless game, and turns the results into an exit code.
 * A seed alternates menus and levels until its game time is used up, then has its faults gathered.
 * Whether it ends well or by an exception, it prints one line of JSON.
 */
using System.CommandLine;
using System.Text.Json;
using Vontarelka.Desktop;

namespace Vontarelka.Workshop;

/// <summary>Runs a long <see cref="Soak"/>, and prints a line of JSON for each seed.</summary>
internal sealed class SoakCommand : Command
{
    private const int Faulty = 1;

    private readonly Option<long[]> seeds = new("--seeds")
    {
        Description = "A run for each. Even seeds play on a television.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [1, 2, 3],
    };

    private readonly Option<float> minutes =
        new("--minutes") { Description = "Game time for each seed.", DefaultValueFactory = _ => 40f };

    public SoakCommand()
        : base("soak", "Throw random keys, clicks, focus changes and resizes at the menus and levels, with no window.")
    {
        Add(seeds);
        Add(minutes);
        // Count goes through the whole list where All would stop at the first failure, so each
        // seed gets its run and its line.
        SetAction(given => given.GetRequiredValue(seeds).Count(seed => !Survives(seed, given.GetValue(minutes))) == 0
            ? ExitCode.Success
            : Faulty);
    }

    private static bool Survives(long seed, float minutes)
    {
        using var game = new HeadlessGame(seed, setup => seed % 2 == 0 ? setup with { Device = DeviceKind.Tv } : setup);
        var soak = new Soak(game, seed);
        // Shuffles with dice of its own, leaving the soak's sequence of draws untouched.
        var dice = new Dice(seed);
        List<string> levels = [.. Soak.Levels().OrderBy(_ => dice.Value())];
        game.World.MakeCurrent();
        string? fault = null;
        int visits = 0;
        try
        {
            // Checked only between rounds, so the last level may run past the limit.
            while (soak.Played.TotalMinutes < minutes)
            {
                soak.PlayMenus();
                // Counted before the level is played, so one that throws is still among the
                // printed levels. The index wraps: with 5 levels, the sixth visit is to the first
                // again.
                soak.PlayLevel(levels[visits++ % levels.Count]);
            }

            if (soak.Faults() is { Count: > 0 } faults)
                fault = string.Join(' ', faults);
        }
        catch (Exception exception)
        {
            fault = exception.Message;
            Console.Error.WriteLine(exception);
        }

        Console.WriteLine(JsonSerializer.Serialize(
            new { seed, minutes = Math.Round(soak.Played.TotalMinutes), levels = levels.Take(visits), fault }));
        return fault is null;
    }
}
