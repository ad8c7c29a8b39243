namespace Vontarelka.Tests;

/// <summary>Every level of the catalogue is proven by riding it. A failure lists what was missed, and where.</summary>
public abstract class PlayabilityTests(PilotKind pilot)
{
    private const float PassMark = 0.4f;

    public static TheoryData<string> Stages =>
        [.. Loader.Scenes.Where(level => !level.IsEndless).Select(level => level.SceneName)];

    public static TheoryData<string> Bosses =>
        [.. Loader.Scenes.Where(level => level.IsBoss).Select(level => level.SceneName)];

    public static TheoryData<string> Challenges => [.. Loader.Challenges.Select(challenge => challenge.SceneName)];

    private static SceneLoader Loader => Catalogue.Loader(GameContent.CreateLibrary());

    protected void Prove(string scene, Func<RideResult, bool> holds, int challengeLevel = 0)
    {
        List<string> log = [];
        RideResult result = Ride.Of(scene, pilot, log: new RideLog(log.Add), challengeLevel: challengeLevel);
        Assert.True(holds(result), string.Join('\n', log.Prepend(result.ToString())));
    }

    // One class for each pilot, so that they ride side by side.
    public sealed class Expert() : PlayabilityTests(PilotKind.Expert)
    {
        [Theory]
        [MemberData(nameof(Stages))]
        public void FinishesWithEveryBatteryAndNoDeath(string scene) =>
            Prove(scene, ride => ride is { Finished: true, Deaths: 0, Total: >= 30 } && ride.Collected == ride.Total);
    }

    public sealed class ExpertOnLaps() : PlayabilityTests(PilotKind.Expert)
    {
        [Theory]
        [MemberData(nameof(Bosses))]
        public void PassesTheBoss(string scene) => Prove(scene, ride => ride.Distance > SceneDetails.BossGoalOf(scene));

        [Theory]
        [MemberData(nameof(Challenges))]
        public void PassesTheChallengeAtItsFirstAndItsHighestLevel(string scene)
        {
            Prove(scene, ride => ride.Finished);
            Prove(scene, ride => ride.Finished, ChallengePath.HighestLevel);
        }
    }

    public sealed class Rewound() : PlayabilityTests(PilotKind.Expert)
    {
        [Theory]
        [MemberData(nameof(Stages))]
        public void TheExpertSurvivesAStandingStartFromEveryCheckpoint(string scene)
        {
            using var game = new HeadlessGame();
            Ride.Enter(game, scene);
            List<string> log = [];
            var ride = new Ride(game, new Pilot(game.World, PilotKind.Expert)) { Log = new RideLog(log.Add) };
            List<GameLine> ahead =
                game.World.Scenes.FindAll<GameLine>().FindAll(line => line.type == LineType.Checkpoint);
            while (!ride.IsOver)
            {
                ride.Step();
                if (ahead.RemoveAll(line => !line.Node.Require<Collider>().Enabled) > 0)
                    game.Find<CheckPointContoller>().Rewind();
            }

            Assert.True(ride.Finish() is { Finished: true, Deaths: 0 }, string.Join('\n', log));
        }
    }

    public sealed class Casual() : PlayabilityTests(PilotKind.Casual)
    {
        [Theory]
        [MemberData(nameof(Stages))]
        public void FinishesWithEnoughToPass(string scene) =>
            Prove(scene, ride => ride.Finished && ride.Collected >= PassMark * ride.Total);
    }

    public sealed class Idle() : PlayabilityTests(PilotKind.Idle)
    {
        [Theory]
        [MemberData(nameof(Stages))]
        public void DoesNotPass(string scene) => Prove(scene, ride => ride.Collected < PassMark * ride.Total);

        [Theory]
        [MemberData(nameof(Bosses))]
        public void DoesNotPassTheBoss(string scene) =>
            Prove(scene, ride => ride.Distance < SceneDetails.BossGoalOf(scene));
    }
}
