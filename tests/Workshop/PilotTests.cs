/*
 * Flies the automatic pilot over small test courses and checks that it finishes, survives and,
 * where asked, collects everything. A trial pairs a function that lays the course with one that
 * furnishes it; TestRide builds a game from the two, and Ride steps a Pilot through it, mostly by
 * way of Fly, which logs the run to the test output. The helpers below the tests lay the courses
 * and place obstacles, with distances measured along the track and offsets across it. Moving a
 * barrier or a battery can make a trial impossible, so their distances belong together.
 */
using Xunit.Abstractions;

namespace Vontarelka.Tests;

/// <summary>
/// The pilot proves the levels, so it is proven here on one small course for each thing it must be able to do.
/// </summary>
public sealed class PilotTests(ITestOutputHelper output)
{
    /// <summary>
    /// Tests look trials up by name, and "pipe" is also compared by name to start the ride inside a
    /// pipe, so renaming that key changes how it is flown.
    /// </summary>
    private static readonly Dictionary<string, (Action<Course> Course, Action<Track> Furnish)> Trials = new()
    {
        ["slalom"] = (Straight, Slalom),
        ["forks"] = (t => t.Straight(150), Forks),
        ["gaps"] = (Straight, Gaps),
        ["rail chain"] = (Straight, RailChain),
        ["half-pipe"] = (t => t.Straight(80).HalfPipe(11).Straight(80).Straight(400).Flat(20).Straight(200), HalfPipe),
        ["pipe"] =
            (t => t.Straight(80).Pipe(10).Straight(100).Straight(500).Flat(20).Straight(100).Straight(200), Spiral),
        ["ledges"] = (t => t.Straight(120).Ledge(6).Straight(140).Ledge(4).Straight(300), Ledges),
        ["pendulums"] = (Winding, track => Repeat(track, at => Pendulums(track, at))),
        ["sliders"] = (Winding, track => Repeat(track, at => Sliders(track, at))),
        ["windmills"] = (Winding, track => Repeat(track, at => Spinner(track, at, up: 6, new Vector3(26, 1.2f, 1)))),
        ["traffic"] = (t => t.Straight(100).Bend(35, 250).Bend(-70, 400).Bend(35, 250).Straight(300), Traffic),
        ["barrels"] = (Winding, track => RivalRig.Build(
            track.Level.Root, track.Parallel("Lane", 0f), Killer(new Vector3(3, 3, 3)), track.TF(160))),
    };

    /// <summary>
    /// The two sets must not share a name: a duplicate key throws while the class is being
    /// initialised, which would fail all its tests.
    /// </summary>
    private static readonly Dictionary<string, Action<Track>> Hazards =
        new([.. HazardCourse.InTheWay, .. HazardCourse.Others]);

    /// <summary>
    /// Only names are handed to the theories, so each trial is listed and run as a case of its own.
    /// </summary>
    public static TheoryData<string> TrialNames => [.. Trials.Keys];
    public static TheoryData<string> HazardNames => [.. Hazards.Keys];

    [Theory]
    [MemberData(nameof(TrialNames))]
    public void TheExpertTakesEverythingAndSurvives(string trial)
    {
        using var ride = new TestRide(Trials[trial].Course, Trials[trial].Furnish, inPipe: trial == "pipe");
        RideResult result = Fly(ride, PilotKind.Expert);
        // Comparing tuples shows all three figures at once when a trial fails.
        Assert.Equal((true, result.Total, 0), (result.Finished, result.Collected, result.Deaths));
    }

    /// <summary>
    /// Only survival counts here, as the casual pilot has to manage it too.
    /// </summary>
    [Theory]
    [MemberData(nameof(HazardNames))]
    public void BothPilotsSurviveEachPieceOfTheHazardKit(string hazard)
    {
        foreach (PilotKind kind in new[] { PilotKind.Expert, PilotKind.Casual })
        {
            using var ride = new TestRide(t => t.Straight(700), Hazards[hazard]);
            Assert.True(Fly(ride, kind) is { Finished: true, Deaths: 0 }, $"The {kind} pilot died.");
        }
    }

    [Fact]
    public void TheExpertRidesRoundAPipeToGetPastWallsAndSpinningBeams()
    {
        using var ride = new TestRide(t => t.Pipe(10).Circuit(2000), track =>
        {
            track.Level.Controller.BoostSpeedOnDistance = true;
            foreach (float at in Track.Rows(150, 1850, spacing: 170))
            {
                // The mount sits on the axis of a pipe of radius 10. With its centre 4.5 lower,
                // the wall reaches from 11 below the axis to 2 above it and leaves one side open.
                Node wall = Killer(new Vector3(22, 13, 2), new Vector3(0, -4.5f, 0));
                // Turning the wall about the axis moves the opening. Rows 170 apart differ by 136
                // degrees, so no single line gets past them all.
                track.Place(new Node("Mount"), at, up: 10).AddChild(wall).LocalRotation =
                    Quaternion.Euler(0, 0, at * 0.8f);
                // A beam turns halfway between two walls, and at 22 long it spans the whole pipe.
                Spinner(track, at + 85, up: 10, new Vector3(22, 3, 1));
            }
        }, TestRide.Endless, inPipe: true);
        Assert.True(Fly(ride, PilotKind.Expert).Finished);
    }

    [Fact]
    public void TheExpertRidesWithTheMachinesRingToTheGapsOfItsBarriers()
    {
        // Half-moons fall in rows a quarter turn apart, with mines between them: the next gap is reached in time only
        // by setting off towards it while the ring turns, before its barrier has fallen. Each seed times it anew.
        string[] deaths = [.. Enumerable.Range(1, 6).AsParallel().Select(seed =>
        {
            using var ride = new TestRide(t => t.Pipe(Pipe.Radius).Circuit(2880), track =>
            {
                track.Level.Controller.RivezSpeed = 34;
                track.Level.Controller.BoostSpeedOnDistance = true;
                track.BarrierMachine(tanks: 2, LaserScreen.HalfMoon.Emitter(
                    ApparatusLazer.RandomizeType.Common, ApparatusLazer.LaserType.Probel, turns: false,
                    Apparatus.DroppingState.Normal, Apparatus.DroppingState.Fixed));
                track.Mines(from: 100, every: 34);
            }, TestRide.Endless, seed, inPipe: true);
            // The seeds run in parallel, so each keeps its own log, which is shown only if that
            // seed fails.
            List<string> log = [];
            RideResult result = new Ride(ride.Game, new Pilot(ride.Game.World, PilotKind.Expert, seed))
            { Log = new RideLog(log.Add) }.Finish();
            // Survivors become null and OfType drops them, leaving only the failures.
            return result is { Finished: true, Deaths: 0 } ? null : $"seed {seed}: {string.Join("; ", log)}";
        }).OfType<string>()];
        Assert.True(deaths.Length == 0, string.Join('\n', deaths));
    }

    [Fact]
    public void TheExpertTakesTheSlalomWithTheMouseButtonsAlone()
    {
        using var ride = new TestRide(Straight, Slalom);
        var pilot = new Pilot(ride.Game.World, PilotKind.Expert) { UsesMouseButtons = true };
        var run = new Ride(ride.Game, pilot) { Log = new RideLog(output.WriteLine) };
        bool keysHeld = false;
        // Stepping by hand allows the keys to be checked after every step; a key pressed briefly
        // would be gone by the end.
        while (!run.IsOver)
        {
            run.Step();
            keysHeld |= ride.Game.World.Input.IsHeld(Key.Left, Key.Right);
        }

        RideResult result = run.Finish();
        Assert.Equal((true, result.Total, 0, false), (result.Finished, result.Collected, result.Deaths, keysHeld));
    }

    private static void Straight(Course course) => course.Straight(800);

    private static void Winding(Course course) =>
        course.Straight(80).Bend(30, 250, rise: 10).Bend(-30, 250).Straight(300);

    /// <summary>
    /// Places an obstacle every 80 units from 160 on, with a battery 40 past it, so the pilot has
    /// to come back to the middle of the gap between obstacles.
    /// </summary>
    private static void Repeat(Track track, Action<float> place)
    {
        foreach (float at in Track.Rows(160, 720, spacing: 80))
        {
            place(at);
            track.Batteries(at + 40, count: 1);
        }
    }

    private static void Slalom(Track track)
    {
        for (int gate = 0; gate < 9; gate++)
        {
            // The opening is 3.6 wide and changes sides at each gate: from 3.2 to 6.8, then from
            // -6.8 to -3.2. That leaves 60 units to move 10 across.
            float at = 100 + 60 * gate, gap = gate % 2 == 0 ? 5 : -5;
            track.Barrier(at, -16, gap - 1.8f);
            track.Barrier(at, gap + 1.8f, 16);
            track.Batteries(at + 30, count: 1);
        }
    }

    private static void Forks(Track track)
    {
        static void Left(Course branch) => branch.Swerve(-30, 150).Swerve(30, 150);
        static void Right(Course branch) => branch.Swerve(30, 150).Swerve(-30, 150);

        (_, Track right, Track onward) = track.Fork(Left, Right, next => next.Straight(150));
        // The batteries lie on the right branch of the first fork and the left branch of the
        // second, so keeping to one side misses half of them.
        right.Batteries(from: 120, count: 4, -3);
        onward.Fork(Left, Right, next => next.Straight(150)).Left.Batteries(from: 120, count: 4, 3);
    }

    private static void Gaps(Track track)
    {
        for (int gap = 0; gap < 4; gap++)
        {
            float at = 120 + 140 * gap, across = gap % 2 == 0 ? 6 : -6;
            // The ramp is only 4 wide and lies 6 off the middle, on alternating sides. The gap
            // opens 10 past its start, so the pilot must line up early to jump it and to take the
            // batteries on the arc.
            track.Ramp(at, across, width: 4).BatteriesOnArc(2);
            track.Gap(at + 10, length: 18);
        }
    }

    /// <summary>
    /// The first three rails follow one another with breaks of 18 units to jump. The last runs
    /// beside the third from 400 to 500 and carries the final batteries, so the pilot has to change
    /// rails sideways in that stretch.
    /// </summary>
    private static void RailChain(Track track)
    {
        track.Ramp(at: 100, across: -4);
        track.Rail(122, 220, -4, height: 3.5f).Batteries(4);
        track.Rail(238, 330, Line.Sweep(-1, 4), height: 3.5f).Batteries(4);
        track.Rail(348, 500, 4, height: 3.5f);
        track.Rail(400, 560, -3, height: 3.5f).Hang(Pickups.Battery(), 0.5f).Hang(Pickups.Battery(), 0.8f);
    }

    /// <summary>
    /// The batteries climb one side and then the other, and the barrier closes the middle from -6
    /// to 6, so the way past is up on a side.
    /// </summary>
    private static void HalfPipe(Track track)
    {
        track.Batteries(from: 200, count: 5, Line.Sweep(2, 9), spacing: 12);
        track.Batteries(from: 330, count: 5, Line.Sweep(-3, -10), spacing: 12);
        track.Barrier(at: 480, -6, 6);
    }

    private static void Spiral(Track track)
    {
        // The offset across follows the pipe wall: 50 is about four fifths of the way round a pipe
        // of radius 10. The last two batteries lie where the track is flat again.
        track.Batteries(from: 240, count: 12, Line.Sweep(0, 50), spacing: 30);
        track.Batteries(from: 850, count: 2, 4);
    }

    private static void Ledges(Track track)
    {
        track.Batteries(from: 95, count: 3, 4);
        track.Batteries(from: 200, count: 3, -4);
        // Only the right side is open at 360, but the next batteries lie left of the wall that
        // starts at 420. The pilot has 60 units to cross over before the wall cuts it off.
        track.Barrier(at: 360, -16, 2);
        track.Wall(420, 520, 0);
        track.Batteries(from: 450, count: 3, -3);
    }

    /// <summary>
    /// The box hangs 13 below a mount 14 up, so its centre is 1 above the track at rest. The offset
    /// is in the collider, so turning the node swings the box.
    /// </summary>
    private static void Pendulums(Track track, float at) => track.Place(new Node("Mount"), at, up: 14)
        .AddChild(Killer(new Vector3(9, 5, 3), new Vector3(0, -13, 0)))
        .Add(new PendulumRotator { Amplitude = 0.45f, RotateVector = new Vector3(0, 0, 0.4f), RandomStart = true });

    /// <summary>
    /// The box is 10 wide and travels from -7 to 7 across, so it leaves room on one side at a time.
    /// </summary>
    private static void Sliders(Track track, float at) => track.Place(new Node("Mount"), at, across: -7, up: 1.5f)
        .AddChild(Killer(new Vector3(10, 3, 2)))
        .Add(new PingPongMove { speed = 9, moveLength = new Vector3(14, 0, 0), randomStart = true });

    /// <summary>
    /// Long beams sweep the track itself: with the mount at 6, a beam of 26 reaches 13 from its
    /// centre.
    /// </summary>
    private static void Spinner(Track track, float at, float up, Vector3 size) => track
        .Place(new Node("Mount"), at, up: up)
        .AddChild(Killer(size))
        .Add(new ContinuosRotation { rotationVector = new Vector3(0, 0, 2.2f) });

    private static void Traffic(Track track)
    {
        foreach (float across in new[] { -7.5f, -2.5f, 2.5f, 7.5f })
        {
            Spline lane = track.Parallel("Lane", across, up: 1.2f);
            // Lanes left of the middle come towards the rider at 22, the others go along at 14.
            // Each car has its own roll: with 0.5, the third car on the left starts at 2.5 * 0.14
            // + 0.1 = 0.45. A roll below 1 keeps the cars in order.
            for (int car = 0; car < 6; car++)
                track.Level.Root.AddChild(Killer(new Vector3(3, 2.4f, 6))).Add(new CarFollowSpline
                {
                    Spline = lane,
                    Speed = across < 0 ? 22 : 14,
                    Initial = new(
                        (car + track.Level.Dice.Value()) * (across < 0 ? 0.14f : 0.09f) + 0.1f, Forward: across > 0),
                });
        }
    }

    /// <summary>
    /// The collider has to be a trigger to kill on touch without blocking the way, and its centre
    /// can be moved off the node to make the box swing.
    /// </summary>
    private static Node Killer(Vector3 size, Vector3 centre = default) =>
        new Node("Killer").With(new BoxCollider { IsTrigger = true, Size = size, Center = centre }, new KillTrigger());

    private RideResult Fly(TestRide ride, PilotKind kind)
    {
        var run = new Ride(ride.Game, new Pilot(ride.Game.World, kind)) { Log = new RideLog(output.WriteLine) };
        RideResult result = run.Finish();
        output.WriteLine(result.ToString());
        return result;
    }
}
