/*
 * Rides the catalogue's levels with one pilot for each nested class and asks whether the result is
 * what that pilot should achieve. The base class supplies the lists of scenes, the seeds and
 * Prove, which rides and reports; a nested class adds only its pilot and its condition. Rewound is
 * the exception: it steps the game itself, because it has to interrupt the ride at checkpoints.
 */
namespace Vontarelka.Tests;

/// <summary>
/// Every level of the catalogue is proven by riding it, on seeds that the test picks from the level's name, and judged
/// by what the game saved. A failure lists what was missed, and where.
/// </summary>
public abstract class PlayabilityTests(PilotKind pilot)
{
    public static TheoryData<string> Stages =>
        [.. Loader.Scenes.Where(level => !level.IsEndless).Select(level => level.SceneName)];

    public static TheoryData<string> Bosses =>
        [.. Loader.Scenes.Where(level => level.IsBoss).Select(level => level.SceneName)];

    public static TheoryData<string> Challenges => [.. Loader.Challenges.Select(challenge => challenge.SceneName)];

    private static SceneLoader Loader => Catalogue.Loader();

    /// <summary>The first seed and one that no one chose, spread by the name so that each level gets its own.</summary>
    public static long[] SeedsFor(string scene) =>
        [1, 2 + (long)(scene.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u) % 9973)];

    /// <summary>
    /// Rides the scene once for each seed, in parallel, and fails with the logs of all seeds that
    /// broke the condition. The second seed lies between 2 and 9974, so it never equals the first,
    /// and it is computed from the letters alone, so a failure can be repeated in another run.
    /// </summary>
    protected void Prove(string scene, Func<RideResult, bool> holds, int challengeLevel = 0)
    {
        string[] failures = [.. SeedsFor(scene).AsParallel().Select(seed =>
        {
            List<string> log = [];
            RideResult result =
                Ride.Of(scene, pilot, seed, log: new RideLog(log.Add), challengeLevel: challengeLevel);
            // A ride that holds yields null, which OfType then drops, so only failures remain.
            return holds(result) ? null : string.Join('\n', log.Prepend($"seed {seed}: {result}"));
        }).OfType<string>()];
        Assert.True(failures.Length == 0, string.Join("\n\n", failures));
    }

    // One class for each pilot, so that they ride side by side.
    public sealed class Expert() : PlayabilityTests(PilotKind.Expert)
    {
        [Theory]
        [MemberData(nameof(Stages))]
        public void PassesWithEveryBatteryAndNoDeath(string scene) => Prove(scene, ride =>
            ride is { Passed: true, Finished: true, Deaths: 0, Total: >= 30 } && ride.Collected == ride.Total);
    }

    /// <summary>
    /// Bosses and challenges are judged by passing and not by batteries; a boss must also have
    /// stored a distance beyond its goal, as equalling it is not enough.
    /// </summary>
    public sealed class ExpertOnLaps() : PlayabilityTests(PilotKind.Expert)
    {
        [Theory]
        [MemberData(nameof(Bosses))]
        public void PassesTheBoss(string scene) =>
            Prove(scene, ride => ride.Passed && ride.StoredDistance > Loader.GetSceneDetails(scene)!.BossGoal);

        [Theory]
        [MemberData(nameof(Challenges))]
        public void PassesTheChallengeAtItsFirstAndItsHighestLevel(string scene)
        {
            Prove(scene, ride => ride.Passed);
            Prove(scene, ride => ride.Passed, ChallengePath.HighestLevel);
        }
    }

    /// <summary>
    /// Sends the expert back at every checkpoint it passes, to show that the stretch after it can
    /// be ridden from a standstill.
    /// </summary>
    public sealed class Rewound() : PlayabilityTests(PilotKind.Expert)
    {
        [Theory]
        [MemberData(nameof(Stages))]
        public void TheExpertSurvivesAStandingStartFromEveryCheckpoint(string scene)
        {
            foreach (long seed in SeedsFor(scene))
            {
                using var game = new HeadlessGame(seed);
                Ride.Enter(game, scene);
                List<string> log = [];
                var ride = new Ride(game, new Pilot(game.World, PilotKind.Expert, seed)) { Log = new RideLog(log.Add) };
                List<GameLine> ahead =
                    game.World.Scenes.FindAll<GameLine>().FindAll(line => line.type == LineType.Checkpoint);
                while (!ride.IsOver)
                {
                    ride.Step();
                    // A checkpoint whose collider is off has been passed. Removing it from the
                    // list makes this true just once for each, so the ride is rewound once and
                    // then goes on; without the removal it would be rewound at every step.
                    if (ahead.RemoveAll(line => !line.Node.Require<Collider>().Enabled) > 0)
                        game.Find<CheckPointContoller>().Rewind();
                }

                Assert.True(ride.Finish() is { Finished: true, Deaths: 0 }, string.Join('\n', log.Prepend($"seed {seed}")));
            }
        }
    }

    public sealed class Casual() : PlayabilityTests(PilotKind.Casual)
    {
        [Theory]
        [MemberData(nameof(Stages))]
        public void PassesByTheGamesOwnRecord(string scene) => Prove(scene, ride => ride is { Passed: true });
    }

    /// <summary>
    /// Being passed by a rider who does nothing would make a level meaningless, so this covers
    /// stages, bosses and challenges alike.
    /// </summary>
    public sealed class Idle() : PlayabilityTests(PilotKind.Idle)
    {
        [Theory]
        [MemberData(nameof(Stages))]
        [MemberData(nameof(Bosses))]
        [MemberData(nameof(Challenges))]
        public void PassesNothing(string scene) => Prove(scene, ride => !ride.Passed);
    }

    public sealed class TapOnly() : PlayabilityTests(PilotKind.TapOnly)
    {
        [Theory]
        [MemberData(nameof(Stages))]
        [MemberData(nameof(Bosses))]
        [MemberData(nameof(Challenges))]
        public void PassesNothing(string scene) => Prove(scene, ride => !ride.Passed);
    }
}
