/*
 * Has a pilot ride the scenes chosen on the command line, one after another. The constructor
 * registers the argument and options and hands over Run, which is called with the parsed values
 * and passes them to Ride.Of for each scene. Results go to standard output and explanations to
 * standard error, so the JSON can be piped on by itself.
 */
using System.CommandLine;
using System.Text.Json;
using Vontarelka.Desktop;

namespace Vontarelka.Workshop;

/// <summary>Lets a pilot ride levels with no window, and prints one line of JSON for each.</summary>
internal sealed class RideCommand : Command
{
    private readonly Argument<string> scene =
        new("SCENE") { Description = "A level or challenge of the catalogue, Tutorial, Credits, or \"all\"." };
    private readonly Option<long> seed = SharedOptions.Seed();
    private readonly Option<PilotKind> pilot = new("--pilot") { Description = "Who rides; the expert unless named." };
    private readonly Option<int> level = new("--challenge-level") { Description = "The level of a challenge, from 0." };
    private readonly Option<bool> mouse =
        new("--mouse") { Description = "Steer and shoot with the two mouse buttons alone." };

    private readonly Option<bool> explain =
        new("--explain") { Description = "Tell where items were missed and lives lost." };
    private readonly Option<bool> trace =
        new("--trace") { Description = "Explain, and tell the line that was ridden." };

    public RideCommand()
        : base("ride", "Let the autopilot ride a level, and print how it went.")
    {
        Add(scene);
        foreach (Option option in (Option[])[seed, pilot, level, mouse, explain, trace])
            Add(option);
        SetAction(Run);
    }

    /// <summary>The levels and challenges of the catalogue whose scenes exist.</summary>
    public static List<SceneDetails> Levels()
    {
        SceneLoader catalogue = Catalogue.Loader();
        return [.. catalogue.Scenes, .. catalogue.Challenges];
    }

    private int Run(ParseResult given)
    {
        // A null choice ends the command as bad usage before any level is ridden.
        if (Choice.Among(Soak.Levels(), given.GetRequiredValue(scene)) is not { } names)
            return ExitCode.BadUsage;

        foreach (string name in names)
        {
            // Tracing alone is enough to get a log; with neither option it stays null and the ride
            // goes unobserved. The name tells the lines of several rides apart.
            RideLog? log = given.GetValue(explain) || given.GetValue(trace)
                ? new RideLog(line => Console.Error.WriteLine($"{name}: {line}"), given.GetValue(trace))
                : null;
            RideResult result = Ride.Of(
                name, given.GetValue(pilot), given.GetValue(seed), log, given.GetValue(level), given.GetValue(mouse));
            Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
        }

        // Success means that the rides were run: a death or a failed level shows only in its JSON.
        return ExitCode.Success;
    }
}
