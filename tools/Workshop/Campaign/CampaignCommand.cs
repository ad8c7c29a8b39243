using System.CommandLine;
using System.Text.Json;
using Vontarelka.Desktop;

namespace Vontarelka.Workshop;

/// <summary>
/// Plays the whole game with no window, and prints a line of JSON for each step and one for the outcome.
/// </summary>
internal sealed class CampaignCommand : Command
{
    private const int Stuck = 1;

    private static readonly JsonSerializerOptions Json =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    private readonly Option<long> seed = SharedOptions.Seed();

    public CampaignCommand()
        : base("campaign", "Play from an empty data folder to the credits, through input alone.")
    {
        Add(seed);
        SetAction(Run);
    }

    private static void Print(object line) => Console.WriteLine(JsonSerializer.Serialize(line, Json));

    private int Run(ParseResult given)
    {
        using var game = new HeadlessGame(given.GetValue(seed));
        CampaignResult result = new Playthrough(game, given.GetValue(seed), Print).Play();
        Print(result);
        return result.Credits ? ExitCode.Success : Stuck;
    }
}
