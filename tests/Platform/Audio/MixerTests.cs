/*
 * Checks the mixer by measuring what it renders: lengths, peaks, slopes and zero crossings.
 * Playing puts a source into the headless game, and a Recorder runs the game and returns the
 * stereo frames heard meanwhile. The test clips are pure tones of known pitch and amplitude, so
 * the expected values follow from arithmetic. The last test renders by hand, to count allocations.
 */
namespace Vontarelka.Tests;

public sealed class MixerTests : IDisposable
{
    private static readonly AudioClip Hum = Sine(200f, 0.5f);
    private static readonly AudioClip Whistle = Sine(4000f, 0.5f);

    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(1f, 0f, 1f)]
    public void A_sound_lasts_its_length_in_real_time_without_being_made(float pitch, float timeScale, float lasts)
    {
        // The samples throw when they are made, so the test passes if the sound's end is reckoned
        // from the stated length alone.
        var unmade = new SampledClip("Unmade", 1f, () => throw new InvalidOperationException());
        game.World.Time.Scale = timeScale;
        AudioSource source = Playing(new AudioSource { Clip = unmade, Pitch = pitch });

        Assert.Equal(lasts, game.RunUntil(() => !source.IsPlaying), tolerance: 0.04f);
    }

    [Fact]
    public void A_paused_sound_goes_on_where_it_was_and_a_switched_off_one_ends()
    {
        AudioSource source = Playing(new AudioSource { Clip = Hum });
        game.Run(0.6f);
        source.Pause();
        game.Run(2f);
        source.Play();
        // 0.6 of the clip's 1 second was played before the pause, and the 2 seconds of pause do
        // not count, so 0.4 remains.
        Assert.Equal(0.4f, game.RunUntil(() => !source.IsPlaying), tolerance: 0.04f);

        source.Play();
        source.Node.Active = false;
        source.PlayOneShot(Hum);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Nothing_that_the_game_does_to_a_loop_clicks()
    {
        var recorder = new Recorder(game);
        AudioSource source = Playing(new AudioSource { Clip = Hum, Loop = true });
        // Destroying the node comes last, since the other changes need the source.
        Action[] changes =
        [
            source.Pause, source.Play, source.Play, () => source.Volume = 0.1f, () => source.Volume = 1f, source.Stop,
            source.Play, () => game.World.Audio.EffectsVolume = Gain.Silence, () => game.World.Audio.EffectsVolume = 0f,
            () => source.Node.Destroy(),
        ];
        // 1.2 seconds take in the one-second loop's seam. The hum makes 200 whole cycles, so the
        // seam itself has no step.
        List<Vector2> heard = [.. recorder.Run(1.2f)];
        foreach (Action change in changes)
        {
            change();
            heard.AddRange(recorder.Run(0.17f));
        }

        // A sine of amplitude A and frequency f changes by at most A * tau * f / rate between
        // samples. A click would exceed that; the lower bound below proves that the hum was heard
        // at all.
        float steepestOfTheHum = 0.5f * MathF.Tau * 200f / AudioClip.SampleRate;
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0.01f, 1.3f * steepestOfTheHum);
        Assert.True(Loudness.Peak(recorder.Run(0.1f)) < 1e-3f);
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_rather_than_clipped()
    {
        var recorder = new Recorder(game);
        AudioSource source = Playing(new AudioSource());
        // Twelve hums in step would add up to a peak of 6.
        for (int i = 0; i < 12; i++)
            source.PlayOneShot(Hum);
        Vector2[] heard = recorder.Run(0.5f);

        Assert.InRange(Loudness.Peak(heard), 0.9f, 0.99f);
        // A sine's mean square is half its squared peak, about 0.45 here. Cutting off the crests
        // would push it towards 0.9, so this shows that the wave kept its shape.
        Assert.Equal(0.5f * 0.95f * 0.95f, heard.Average(frame => frame.X * frame.X), tolerance: 0.03f);
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_rises_as_it_nears_and_dies_away()
    {
        var recorder = new Recorder(game);
        // Turned by 90 degrees, the ears have the z axis at their side, so the X channel must be
        // the louder one.
        game.Add(new Node("Ears") { Rotation = Quaternion.Euler(0, 90, 0) }.With(new AudioListener()));
        AudioSource source = Playing(new AudioSource { Clip = Whistle, Loop = true, Range = 100f, DopplerLevel = 1f });

        // One unit beyond the range of 100, where nothing may be heard.
        source.Node.Position = new Vector3(0, 0, 101);
        Assert.True(Loudness.Peak(recorder.Run(0.3f)) < 1e-6f);

        Vector2[] heard = [];
        while (source.Node.Position.Z > 20f)
        {
            // Approaches at 34 units a second, a tenth of a sound speed of 340, which raises the
            // pitch by 1 / 0.9 to about 4444 Hz.
            source.Node.Position -= new Vector3(0, 0, 34f * HeadlessGame.FrameTime);
            heard = recorder.Run(HeadlessGame.FrameTime);
        }

        Assert.True(heard.Max(frame => frame.X) > 2f * heard.Max(frame => frame.Y));
        // Each upward zero crossing is one cycle. The count covers a single frame, so one cycle
        // more or less shifts the result by 1 / FrameTime, hence the wide tolerance.
        int cycles = heard.Zip(heard.Skip(1)).Count(pair => pair is ({ X: < 0 }, { X: >= 0 }));
        Assert.Equal(4000f / 0.9f, cycles / HeadlessGame.FrameTime, tolerance: 60f);
    }

    [Fact]
    public void A_snapshot_muffles_its_group_alone_and_moves_while_the_game_is_paused()
    {
        var recorder = new Recorder(game);
        AudioSource source = Playing(new AudioSource { Clip = Whistle, Loop = true, Group = MixerGroup.Music });
        game.World.Time.Scale = 0f;
        game.World.Audio.TransitionTo(new MixerSnapshot { MusicCutoff = 400f }, 1f);

        // Reads the last 1000 frames, to judge the end of each stretch: 0.3 s into the one-second
        // transition the whistle is still loud, and at 1.1 s it is almost gone, though game time
        // stands still.
        Assert.True(Loudness.Peak(recorder.Run(0.3f).AsSpan(^1000..)) > 0.35f);
        Assert.True(Loudness.Peak(recorder.Run(0.8f).AsSpan(^1000..)) < 0.01f);
        // The same source in the other group is loud again, so the filter belongs to the music
        // group.
        source.Group = MixerGroup.Effects;
        Assert.True(Loudness.Peak(recorder.Run(0.1f)) > 0.45f);
    }

    [Fact]
    public void Steady_playing_allocates_nothing()
    {
        AudioMixer mixer = game.World.Audio.ConnectRecorder();
        AudioSource source = Playing(new AudioSource { Clip = Hum, Loop = true, Range = 50f });
        // Made once and reused, so that the test adds no allocations of its own to the count.
        var buffer = new Vector2[1470];

        Assert.Equal(0, Allocation.Steady(() =>
        {
            for (int frame = 0; frame < 60; frame++)
            {
                game.World.Step(HeadlessGame.FrameTime);
                mixer.Render(buffer);
            }
        }));
        Assert.True(source.IsPlaying);
    }

    /// <summary>One second, which starts and ends on a crest.</summary>
    private static SampledClip Sine(float hertz, float amplitude) => new("Sine", 1f, () =>
    [
        .. Enumerable.Range(0, AudioClip.SampleRate)
            .Select(i => new Vector2(amplitude * (float)Math.Cos(Math.Tau * hertz * i / AudioClip.SampleRate))),
    ]);

    private AudioSource Playing(AudioSource source)
    {
        // Set before the node joins the game, because joining is what starts the sound.
        source.PlayOnEnable = true;
        game.Add(new Node("Sound").With(source));
        return source;
    }
}
