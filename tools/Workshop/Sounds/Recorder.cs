namespace Vontarelka.Workshop;

/// <summary>Plays a headless game and keeps what a player would have heard.</summary>
public sealed class Recorder(HeadlessGame game)
{
    private readonly AudioMixer mixer = game.World.Audio.ConnectRecorder();

    /// <summary>Lets real time pass, by the given way of playing a frame if any, and returns its sound.</summary>
    public Vector2[] Run(float seconds, Action? step = null)
    {
        step ??= () => game.Step();
        int framesPerStep = AudioClip.Frames(HeadlessGame.FrameTime);
        var heard = new Vector2[(int)MathF.Round(seconds / HeadlessGame.FrameTime) * framesPerStep];
        for (int start = 0; start < heard.Length; start += framesPerStep)
        {
            step();
            mixer.Render(heard.AsSpan(start, framesPerStep));
        }

        return heard;
    }
}
