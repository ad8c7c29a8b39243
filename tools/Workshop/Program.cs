/*
 * Starts the workshop's command line: the first argument picks a subcommand, which parses its own
 * options and runs. A command can be reached only if it is in the list given to the root.
 */
using System.CommandLine;

namespace Vontarelka.Workshop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var workshop = new RootCommand("Development tools for Vontarelka.")
        {
            new RideCommand(),
            new CampaignCommand(),
            new SoakCommand(),
            new RecordGhostsCommand(),
            new ShotsCommand(),
            new ModelCommand(),
            new BenchCommand(),
            new ReloadCommand(),
            new SurveyCommand(),
            new StripCommand(),
            new SoundsCommand(),
            new ScribbleCommand(),
            new KillsCommand(),
        };
        // The result of Invoke becomes the exit code of the process.
        return workshop.Parse(args).Invoke();
    }
}
