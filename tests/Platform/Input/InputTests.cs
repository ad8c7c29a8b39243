/*
 * Drives a headless game with scripted key presses and stick tilts, and compares what the controls
 * report after each step with a fixed sequence.
 */
namespace Vontarelka.Tests;

public class InputTests
{
    [Fact]
    public void ATapShorterThanAFrameIsHeldForOneFrame()
    {
        using var game = new HeadlessGame();
        InputState input = game.World.Input;
        // Press and release both come before the first step, yet frame 1 must report the press and
        // frame 2 the release.
        input.SetKey(Key.Enter, true);
        input.SetKey(Key.Enter, false);

        List<(bool Down, bool Held, bool Up)> frames = [];
        for (int i = 0; i < 3; i++)
        {
            game.Step();
            frames.Add((input.WentDown(Controls.Fire), input.IsHeld(Controls.Fire), input.WentUp(Controls.Fire)));
        }

        Assert.Equal([(true, true, false), (false, false, true), (false, false, false)], frames);
    }

    [Fact]
    public void AStickThatTremblesAtItsThresholdDoesNotChatter()
    {
        using var game = new HeadlessGame();
        // A tilt of 0.5 reads 0 on the way up but -1 once 0.7 has been reached, so the order of
        // the samples matters.
        float[] axis = [.. new[] { 0.5f, 0.7f, 0.5f, 0.3f }.Select(tilt =>
        {
            game.World.Input.SetStick(new Vector2(-tilt, 0));
            game.Step();
            return game.World.Input.Axis(Controls.Horizontal);
        })];

        Assert.Equal([0f, -1f, -1f, 0f], axis);
    }
}
