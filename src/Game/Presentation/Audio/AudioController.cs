namespace Vontarelka.Game.Presentation;

/// <summary>Owns the music, the player's volumes and the listener of the menus, for the whole run.</summary>
public sealed class AudioController : Component
{
    public const string CASETTE_PREFIX = "SSS_CASETTE_";
    public const string StoppedKey = "AudioStop";

    /// <summary>As a pitch or volume for <see cref="Play"/>: the effect's own.</summary>
    public const float NoOverride = -1f;

    private const float MUSIC_FADE_SPEED = 5f;
    private const float CrossFadeSpeed = 0.85f;
    private const float CrossFadeInterval = 0.03f;
    private const int SecondChapterMap = 1;

    public required AudioListener listener;
    public MixerGroup SFXMixerGroup = MixerGroup.Effects;

    /// <summary>The playlist. A track's index is its id, and the number of its <see cref="MusicType"/>.</summary>
    public AudioItem[] BackgroundMusics = [];

    public AudioItem[] AudioItems = [];
    public bool SfxEnabled = true;

    private AudioSource[] sources = [];
    private Routine? crossFade;
    private float volumeTimer;

    // They differ while a cross-fade runs: the current track is the one that is fading out.
    private int _currentMusicId;
    private int _nextMusicId;

    public enum Effect
    {
        None,
        Music,
    }

    public static AudioController? Instance => Singleton.Get<AudioController>();

    public float MusicVolume { get; private set; }

    /// <summary>The player has stopped the music.</summary>
    public bool isStopped { get; private set; }

    /// <summary>The source that is playing or fading in.</summary>
    private AudioSource? CurrentSource => _nextMusicId < sources.Length ? sources[_nextMusicId] : null;

    /// <summary>
    /// Cross-fades to a track. Asking for the one that is on changes nothing, except on a first run. While the player
    /// has the music stopped, it only chooses what plays when the music is started again.
    /// </summary>
    public void SwitchMusic(int musicId, bool firstRun = false)
    {
        if (isStopped)
            SetMusic(musicId);
        if (isStopped || !IsTrack(musicId) || (musicId == _nextMusicId && !firstRun))
            return;

        _nextMusicId = musicId;
        sources[musicId].Stop();
        sources[musicId].Volume = 0f;
        sources[musicId].Play();
        crossFade?.Stop();
        crossFade = StartRoutine(ChangeMusic());
    }

    public void SwitchMusic(MusicType music) => SwitchMusic((int)music);

    /// <summary>The application has gone to the background, or has come back.</summary>
    public void SwitchState(bool pause)
    {
        if (isStopped)
            return;

        if (pause)
            Array.ForEach(sources, source => source.Pause());
        else if (CurrentSource is { IsPlaying: false } silent)
            silent.Play();
    }

    public void SetListener(bool enable) => listener.Enabled = enable;

    public void SetMusicVolume(float vol) => (volumeTimer, MusicVolume) = (0f, vol);

    public void SetSFXVolume(float vol) => World.Audio.EffectsVolume = vol > 0f ? 0f : Gain.Silence;

    public void Stop()
    {
        Array.ForEach(sources, source => source.Stop());
        if (!isStopped)
            GameDataController.Save(true, StoppedKey);
        isStopped = true;
    }

    /// <summary>Ends the player's stop, and starts the current track unless it is playing already.</summary>
    public void PlayMusic() => SkipTo(_nextMusicId);

    /// <summary>Makes a track the current one without playing it.</summary>
    public void SetMusic(int musicId)
    {
        if (!IsTrack(musicId))
            return;

        crossFade?.Stop();
        _currentMusicId = _nextMusicId = musicId;
    }

    public int GetMusicId() => _currentMusicId;

    public string GetCurrentMusicTitle() => Title(_currentMusicId);

    public string PlayNext() => SkipTo(FindNextAvailableMusic(forward: true));

    public string PlayPrevious() => SkipTo(FindNextAvailableMusic(forward: false));

    public void EnableMusic(int musicId)
    {
        if (IsTrack(musicId))
            GameDataController.Save(1, CasetteKey(musicId));
    }

    public AudioItem? GetAudio(Effect type) => Array.Find(AudioItems, item => item.type == type);

    public void Play(Effect effect, float overridePitch = NoOverride, float overrideVolume = NoOverride)
    {
        if (effect == Effect.None || !SfxEnabled || GetAudio(effect) is not { } item)
            return;

        AudioSource source = Node.Require<AudioSource>();
        source.Pitch = overridePitch == NoOverride ? item.pitch : overridePitch;
        source.PlayOneShot(item.clip, overrideVolume == NoOverride ? item.volume : overrideVolume);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
            Node.Active = false;
        else
            Singleton.Set(this);
    }

    protected override void OnStart()
    {
        isStopped = GameDataController.Exists(StoppedKey);
        sources = Array.ConvertAll(BackgroundMusics, AddSource);
        bool inSecondChapter = GameDataController.Load(SaveKeys.LastMap, 0) == SecondChapterMap;
        SetMusic((int)(inSecondChapter ? MusicType.Slow : MusicType.Menu));

        // A stop lasts until the player starts the music again, however often the game is started meanwhile.
        SwitchState(pause: false);
    }

    protected override void Update()
    {
        if (CurrentSource is not { IsPlaying: true } source || crossFade is { IsRunning: true })
            return;

        volumeTimer += MUSIC_FADE_SPEED * Time.Delta;
        source.Volume = Lerp(source.Volume, FullVolume(_nextMusicId), volumeTimer);
    }

    private static string CasetteKey(int musicId) => FormattableString.Invariant($"{CASETTE_PREFIX}{musicId}");

    private AudioSource AddSource(AudioItem track)
    {
        var source = new AudioSource
        {
            Clip = track.clip,
            Group = track.mixer,
            Pitch = track.pitch,
            Volume = track.volume * MusicVolume,
            Loop = true,
        };
        var node = new Node("M_" + track.clip.Name);
        node.Add(source);
        Node.AddChild(node);
        return source;
    }

    /// <summary>Every other track fades out from where it is, also one that was itself still fading in.</summary>
    private IEnumerable<Wait> ChangeMusic()
    {
        float[] startVolumes = Array.ConvertAll(sources, source => source.Volume);
        for (float t = 0f; t < 1f;)
        {
            t = Clamp01(t + CrossFadeSpeed * Time.Delta);
            for (int id = 0; id < sources.Length; id++)
                sources[id].Volume = id == _nextMusicId ? FullVolume(id) * t : startVolumes[id] * (1f - t);
            yield return Wait.Seconds(CrossFadeInterval);
        }

        _currentMusicId = _nextMusicId;
        foreach (AudioSource source in sources.Where(source => source != CurrentSource))
            source.Stop();
    }

    private void ForgetStop()
    {
        if (isStopped)
            GameDataController.Delete(StoppedKey);
        isStopped = false;
    }

    private int FindNextAvailableMusic(bool forward)
    {
        int id = _nextMusicId;
        do
            id = (id + (forward ? 1 : sources.Length - 1)) % sources.Length;
        while (!IsAvailable(id));
        return id;
    }

    /// <summary>What the player asks for ends a stop.</summary>
    private string SkipTo(int musicId)
    {
        ForgetStop();
        SwitchMusic(musicId, firstRun: sources.ElementAtOrDefault(musicId) is { IsPlaying: false });
        return Title(musicId);
    }

    private bool IsTrack(int musicId) => musicId >= 0 && musicId < sources.Length;

    private bool IsAvailable(int musicId) =>
        musicId == 0 || BackgroundMusics[musicId].availableForPlay || GameDataController.Exists(CasetteKey(musicId));

    private float FullVolume(int musicId) => BackgroundMusics[musicId].volume * MusicVolume;

    private string Title(int musicId) => $"{musicId + 1}. {BackgroundMusics[musicId].description}";
}
