/*
 * Tests the music controller: which track plays, how tracks fade into each other, and how a stop,
 * a pause and the volumes act. Start replaces the controller with a new one, so what survives
 * between two calls of it comes from saved data. Tracks are the audio sources on the controller's
 * child nodes, and their order gives the index that the assertions compare.
 */
namespace Vontarelka.Tests;

public sealed class AudioControllerTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static AudioController Controller => AudioController.Instance!;

    private static AudioSource[] Tracks => [.. Controller.Node.Children.Select(child => child.Require<AudioSource>())];

    /// <summary>
    /// Holds the indices of the tracks that sound at this moment; during a cross-fade there are
    /// two.
    /// </summary>
    internal static int[] Playing =>
        [.. Tracks.Index().Where(track => track.Item.IsPlaying).Select(track => track.Index)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    public void The_last_maps_track_starts_and_gives_way_to_the_next(int lastMap, int track)
    {
        GameDataController.Save(lastMap, SaveKeys.LastMap);
        Start();
        Assert.Equal([track], Playing);
        // The track starts silent and fades in, so its volume is checked before any time has run.
        Assert.Equal(0f, Tracks[track].Volume);

        Controller.SetMusicVolume(0.4f);
        game.Run(0.2f);
        Assert.Equal(0.4f, Tracks[track].Volume, tolerance: 1e-4f);

        Controller.SwitchMusic(MusicType.Normal);
        game.Run(0.55f);
        // Halfway through the fade both tracks are near 0.2, half of the set 0.4, while the music
        // id still names the old track.
        Assert.Equal(0.2f, Tracks[track].Volume, tolerance: 0.02f);
        Assert.Equal(0.2f, Tracks[1].Volume, tolerance: 0.02f);
        Assert.Equal(track, Controller.GetMusicId());
        game.Run(0.75f);
        Assert.Equal([1], Playing);
        Assert.Equal("2. Courier Run", Controller.GetCurrentMusicTitle());

        // Asking for the track that already plays must not start a new fade, so its volume stays
        // at 0.4.
        Controller.SwitchMusic(MusicType.Normal);
        Assert.Equal(0.4f, Tracks[1].Volume);
    }

    /// <summary>
    /// The second switch comes while track 1 is still fading in. The case 0 returns to the track
    /// that was fading out, the case 2 brings in a third.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void A_switch_during_a_fade_leaves_only_the_track_asked_for_last(int last)
    {
        Start();
        Controller.SetMusicVolume(1f);
        Controller.SwitchMusic(1);
        game.Run(0.6f);
        Controller.SwitchMusic(last);
        game.Run(0.2f);
        // Track 1 fades down from the level that it had reached, so it neither jumps to full
        // volume nor goes silent at once.
        Assert.InRange(Tracks[1].Volume, 0.3f, 0.5f);

        game.Run(1.2f);
        Assert.Equal([last], Playing);
        Assert.Equal(last, Controller.GetMusicId());
    }

    [Fact]
    public void The_deck_stops_changes_and_restarts_the_music_and_the_background_only_pauses_it()
    {
        Start();
        Controller.SwitchState(pause: true);
        Assert.Empty(Playing);
        Controller.SwitchState(pause: false);
        Assert.Equal([0], Playing);

        Controller.Stop();
        // Ending a pause starts the music only if it was not stopped, so this call changes nothing
        // audible.
        Controller.SwitchState(pause: false);
        Controller.SetMusic(4);
        // The index 99 is ignored: PlayMusic below starts track 4.
        Controller.SetMusic(99);
        Assert.Empty(Playing);

        Controller.PlayMusic();
        Assert.Equal([4], Playing);
        Assert.False(GameDataController.Exists("AudioStop"));
    }

    [Fact]
    public void A_saved_stop_holds_over_every_start_until_play()
    {
        Start();
        Controller.Stop();
        for (int start = 0; start < 2; start++)
        {
            Start();
            Assert.Empty(Playing);
            Assert.True(Controller.isStopped);
        }

        Controller.PlayMusic();
        Start();
        Assert.Equal([0], Playing);
    }

    [Fact]
    public void Skipping_wraps_round_the_tracks_that_are_available()
    {
        Start();
        Array.ForEach(Controller.BackgroundMusics, track => track.availableForPlay = false);
        // With no track available, skipping stays on the first one.
        Assert.Equal("1. Lamplighter", Controller.PlayNext());

        Controller.EnableMusic(2);
        // Going back from track 0 wraps round to track 2. The next skip returns to track 0
        // although its flag is still false.
        Assert.Equal("3. Gatekeeper", Controller.PlayPrevious());
        Assert.Equal("1. Lamplighter", Controller.PlayNext());
        Assert.True(GameDataController.Exists("SSS_CASETTE_2"));
    }

    [Fact]
    public void Switching_the_effects_off_silences_them_but_not_the_music()
    {
        var recorder = new Recorder(game);
        Start();
        Controller.AudioItems = [new AudioItem { type = AudioController.Effect.Music, clip = Sfx.Thunder }];
        var onStart = new AudioEffectPlayRules(AudioEffectPlayRules.EventType.OnStart);
        // The rule plays the thunder clip as soon as the node starts, so the first recording has
        // an effect to hear.
        game.Add(new Node("Effect").With(new AudioEffect { Effect = AudioController.Effect.Music, Rules = onStart }));
        Assert.True(Loudness.Peak(recorder.Run(0.3f)) > 0.1f);

        Controller.SetSFXVolume(0f);
        // This recording is thrown away; it gives the volume change time to take hold before the
        // next one is measured.
        recorder.Run(0.3f);
        Assert.True(Loudness.Peak(recorder.Run(0.3f)) < 1e-4f);

        Controller.SetMusicVolume(0.5f);
        // The music was inaudible in the recording before, so the sound heard here comes from
        // raising its volume.
        Assert.True(Loudness.Peak(recorder.Run(0.5f)) > 0.1f);
    }

    private void Start()
    {
        // The old controller is destroyed at once, so Instance cannot still refer to it when the
        // new one starts. On the first call there may be none.
        AudioController.Instance?.Node.DestroyNow();
        game.Add(Soundtrack.Build());
        game.Step();
    }
}
