/*
 * Runs the barrier machine ahead of a simulated rider and checks what it drops, how a restart sets
 * it back, and how often the pattern roll makes barriers spin. The ride tests get their course
 * from Chasing, which blacklists all patterns except the one under test, and read the pipe's
 * contents through Barriers. A ride stands still until Go is called, so values for the machine at
 * rest must be read before that. The spin test needs no ride and rolls patterns directly.
 */
using static Vontarelka.Game.Hazards.Apparatus;
using static Vontarelka.Game.Hazards.ApparatusLazer;

namespace Vontarelka.Tests;

public sealed class ApparatusTests
{
    [Theory]
    [InlineData(DroppingState.Normal, LaserType.Basic, 8, 17, 0f)]
    [InlineData(DroppingState.Fixed, LaserType.Basic, 6, 24, 90f)]
    [InlineData(DroppingState.Singles, LaserType.Basic, 8, 8, 45f)]
    [InlineData(DroppingState.Singles, LaserType.Probel, 1, 3, 45f)]
    [InlineData(DroppingState.Singles, LaserType.Tunnel, 1, 1, 45f)]
    public void EachPatternDropsItsCountAtItsStopsAndAheadOfTheRider(
        DroppingState pattern, LaserType type, int fewest, int most, float stops)
    {
        using TestRide ride = Chasing(type, pattern).Go();
        Apparatus machine = ride.Game.Find<Apparatus>();
        Assert.InRange(ride.Game.RunUntil(() => machine.State == Apparatus.ApparatusState.Droping), 3.9f, 4.1f);

        for (int cycle = 0; cycle < 4; cycle++)
        {
            // Barriers left from earlier cycles go into the older set, so the count covers this
            // cycle alone. The dropped.Add filter below is true only the first time a barrier is
            // seen, so each one is measured on the step in which it appears, before the rider
            // closes in.
            HashSet<ApparatusLazer> older = [.. Barriers(ride)], dropped = [];
            while (machine.State == Apparatus.ApparatusState.Droping)
            {
                ride.Game.Step();
                foreach (ApparatusLazer barrier in Barriers(ride).Except(older).Where(dropped.Add))
                {
                    Assert.InRange(ride.Locate(barrier.Node).Ahead, 48f, 56f);
                    float roll = Vector3.Angle(barrier.Node.Up, machine.Node.Up);
                    // Measures how far the roll is from the nearest multiple of the stop angle.
                    // With stops of 90, a roll of 85 rounds to one stop and is 5 off, which
                    // passes, while 60 also rounds to one stop but is 30 off and fails. The zero
                    // check comes first because a pattern without stops would otherwise divide by
                    // zero.
                    Assert.True(stops == 0f || MathF.Abs(roll - MathF.Round(roll / stops) * stops) < 12f, $"at {roll}");
                }
            }

            Assert.InRange(dropped.Count, fewest, most);
            ride.Game.RunUntil(() => machine.State == Apparatus.ApparatusState.Droping);
            // By the time the machine starts its next round of drops, the previous round must be
            // gone, or barriers would pile up in the pipe.
            Assert.All(dropped, barrier => Assert.True(barrier.IsDestroyed));
        }
    }

    [Fact]
    public void ABarrierKillsAndARestartClearsThePipeAndSetsTheMachineBack()
    {
        using TestRide ride = Chasing(LaserType.Basic, DroppingState.Normal, new LaserScreen(1, 360f)).Go();
        Apparatus machine = ride.Game.Find<Apparatus>();
        ride.Game.RunUntil(() => ride.State == GameState.End);
        Assert.InRange(ride.At, 150f, 180f);
        Assert.NotEmpty(Barriers(ride));

        ride.Restart();
        ride.Game.Run(0.1f);
        Assert.Empty(Barriers(ride));
        Assert.Empty(machine.Node.GetAllInChildren<KillTrigger>());
        Assert.Equal((Apparatus.ApparatusState.Waiting, machine.InitialF), (machine.State, machine.CurrentTF));
    }

    [Fact]
    public void ARestartStopsTheRingWhereItWasAndDarkensTheEmitter()
    {
        using TestRide ride = Chasing(LaserType.Basic, DroppingState.Fixed);
        // The ride has not been started yet, so the rotation and materials taken here are those of
        // the idle machine and serve as the reference after the restart.
        Apparatus machine = ride.Game.Find<Apparatus>();
        Node ring = machine.LazerRotator.Node;
        Quaternion rest = ring.LocalRotation;
        List<Material> dark = Looks(machine);

        ride.Go().Game.RunUntil(() => machine.State == Apparatus.ApparatusState.Droping);
        Assert.NotEqual(dark, Looks(machine));
        ride.Restart();
        ride.Game.Run(2f);
        Assert.Equal(dark, Looks(machine));
        Assert.Equal(0f, Vector3.Angle(ring.LocalRotation * Vector3.Up, rest * Vector3.Up), 0.01f);

        // The first drop comes about 4 seconds after the start, so at 0.8 seconds the ring must
        // still be at rest. A spin left over from the run before the restart would show here.
        ride.Go().Game.Run(0.8f);
        Assert.Equal(Vector3.Zero, machine.LazerRotator.rotationVector);
        Assert.Equal(0f, Vector3.Angle(ring.LocalRotation * Vector3.Up, rest * Vector3.Up), 0.01f);

        static List<Material> Looks(Apparatus machine) => [.. machine.Lazers
            .SelectMany(lazer => lazer.Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .Select(renderer => renderer.Material)];
    }

    [Theory]
    [InlineData(1000f, DroppingState.Fixed, true, 0f)]
    [InlineData(2000f, DroppingState.Fixed, true, 1f / 3f)]
    [InlineData(2000f, DroppingState.Fixed, false, 0f)]
    [InlineData(9000f, DroppingState.Normal, true, 0f)]
    public void BarriersSpinOnlyInRowsFarIntoARun(float distance, DroppingState pattern, bool turns, float share)
    {
        var emitter = new ApparatusLazer { CanBeRotated = turns, BlacklistedDropTypes = AllBut(pattern) };
        var dice = new Dice(1);

        int spinning = Enumerable.Range(0, 2000)
            .Count(_ => DropPattern.Roll(emitter, distance, dice).BarrierSpin != 0f);
        // The tolerance scales with the share: a third allows roughly 600 to 733 spinning rolls of
        // 2000, while a share of 0 allows none, so a single spinning barrier fails those rows.
        Assert.Equal(share, spinning / 2000f, share / 10f);
    }

    private static DroppingState[] AllBut(DroppingState kept) => [.. Enum.GetValues<DroppingState>().Except([kept])];

    private static List<ApparatusLazer> Barriers(TestRide ride) =>
        ride.Game.Find<GameController>().Node.GetAllInChildren<ApparatusLazer>();

    /// <summary>Unless it is given another screen, the machine drops harmless ones.</summary>
    private static TestRide Chasing(LaserType type, DroppingState pattern, LaserScreen? screen = null) => new(
        course => course.Pipe(Pipe.Radius).Circuit(Lap.Length),
        track => track.BarrierMachine(
            tanks: 2,
            (screen ?? new LaserScreen(0, 10f)).Emitter(RandomizeType.Rare, type, turns: false, AllBut(pattern))),
        TestRide.Endless,
        inPipe: true);
}
