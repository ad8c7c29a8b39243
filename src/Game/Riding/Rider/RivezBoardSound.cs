/*
 * Plays the board's sounds from one library of sources. The controller's Sounded event drives
 * PlayOnce for the single sounds, while LateUpdate keeps the engine loop running, raises the grind
 * loop and lets the engine follow the presses through Rev and Idle. The two paths meet in the
 * grind loop, which PlayOnce stops on a jump and caps in pitch on a landing.
 */
namespace Vontarelka.Game.Riding;

/// <summary>The board's engine and grind loops, and its one-shot sounds.</summary>
public sealed class RivezBoardSound : Component
{
    public const int EngineLoop = 0;
    public const int GrindLoop = 5;
    /// <summary>
    /// One more than the highest index in use, 18 for Flickering.
    /// </summary>
    public const int LibrarySize = 19;

    private const float FullPitch = 1f;
    private const float RevRate = 5f;
    private const float IdlePitch = 0.3f;
    private const float IdleVolume = 0.2f;
    private const float IdlingRate = 2f;
    private const float TopGrindPitch = 4f;
    private const float GrindPitchRate = 1.2f;
    private const float GrindPitchAfterLanding = 2f;

    /// <summary>
    /// Where Idle's fall starts: Rev stores the pitch and volume it has reached, and Idle measures
    /// from these, not from the live values that it is changing.
    /// </summary>
    private float enginePitch = IdlePitch;
    private float engineVolume = IdleVolume;
    private float engineEasing;

    public required RivezController boardController { get; set; }
    public required AudioListener Listener { get; set; }

    /// <summary>Indexed by <see cref="IndexOf"/> and the two loop constants.</summary>
    public required AudioSource[] SoundLibrary { get; set; }

    private AudioSource Engine => SoundLibrary[EngineLoop];
    private AudioSource Grind => SoundLibrary[GrindLoop];

    /// <summary>The place of a state's sound in the library; null for the states that have none.</summary>
    public static int? IndexOf(PlayerState state) => state switch
    {
        PlayerState.MakeJump => 3,
        PlayerState.MakeLanding or PlayerState.Wobble => 4,
        PlayerState.MakeFlip => 6,
        PlayerState.Dying => 7,
        PlayerState.Hit => 8,
        PlayerState.MakeRare => 9,
        PlayerState.MakeRareMiss => 10,
        PlayerState.MakeRare2 => 11,
        PlayerState.MakeBurst => 12,
        PlayerState.BurstEnd => 13,
        PlayerState.SlowMotion => 14,
        PlayerState.Shoot => 15,
        PlayerState.Targetting => 16,
        PlayerState.GrindStart => 17,
        PlayerState.Flickering => 18,
        _ => null,
    };

    public void PlayOnce(PlayerState state)
    {
        if (state == PlayerState.MakeJump)
            Grind.Stop();
        // KeepGrinding only raises the pitch, so without this cap a new grind would go on from
        // where the last one ended. A pitch already below 2 is left alone.
        if (state == PlayerState.MakeLanding)
            Grind.Pitch = MathF.Min(Grind.Pitch, GrindPitchAfterLanding);

        // A sound that is still playing is left to finish, except SlowMotion, which is played
        // again. MakeLanding and Wobble share a source, so either can hold the other back.
        if (IndexOf(state) is { } index && (state == PlayerState.SlowMotion || !SoundLibrary[index].IsPlaying))
            SoundLibrary[index].Play();
    }

    public void DisableAudioListener() => Listener.Enabled = false;

    protected override void OnCreate()
    {
        boardController.Sounded += PlayOnce;
        (Engine.Pitch, Engine.Volume) = (IdlePitch, IdleVolume);
    }

    protected override void OnStart()
    {
        AudioController.Instance?.SetListener(false);
        Listener.Enabled = true;
    }

    protected override void LateUpdate()
    {
        // Without a GameController the first half is false, and only the walker's state can
        // silence the loops.
        bool silent = GameController.Instance?.State is GameState.End or GameState.Kill or GameState.Paused
            || boardController.walker.State is SplineWalker.LevelState.Start or SplineWalker.LevelState.Zooming;
        if (silent)
        {
            Engine.Stop();
            Grind.Stop();
        }
        else
        {
            if (!Engine.IsPlaying)
                Engine.Play();
            if (boardController.PlayerState == PlayerState.Grinding)
                KeepGrinding();
        }

        if (Presses.Current.Any)
            Rev();
        else
            Idle();
    }

    private void Rev()
    {
        engineEasing = 0f;
        // The pitch test bounds the volume too: from idle, 0.7 of pitch at 5 a second takes about
        // 0.14 s, in which the volume goes from 0.2 to about 0.34.
        if (Engine.Pitch >= FullPitch)
            return;

        enginePitch = Engine.Pitch += RevRate * Time.Delta;
        engineVolume = Engine.Volume += Time.Delta;
    }

    private void Idle()
    {
        // Reaches 1, and with it the idle values, half a second after the last press.
        engineEasing += IdlingRate * Time.Delta;
        Engine.Pitch = Lerp(enginePitch, IdlePitch, engineEasing);
        Engine.Volume = Lerp(engineVolume, IdleVolume, engineEasing);
    }

    private void KeepGrinding()
    {
        // Closes a share of the remaining gap each frame, so the rise slows near the top: from 2,
        // a 0.02 s frame gives 2.048.
        if (Grind.IsPlaying)
            Grind.Pitch = Lerp(Grind.Pitch, TopGrindPitch, GrindPitchRate * Time.Delta);
        else
            Grind.Play();
    }
}
