/*
 * Plays through the in-game screens with keys, clicks and staged crashes, and checks the menu
 * state, the texts on screen, the run state and the time scale. The tests share the game and stage
 * of the base class, and mostly enter a level, cause an event, let simulated time pass and then
 * assert. Several use the seconds returned by RunUntil to measure how long a change took. The
 * order of steps matters, since a crash, pause or rewind changes what the next key does.
 */
namespace Vontarelka.Tests;

public sealed class ScreenFlowTests : RehearsalTests
{
    private InputState Input => Game.World.Input;
    private LifeController Lives => Game.Find<LifeController>();

    [Fact]
    public void KeysAndTheHalvesOfTheScreenSteerExceptOnThePauseScreen()
    {
        Stage.Enter("Rivez20");
        Ui.flipControls = false;
        // The halves meet between 640 and 641: x = 640 still steers left and 641 right. The point
        // (500, 620) is in the left half but steers neither way.
        Assert.Equal((true, false), Flags(new Vector2(640, 300)));
        Assert.Equal((false, true), Flags(new Vector2(641, 300)));
        Assert.Equal((false, false), Flags(new Vector2(500, 620)));
        // The pointer supplies right and A supplies left, so different devices combine into both
        // flags.
        Assert.Equal((true, true), Flags(new Vector2(900, 300), Key.A));
        Assert.Equal((true, true), Flags(null, Key.PadLeftShoulder, Key.Right));
        Ui.flipControls = true;
        Assert.Equal((false, true), Flags(null, Key.Left));

        Game.Press(Key.Escape);
        // Neither the pointer nor the arrow key may steer here, and the state check that follows
        // shows that they did not end the pause either.
        Assert.Equal((false, false), Flags(new Vector2(30, 30), Key.Right));
        Assert.Equal(GameState.Paused, RunState);

        (bool, bool) Flags(Vector2? pointer, params Key[] keys)
        {
            Input.MovePointer(pointer ?? default);
            // The pointer key is held only if a position was given; with null the pointer moves to
            // the default position without being pressed.
            List<Key> held = pointer is null ? [.. keys] : [.. keys, Key.Pointer];
            held.ForEach(key => Input.SetKey(key, true));
            Game.Step();
            (bool, bool) flags = (Ui.leftPressed, Ui.rightPressed);
            held.ForEach(key => Input.SetKey(key, false));
            // This second step lets the game see the keys released, so that the next call starts
            // with nothing held. The flags were read before it.
            Game.Step();
            return flags;
        }
    }

    [Fact]
    public void ThePauseScreenIsWorkedWithKeysOneStepForEachPush()
    {
        Ride("Rivez20");
        Stage.Collect(5);
        // Left goes down before the pause and stays down for a second of it. The focus must still
        // be on RESUME, so a key that was already held does not count as a push.
        Input.SetKey(Key.Left, true);
        Game.Press(Key.Escape);
        Game.Run(1f);
        Assert.Equal(("RESUME", 0f), (Focus, Game.World.Time.Scale));
        Input.SetKey(Key.Left, false);
        // The game needs a step with Left up, or the first press below would not be a new push.
        Game.Step();

        // Five buttons form a ring: five pushes left lead from RESUME back to RESUME, and three
        // pushes right then retrace the way to LEAVE.
        Key[] keys = [Key.Left, Key.Left, Key.Left, Key.Left, Key.Left, Key.Right, Key.Right, Key.Right];
        Assert.Equal(
            ["RESTART", "LEAVE", "FACEBOOK", "TWITTER", "RESUME", "TWITTER", "FACEBOOK", "LEAVE"],
            keys.Select(key =>
            {
                // Select is lazy, so the presses happen while the assertion walks the sequence. A
                // press given a whole second still moves the focus by one button only.
                Game.Press(key, seconds: 1f);
                return Focus;
            }));
        // One more push moves from LEAVE to RESTART, which Enter then activates.
        Game.Press(Key.Right, seconds: 1f);

        Game.Press(Key.Enter);
        Game.RunUntil(() => RunState == GameState.Start);
        // The five collected before the pause are gone from the counter, and the restart counts as
        // a second game played.
        Assert.Contains("0/30", OnScreen);
        Assert.Equal((IngameMenuState.Normal, 2), (Ui.menuState, Stats.GamesPlayed));
    }

    /// <summary>
    /// Walks through the menu states in one run and records a row for each, to be compared with the
    /// expected table at the end.
    /// </summary>
    [Fact]
    public void TheButtonTableOffersSharingOnThePauseAndEndScreensAndHidesOnlyTheButtonsThatItNames()
    {
        Lives.LifeCount = 5;
        Lives.UpdateLifeSavers(1);
        Ride("Rivez20");
        IngameMenuButtonController table = Ui.buttonController;
        // Both table entries get fresh buttons under the scene root, so the test can watch exactly
        // what the table does to their visibility.
        MenuButton corner = table.MainMenuCorner = Game.World.Scenes.Root.AddChild("Corner").Add(new MenuButton());
        MenuButton big = table.PlayBig = Game.World.Scenes.Root.AddChild("Big").Add(new MenuButton());
        List<(IngameMenuState, bool, bool, bool)> seen = [];

        Stage.Crash();
        Look(IngameMenuState.Killed);
        Look(IngameMenuState.Normal);
        Stage.SetOff();
        Game.Press(Key.Escape);
        Look(IngameMenuState.Paused);
        Game.Press(Key.Escape);
        Look(IngameMenuState.Normal);
        // With one life left the next crash leads to GameOver instead of Killed; the life saver
        // granted at the top then brings the run back to Normal.
        Lives.LifeCount = 1;
        Stage.Crash();
        Look(IngameMenuState.GameOver);
        Ui.UIButtonLifeSaver();
        Look(IngameMenuState.Normal);
        Ui.UIButtonDebugGhost();
        Look(IngameMenuState.PopUp);
        Ui.UIButtonPopUpButton(1);
        Stage.SetOff();
        Stage.CrossFinishLine();
        Look(IngameMenuState.End);
        Click("LEAVE");
        Look(IngameMenuState.None);

        // The state, whether the share buttons show, and whether each of the two buttons kept its visibility.
        Assert.Equal(
            [
                (IngameMenuState.Killed, false, true, true),
                (IngameMenuState.Normal, false, false, true),
                (IngameMenuState.Paused, true, false, false),
                (IngameMenuState.Normal, false, false, true),
                (IngameMenuState.GameOver, false, true, true),
                (IngameMenuState.Normal, false, false, true),
                (IngameMenuState.PopUp, false, false, true),
                (IngameMenuState.End, true, false, true),
                (IngameMenuState.None, false, false, true),
            ],
            seen);

        void Look(IngameMenuState screen)
        {
            Stage.WaitFor(screen);
            // The 0.7 s let the screen settle before its texts are read. None is read as soon as
            // it is reached.
            Game.Run(screen == IngameMenuState.None ? 0f : 0.7f);
            seen.Add((Ui.menuState, OnScreen.Contains("TWITTER"), corner.Node.Active, big.Node.Active));
            // Both buttons are shown again after each look, so a false in the next row comes from
            // the next state and is not left over. A state that leaves a button alone therefore
            // records true, as big does in every row but Paused.
            corner.Show(true);
            big.Show(true);
        }
    }

    [Fact]
    public void LeavingFromThePauseScreenKeepsTheRiderStillBehindTheCurtain()
    {
        Ride("Rivez20");
        Game.Press(Key.Escape);
        Click("LEAVE");
        Node board = Game.Find<RivezController>().Node;
        // The position is taken after the click, so any movement behind the curtain would show up
        // as a difference.
        Vector3 leftAt = board.Position;

        // Elsewhere these keys steer, restart the attempt and toggle the pause; here none of them
        // may have an effect.
        foreach (Key key in new[] { Key.Left, Key.R, Key.Escape })
            Game.Press(key, seconds: 0.3f);

        Assert.Equal((GameState.Paused, leftAt), (RunState, board.Position));
        Assert.Equal(["VONTARELKA"], OnScreen);
        Game.RunUntil(() => board.IsDestroyed, timeout: 1f);
        // RunUntil returns the seconds that it ran, so this measures how long the curtain's camera
        // stays enabled after the board is destroyed.
        Assert.Equal(2.9f, Game.RunUntil(() => !Game.Find<GrayscaleEffect>().cam.Enabled), 0.15f);
    }

    /// <summary>
    /// Enabled and Covers differ: the camera is enabled while the curtain moves, but Covers is true
    /// only while it is fully down. It becomes true about 0.7 s into the fade and false on the
    /// first step of the way up.
    /// </summary>
    [Fact]
    public void TheCurtainHidesThePictureOnlyFromWhenItIsFullyDownToWhenItStartsToRise()
    {
        Ride("Rivez20");
        Camera curtain = Game.Find<GrayscaleEffect>().cam;
        Game.Find<Main>().FakeFadeIn();
        Assert.InRange(Game.RunUntil(() => curtain.Covers), 0.6f, 0.8f);

        Game.Run(2f);
        Assert.True(curtain.Covers);
        Game.Find<Main>().FakeFadeOut();
        Game.Step();
        Assert.Equal((true, false), (curtain.Enabled, curtain.Covers));
    }

    [Fact]
    public void ALevelThatFollowsALevelIsNeitherStartedNorPausedBehindTheCurtain()
    {
        Ride("Rivez19");
        Game.Find<SceneLoader>().LoadLevel("Rivez20");
        Game.Run(1.3f);

        // The key is pressed while the curtain is still in the way, so it must not set the rider
        // off.
        Game.Press(Key.Left, seconds: 0.8f);
        Assert.Equal(GameState.Start, RunState);

        // Going to the background and back must not leave the new level paused, which the state
        // and the time scale confirm once the normal screen is there.
        Game.World.SetBackground(true);
        Game.World.SetBackground(false);
        Stage.WaitFor(IngameMenuState.Normal);
        Assert.Equal((GameState.Start, 1f), (RunState, Game.World.Time.Scale));
    }

    /// <summary>
    /// The crash happens in slow motion, yet 0.2 s later the end screen is up and the time scale is
    /// back at 1.
    /// </summary>
    [Fact]
    public void ARunThatEndsInSlowMotionGetsItsEndScreenAtFullSpeed()
    {
        Ride("Endless5");
        Game.Find<RivezController>().SetSlowMotion(true);
        Game.Run(0.5f);
        Stage.Crash();
        Game.Run(0.2f);

        Assert.Equal((IngameMenuState.End, 1f), (Ui.menuState, Game.World.Time.Scale));
    }

    [Fact]
    public void ADeathWaitsTwoSecondsUnlessItFollowsAPauseOrARewind()
    {
        Lives.LifeCount = 5;
        Ride("Rivez20");
        Stage.Crash();
        Game.Run(0.2f);
        Assert.Equal(IngameMenuState.Killed, Ui.menuState);
        Assert.Contains("-1", OnScreen);
        // The 0.2 s already run and these 1.8 s make up the two seconds from crash to rewind.
        Assert.Equal(1.8f, Game.RunUntil(() => RunState == GameState.Reverse), 0.1f);
        Game.Run(0.2f);
        Assert.Contains("REWIND", OnScreen);

        Stage.SetOff();
        Assert.DoesNotContain("REWIND", OnScreen);
        Game.Press(Key.Escape);
        Game.Press(Key.Escape);
        Game.Run(1f);
        Stage.Crash();
        Game.Run(0.3f);
        // After a recent rewind and pause the Killed screen is skipped, and the rewind starts
        // about 1.3 s after the crash: 0.3 s run above plus 1 s here.
        Assert.Equal(IngameMenuState.Normal, Ui.menuState);
        Assert.Equal(1f, Game.RunUntil(() => RunState == GameState.Reverse), 0.1f);
    }

    [Fact]
    public void TheLastLifeLeadsToGameOverWhereALifeSaverRefillsTheLivesOnce()
    {
        Lives.UpdateLifeSavers(1);
        Ride("Rivez20");
        LoseLastLife();
        Assert.Equal("USE A LIFE SAVER", Focus);
        Assert.DoesNotContain("RESTART", OnScreen);

        Game.Press(Key.Enter);
        Stage.SetOff();
        // The saver is spent: lives go from 0 to 2 and savers from 1 to 0, with one game over
        // counted.
        Assert.Equal((2, 0, 1), (Lives.LifeCount, Lives.LifeSavers, Stats.GameOvers));

        LoseLastLife();
        // No saver is left this time, so the test goes through the LIFE SAVERS button, after which
        // the focus is on RESTART and a saver is held again.
        Click("LIFE SAVERS");
        Assert.Equal("RESTART", Focus);
        Game.Press(Key.Enter);
        Assert.Equal((IngameMenuState.Normal, 2, 1), (Ui.menuState, Lives.LifeCount, Lives.LifeSavers));

        void LoseLastLife()
        {
            // Setting the count to one makes the next crash the last, whatever the lives were
            // before.
            Lives.LifeCount = 1;
            Stage.Crash();
            Stage.WaitFor(IngameMenuState.GameOver);
            Game.Run(0.7f);
        }
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(0, 0)]
    public void AnOldRecordIsAnnouncedAsBeatenOnceInEachAttempt(float best, int notices)
    {
        Stage.Record("Endless5").BestDistance = best;
        Stage.Enter("Endless5");
        Assert.Contains(best > 0 ? "0000020" : "-", OnScreen);

        for (int attempt = 0; attempt < 2; attempt++)
        {
            Stage.SetOff();
            // The leading false lets a notice on the very first frame count as an appearance.
            List<bool> shown = [false];
            for (int frame = 0; frame < 200; frame++, Game.Step())
                shown.Add(OnScreen.Contains("NEW RECORD!"));
            // Neighbouring frames are paired and changes from false to true counted: false, true,
            // true, false gives one. The last frame must be false, so the notice has also gone
            // away.
            Assert.Equal((notices, false), (shown.Zip(shown.Skip(1)).Count(pair => pair == (false, true)), shown[^1]));
            Game.Press(Key.R);
        }
    }

    [Theory]
    [InlineData("Rivez20", 5f, true)]
    [InlineData("Rivez20", 2f, false)]
    [InlineData("Endless5", 5f, false)]
    public void StayingOutOfThePictureKillsOnANormalLevelOnly(string scene, float secondsOut, bool dies)
    {
        Ride(scene);
        // The indicator follows this stray node, 40 to the right of the board, so the rider counts
        // as out of the picture while the board rides on.
        Node stray = Game.Find<RivezController>().Node.AddChild("Stray", 40 * Vector3.Right);
        OffScreenIndicator arrow = Game.Find<OffScreenIndicator>();
        arrow.objectToFollow = stray;

        Game.Run(1f);
        Assert.True(Game.World.Ui.Locate(arrow.onScreenImage)?.OnScreen.Center.X > 1150);
        Assert.Equal(scene == "Rivez20", OnScreen.Contains("TURN BACK!"));
        // One second has already run, so the total time outside is secondsOut.
        Game.Run(secondsOut - 1f);
        stray.LocalPosition = Vector3.Zero;
        // In the two-second case the time outside plus this wait again makes five seconds, so a
        // death here would mean that coming back had not stopped the countdown.
        Game.Run(3f);

        Assert.Equal(dies ? 1 : 0, Stats.DeathCount);
        Assert.False(Game.Find<OffScreenEffect>().audioSource.IsPlaying);
    }
}
