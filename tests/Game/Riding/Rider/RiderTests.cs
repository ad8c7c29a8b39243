/*
 * Checks the rider's figure: lean, looks, animation states, engine sound and the fit of the legs.
 * Most of it is read during rides on a straight level, where holding both keys stands for not
 * steering. The last test needs no level and steps a lone figure through its moves.
 */
namespace Vontarelka.Tests;

public sealed class RiderTests
{
    private const float Frame = HeadlessGame.FrameTime;

    /// <summary>
    /// Time to the limit is the limit divided by the rate: 20 / 25 is 0.8 seconds for the plain
    /// character, and 24 / 35 about 0.69 for the quick one.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 4)]
    public void TheLeanBuildsToTheCharactersLimitAndDecaysToExactlyNothing(int quickness, int reach)
    {
        var character = new CharacterUpgrade { ControlSpeedAdd = quickness, ControlMaxEasingAdd = reach };
        using var run = TestRide.Straight(_ => TrickController.Instance!.CurrentCharacter = character);
        run.RideOn(30);

        // With the board held still no border or wall interferes with the lean.
        run.Board.Enabled = false;
        run.Hold(left: false, right: true);
        (float rate, float limit) = (25 + quickness, 20 + reach);
        Assert.Equal(limit / rate, run.Game.RunUntil(() => run.Rider.easing >= limit), tolerance: 2 * Frame);
        run.Game.Run(0.3f);
        // The lean may pass its limit by what one frame adds, but must not go on growing while the
        // key is held.
        Assert.InRange(run.Rider.easing, limit, limit + rate * Frame + 0.01f);
        Assert.Equal("CarveRight", run.Rider.animator.State);

        run.Hold(left: true, right: true);
        // Leaning back goes at 6.5 a second whatever the character's quickness, so 20 takes about
        // 3.1 seconds. It must then stop at exactly 0 without swinging to the other side.
        Assert.Equal(limit / 6.5f, run.Game.RunUntil(() => run.Rider.easing <= 0), tolerance: 0.2f);
        Assert.Equal(0f, run.Rider.easing);
    }

    [Fact]
    public void AChallengeIsRiddenByTheChallengeCharacterAndTheUfoHasNoFlames()
    {
        CharacterUpgrade ufo = Roster.ForChallenges().Single(character => character.IsUfo);
        using var run = TestRide.Straight(_ => TrickController.Instance!.ChallengeCharacter = ufo, TestRide.Challenge);

        CharacterSetup setup = run.Game.Find<CharacterSetup>();
        Assert.Same(ufo.RivezBoard, setup.Board.Mesh);
        // A joint for which the character has no part must have no mesh either, since null matches
        // only null.
        Assert.All(setup.CharacterRenderer.Joints,
            joint => Assert.Same(ufo.CharacterMesh?.PartOn(joint.Node.Name), joint.Mesh));
        Assert.DoesNotContain(run.Rider.trusters.GetAllInChildren<MeshRenderer>(true),
            flame => flame.Enabled);
    }

    [Fact]
    public void TheRiderActsOutARunAndGetsBackOnTheBoardForTheNext()
    {
        using var run = TestRide.Straight(track =>
        {
            track.Ramp(at: 60, kind: RampKind.Special);
            track.Rail(from: 200, to: 230);
        }, length: 320);
        run.Game.Find<TrickController>().debug = 0;
        BoardHold hold = run.Rider.Hold;
        // Noted before the ride starts, so that Idle opens the list.
        List<string> shown = [run.Rider.animator.State];
        run.RideOn(5);
        run.Game.RunUntil(() =>
        {
            shown.Add(run.Rider.animator.State);
            return hold.rivezBoard.Parent == hold.rivezBoardHandPos;
        });
        // Distinct keeps the order of first appearance, so a state that comes back later is listed
        // once. Cruise and Tuck are dropped because they fill the time between the moves.
        Assert.Equal(["Idle", "Crouch", "Back Flip", "Grind", "Ollie", "Finish"], shown.Distinct()
            .Except(["Cruise", "Tuck"]));

        run.Restart();
        Assert.Equal("Idle", run.Rider.animator.State);
        Assert.Same(hold.rivezBoardFootPos, hold.rivezBoard.Parent);
        Assert.True(run.Rider.trusters.IsLive);
    }

    [Fact]
    public void TheEngineRevsWhileSteeringAndFallsSilentAtADeath()
    {
        // The barrier spans the road from -10 to 10, so the ride to 100 is sure to end in a death.
        using var run = TestRide.Straight(track => track.Barrier(at: 80, left: -10, right: 10));
        AudioSource engine = run.Game.Find<RivezBoardSound>().SoundLibrary[RivezBoardSound.EngineLoop];
        Assert.False(engine.IsPlaying);

        run.RideOn(5);
        // Both keys make the engine rev while the board keeps its line.
        run.Hold(left: true, right: true);
        run.Game.Run(0.5f);
        Assert.InRange(engine.Pitch, 1f, 1f + 5 * Frame);
        run.Hold(left: false, right: false);
        run.Game.Run(0.6f);
        Assert.Equal((true, 0.3f, 0.2f), (engine.IsPlaying, engine.Pitch, engine.Volume));

        run.RideOn(100);
        Assert.False(engine.IsPlaying);
    }

    [Fact]
    public void NoMoveOfTheRiderPullsAFootOffItsLeg()
    {
        using var game = new HeadlessGame();
        var figure = new RiderFigure(RiderLook.Courier);
        // Only the limbs that reach for a foot stay on, so the loop below measures legs and leaves
        // arms out.
        game.Add(figure.Root).GetAllInChildren<Limb>()
            .ForEach(limb => limb.Enabled = limb.Target.Name.EndsWith("Foot"));
        game.Step();
        foreach (AnimationClip move in figure.Animator.States)
        {
            // Played without a blend, so that poses of the previous move don't mix into the
            // measured ones.
            figure.Animator.Play(move.Name, 0f);
            for (float time = 0; time < move.Length; time += Frame)
            {
                game.Step();
                foreach (Limb leg in figure.Root.GetAllInChildren<Limb>().Where(limb => limb.Enabled))
                {
                    // The gap lies between the far end of the lower leg and the foot it should
                    // reach; it opens when a move puts the foot further away than the leg can
                    // stretch.
                    float gap = Vector3.Distance(leg.Lower.ToWorld(Vector3.Forward * leg.LowerLength),
                        leg.Target.Position);
                    Assert.True(gap < 0.1f, $"{move.Name} leaves a gap of {gap} at {time} s");
                }
            }
        }
    }
}
