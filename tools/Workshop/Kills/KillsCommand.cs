/*
 * Tests that saves survive a killed process, with one command playing both sides. Without
 * --victim, Run calls Kill, which keeps several campaigns going at once, each with its own data
 * folder; KillOnce starts this same program as a child on that folder, waits for a cue on its
 * output, kills it and has SaveAudit check what is left. With --victim, the process is that child
 * and plays through Victim. A folder is carried from round to round, so each child goes on from
 * the saves that the last kill left.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Vontarelka.Desktop;

namespace Vontarelka.Workshop;

/// <summary>
/// Kills a campaign with no window, a real process, at random moments and just after levels end and purchases are
/// made, and checks its saves after each kill. Prints a line of JSON for each kill and one for the outcome.
/// </summary>
public sealed class KillsCommand : Command
{
    public const int InUse = ExitCode.InUse;

    /// <summary>
    /// Turns DelayMs into delay_ms in the printed lines.
    /// </summary>
    private static readonly JsonSerializerOptions Json =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    private readonly Option<int> rounds = new("--kills") { Description = "How many times to kill.", DefaultValueFactory = _ => 200 };
    private readonly Option<int> parallel = new("--parallel") { Description = "Campaigns at a time.", DefaultValueFactory = _ => 4 };
    private readonly Option<long> seed = SharedOptions.Seed();
    private readonly Option<string> victim = new("--victim") { Description = "Be the campaign, on this data folder.", Hidden = true };

    public KillsCommand()
        : base("kills", "Kill a campaign with no window again and again, and check its saves after each kill.")
    {
        Add(rounds);
        Add(parallel);
        Add(seed);
        Add(victim);
        SetAction(Run);
    }

    /// <summary>
    /// The figures of <paramref name="kills"/> kills; a campaign that ends by itself before its kill is not counted,
    /// and starts afresh. <paramref name="report"/> hears of each round.
    /// </summary>
    public static KillsResult Kill(int kills, int parallel, long seed, Action<object> report)
    {
        var results = new List<KillRound>();
        // At least one campaign even for zero kills; its first increment then passes the limit and
        // it ends without a round.
        int campaigns = Math.Max(1, Math.Min(parallel, kills));
        int killed = 0;
        Parallel.For(0, campaigns, new ParallelOptions { MaxDegreeOfParallelism = campaigns }, campaign =>
        {
            // Random is not thread-safe, so each campaign has dice of its own.
            var dice = new Random((int)(seed * 7919 + campaign));
            DirectoryInfo folder = Directory.CreateTempSubdirectory("vontarelka-kills-");
            for (int round = 0; Interlocked.Increment(ref killed) <= kills; round++)
            {
                // No two rounds share a seed: with four campaigns and seed 1, the first rounds get
                // 1 to 4 and the second ones 5 to 8.
                KillRound result = KillOnce(folder.FullName, dice, seed + round * campaigns + campaign);
                // Guards the list and also keeps the reports of parallel campaigns from
                // overlapping.
                lock (results)
                {
                    results.Add(result);
                    report(result);
                }

                if (result.Done)
                {
                    // A round without a kill is taken off the shared count again, and the finished
                    // saves make way for an empty folder.
                    Interlocked.Decrement(ref killed);
                    folder.Delete(recursive: true);
                    folder = Directory.CreateTempSubdirectory("vontarelka-kills-");
                }
            }

            folder.Delete(recursive: true);
        });

        // Rounds that ended by themselves are left out of the kill counts, but their faults and
        // replays still go into the totals.
        List<KillRound> kill = [.. results.Where(round => !round.Done)];
        return new KillsResult(
            kill.Count,
            kill.Count(round => round.Cue is Victim.Finish),
            kill.Count(round => round.Cue is Victim.Buy),
            results.Count(round => round.Replayed),
            results.Sum(round => round.Faults.Count),
            [.. results.SelectMany(round => round.Faults).Distinct().Take(10)]);
    }

    private static KillRound KillOnce(string folder, Random dice, long seed)
    {
        string workshop = typeof(KillsCommand).Assembly.Location;
        using Process campaign = Process.Start(
            new ProcessStartInfo("dotnet", [workshop, "kills", "--victim", folder, "--seed", $"{seed}"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        // Drains the error stream, since a full pipe would block the child.
        _ = campaign.StandardError.ReadToEndAsync();

        // Most kills come just after a level's end or a purchase: the moments in which a group of saves is written.
        string? cue = dice.Next(3) switch { 0 => null, 1 => Victim.Finish, _ => Victim.Buy };
        // Up to 8 s after the campaign is ready, or under 50 ms after a cue.
        int delay = cue is null ? dice.Next(8000) : dice.Next(50);
        // How many cues to let pass: with 2, the third one ends the wait.
        int skip = dice.Next(3);
        bool done = false;
        var clock = Stopwatch.StartNew();
        // ReadLine gives null once the child has closed its output, so a campaign that exits also
        // ends the wait.
        for (string? line; (line = campaign.StandardOutput.ReadLine()) is not null;)
        {
            done = line == Victim.Done;
            if (cue is null && line == Victim.Ready || line == cue && skip-- == 0)
                break;
            // Past two minutes, whatever line comes next ends the wait, and the kill goes ahead
            // under the chosen cue.
            if (clock.Elapsed > TimeSpan.FromMinutes(2))
                break;
        }

        Thread.Sleep(delay);
        // The child may also have exited during the sleep, which leaves nothing to kill.
        done |= campaign.HasExited;
        if (!done)
            campaign.Kill();
        // Kill does not wait for the process to be gone, and the audit is about to open the same
        // folder.
        campaign.WaitForExit();

        (List<string> faults, bool replayed) = SaveAudit.Check(folder);
        return new KillRound(cue ?? "random", delay, replayed, done, faults);
    }

    private static void Print(object line) => Console.WriteLine(JsonSerializer.Serialize(line, Json));

    private int Run(ParseResult given)
    {
        if (given.GetValue(victim) is { } folder)
            return BeTheVictim(folder, given.GetValue(seed));

        KillsResult result = Kill(given.GetValue(rounds), given.GetValue(parallel), given.GetValue(seed), Print);
        Print(result);
        return result.Faults == 0 ? ExitCode.Success : ExitCode.Crash;
    }

    private static int BeTheVictim(string folder, long seed)
    {
        using DataFolderLock? owner = DataFolderLock.Take(folder, Console.Error);
        // The lock is held until the game, declared after it, has been disposed.
        if (owner is null)
            return InUse;

        // Puts the saves in the given folder instead of the game's temporary one, so that they
        // outlast this process.
        using var game = new HeadlessGame(seed, setup => setup with { DataFolder = folder });
        new Victim(game, seed).Play();
        return ExitCode.Success;
    }
}

public sealed record KillRound(string Cue, int DelayMs, bool Replayed, bool Done, List<string> Faults);

public sealed record KillsResult(
    int Kills, int AfterFinish, int AfterPurchase, int GroupsReplayed, int Faults, List<string> Examples);
