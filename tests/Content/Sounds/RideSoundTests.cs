/*
 * Rides the same seeded course twice, once with only the music turned up and once with only the
 * effects, and compares how loud the two recordings are where chosen clips began. Record steps the
 * headless game frame by frame, gathers the sound and notes which sources start. The test then
 * measures short windows at those places. A frame index from one recording stands for the same
 * moment in the other, so both rides must keep the same scene, pilot, seed and length.
 */
namespace Vontarelka.Tests;

public sealed class RideSoundTests
{
    private const float RideTime = 58f;
    private const float DefaultMusicVolume = 0.7f;

    [Fact]
    public void What_happens_on_a_ride_is_heard_over_the_music()
    {
        Vector2[] music = Record(DefaultMusicVolume, effects: 0f, out _);
        Vector2[] effects = Record(0f, effects: 1f, out List<(AudioClip Clip, int Frame)> starts);
        int moment = AudioClip.Frames(0.1f);
        // Positive when the effects' loudest moment within 0.3 seconds exceeds the music's mean
        // over the same 0.3 seconds.
        float Margin(int frame) => Loudness.Loudest(effects.AsSpan(frame, 3 * moment), moment)
            - Loudness.Mean(music.AsSpan(frame, 3 * moment));

        Assert.InRange(Loudness.Mean(music), -24f, -20f);
        foreach (AudioClip clip in (AudioClip[])[Sfx.Battery, Sfx.Jump, Sfx.Checkpoint, Sfx.GrindLoop, Sfx.Death])
            Assert.True(Margin(starts.First(start => start.Clip == clip).Frame) > 2f, clip.Name);

        int settingOff = starts.First(start => start.Clip == Sfx.EngineLoop).Frame;
        // Measured half a second after the engine starts: it may lie up to 8 below the music, but
        // not above it.
        Assert.InRange(Margin(settingOff + 5 * moment), -8f, 0f);
    }

    /// <summary>A ride through the first level that ends in a crash, and the frames at which sounds began.</summary>
    private static Vector2[] Record(float music, float effects, out List<(AudioClip Clip, int Frame)> starts)
    {
        using var game = new HeadlessGame();
        Ride.Enter(game, "Rivez19");
        AudioController.Instance!.SetMusicVolume(music);
        AudioController.Instance.SetSFXVolume(effects);
        game.Run(0.3f);

        var ride = new Ride(game, new Pilot(game.World, PilotKind.Expert, seed: 1));
        var recorder = new Recorder(game);
        List<AudioSource> sources = [.. game.World.Scenes.FindAll<AudioSource>(includeInactive: true)];
        // A second name for the same list, because lambdas and local functions may not capture an
        // out parameter.
        List<(AudioClip Clip, int Frame)> begun = starts = [];
        List<Vector2> heard = [];
        while (heard.Count < AudioClip.Frames(RideTime))
        {
            // Taken before the step, so that a source from this list that plays after it must have
            // begun during it.
            List<AudioSource> silent = sources.FindAll(source => source is { IsPlaying: false, Clip: not null });
            // Once a grind has been heard and is over, the rider is killed, so that the death
            // sound gets recorded too.
            if (HasHeard(Sfx.GrindLoop) && !HasHeard(Sfx.Death) && !sources.Exists(IsGrinding))
                game.Find<CheckPointContoller>().PlayerDie();

            Vector2[] frames = recorder.Run(HeadlessGame.FrameTime, () => ride.Step());
            // Runs before the new frames are added, so heard.Count is still the index of this
            // step's first frame.
            begun.AddRange(silent.Where(source => source.IsPlaying).Select(source => (source.Clip!, heard.Count)));
            heard.AddRange(frames);
        }

        return [.. heard];

        bool HasHeard(AudioClip clip) => begun.Exists(start => start.Clip == clip);

        static bool IsGrinding(AudioSource source) => source.Clip == Sfx.GrindLoop && source.IsPlaying;
    }
}
