/*
 * Turns pointer hits into key presses, tape choices or a spin of the body, and keeps the
 * animations in step with the audio. Update first puts the current track's tape in use, then
 * follows the pointer unless a press was just made, and finally turns the body. Press acts on
 * AudioController and passes a state to Show, which sets the keys, the lid and which colliders are
 * enabled.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>
/// The cassette deck: its keys, its lid and its tapes are pressed with the pointer, and its body spins.
/// </summary>
public sealed class MusicPlayer : Component
{
    // The names of the objects that can be pressed.
    public const string PLAY_BUTTON = "Play";
    public const string STOP_BUTTON = "Stop";
    public const string EJECT_BUTTON = "Eject";
    public const string LID_BUTTON = "Lid";
    public const string CASETTE_BUTTON = "Casette";

    public const string KeyDown = "MusicButtonDown";
    public const string KeyUp = "MusicButtonUp";
    public const string LidOpen = "MusicLidOpen";
    public const string LidClose = "MusicLidClose";

    private const float PressTime = 0.2f;

    /// <summary>What the deck shows: the key that is down, or the lid open on <see cref="Eject"/>.</summary>
    public enum MusicPlayerState { None, Play, Stop, Eject, Close }

    public required Camera musicCam;
    public required Animator playAnimator;
    public required Animator stopAnimator;
    public required Animator ejectAnimator;
    public required Animator lidAnimator;
    public required List<MusicCasette> casettes;
    public DragSpin spin = new();

    private float stateTimer;
    private bool lidOpen;
    /// <summary>
    /// Null until a track has been shown, so the first id that turns up always updates the tapes.
    /// </summary>
    private int? shownId;

    /// <summary>Shows the music playing, with the lid shut, as when a track has been chosen from outside.</summary>
    public void ShowPlaying() => Show(MusicPlayerState.Play);

    protected override void OnEnable() => Show(AudioController.Instance switch
    {
        null => MusicPlayerState.None,
        { isStopped: true } => MusicPlayerState.Stop,
        _ => MusicPlayerState.Play,
    });

    protected override void Update()
    {
        if (AudioController.Instance?.GetMusicId() is { } id && id != shownId)
            ShowInserted(id);
        // After a press the pointer is ignored for 0.2 seconds. The timer starts at zero, so the
        // first frame already gets through.
        if ((stateTimer -= Time.Delta) < 0)
            FollowPointer();
        spin.Turn(Node, Time.Delta);
    }

    private void ShowInserted(int musicId)
    {
        shownId = musicId;
        foreach (MusicCasette casette in casettes)
            casette.InUse(casette.musicId == musicId);
    }

    private void FollowPointer()
    {
        // The first frame on a collider only grabs; a press or a drag follows from the next frame,
        // while the pointer is still held. Losing the collider or moving over the UI lets go, and
        // the next hit has to grab again.
        if (World.Ui.IsPointerOverUi || DragSpin.UnderPointer(musicCam) is not { } hit)
        {
            spin.LetGo();
        }
        else if (!spin.Dragging)
        {
            spin.Grab(hit.Point - Node.Position);
        }
        else if (Press(hit.Collider.Node))
        {
            stateTimer = PressTime;
            spin.LetGo();
            Node.Get<AudioSource>()?.Play();
        }
        else if (hit.Collider.Node == Node)
        {
            spin.Drag(hit.Point - Node.Position);
        }
    }

    /// <summary>Says whether the part did anything.</summary>
    private bool Press(Node part)
    {
        AudioController? audio = AudioController.Instance;
        // Parts are recognised by the name of their node, so renaming one in the scene stops it
        // from working.
        switch (part.Name)
        {
            case PLAY_BUTTON:
                audio?.PlayMusic();
                ShowPlaying();
                return true;
            case STOP_BUTTON:
                audio?.Stop();
                Show(MusicPlayerState.Stop);
                return true;
            case EJECT_BUTTON:
                audio?.Stop();
                Show(MusicPlayerState.Eject);
                return true;
            case LID_BUTTON:
                // Shutting the lid leaves the audio alone: after Eject it stays stopped, with all
                // keys up, until something plays it.
                Show(MusicPlayerState.Close);
                return true;
            // With the lid shut a tape falls through to the default and does nothing. The track is
            // set before it is played, so that the chosen tape is the one heard.
            case CASETTE_BUTTON when lidOpen:
                audio?.SetMusic(part.Require<MusicCasette>().musicId);
                audio?.PlayMusic();
                ShowPlaying();
                return true;
            default:
                return false;
        }
    }

    /// <summary>While the lid is open, only it and the tapes can be pressed.</summary>
    private void Show(MusicPlayerState state)
    {
        bool open = state == MusicPlayerState.Eject;
        // None and Close name no key, so all three come up.
        Animator? down = state switch
        {
            MusicPlayerState.Play => playAnimator,
            MusicPlayerState.Stop => stopAnimator,
            MusicPlayerState.Eject => ejectAnimator,
            _ => null,
        };
        lidOpen = open;
        lidAnimator.Play(open ? LidOpen : LidClose);
        lidAnimator.Node.Require<Collider>().Enabled = open;
        Node.Require<Collider>().Enabled = !open;
        foreach (Animator key in (ReadOnlySpan<Animator>)[playAnimator, stopAnimator, ejectAnimator])
        {
            // Each key gets an animation every time, which also releases the one that was down
            // before.
            key.Play(key == down ? KeyDown : KeyUp);
            key.Node.Require<Collider>().Enabled = !open;
        }
    }
}
