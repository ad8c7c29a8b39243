/*
 * Shows one shot at a time from a list and goes on to the next when the player taps. Update turns
 * a tap into MoveOn, which calls MoveToNextScene, and that starts the routine that plays the
 * shot's action, waits, hides the shot and then shows the next one or leaves. The routine and the
 * tap handling share cutCounter, which picks the shot, and movingOn, which blocks taps meanwhile;
 * leaving marks the way out. OnCreate hides the shots, and OnEnable then shows the current one.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>Plays a cut-scene shot by shot, as the player taps through it. It registers with no menu.</summary>
public sealed class CutSceneController() : ControllerBase(MenuType.CutScene, ownScene: "")
{
    public const string ExtraTappedState = "SmallLampOff";

    private const float GapBetweenShots = 0.6f;
    private const float NarrowScreenZoom = 1.2f;
    private const float FirstMusicVolume = 0.5f;
    private const float FirstExtraPitch = 0.8f;
    /// <summary>
    /// Counted from the extras tapped before: the first sounds at 0.8, the second at 0.76, the
    /// third at 0.72.
    /// </summary>
    private const float PitchDropPerExtra = 0.04f;
    private const float TapReach = 1000f;

    public required List<CutScene> cutScenes;
    public required AudioSource CasetteAudio;
    public required Node SkipCanvas;
    public CutSceneType cutSceneType;

    private bool movingOn;
    private bool leaving;

    public enum CutSceneType
    {
        /// <summary>Ends in the main menu.</summary>
        Normal,

        /// <summary>Ends on the logo.</summary>
        First,

        /// <summary>Ends in the credits.</summary>
        Last,
    }

    public int cutCounter { get; private set; }
    /// <summary>
    /// The list needs at least one shot, since ShowShot reads this as soon as the controller is
    /// enabled.
    /// </summary>
    public CutScene Shot => cutScenes[cutCounter];

    /// <summary>Not under the curtain, nor busy with what the last tap set off.</summary>
    public bool AwaitsPlayer => !movingOn && !leaving && (IsInFront || Scenes.FirstName == Node.Name);

    private static bool IsInFront => Main.Instance is { MenuActive: MenuType.CutScene };

    public void SkipCutScene()
    {
        if (leaving)
            return;

        leaving = true;
        Main.Instance?.SwitchMenu(MenuType.Main);
    }

    /// <summary>
    /// CutsceneMachineRotator calls this directly, without the cassette sound, music change and
    /// collider switch-off of MoveOn. A call while a shot is already moving on does nothing.
    /// </summary>
    public void MoveToNextScene()
    {
        if (!movingOn)
            StartRoutine(PlayActionAndMoveOn());
    }

    protected override void OnCreate()
    {
        foreach (CutScene shot in cutScenes)
        {
            if (World.Screen.IsNarrow)
                shot.cutCamera.FieldOfView *= NarrowScreenZoom;
            shot.SetShown(false);
        }

        // The name of a text's node doubles as its localization key. The shots have just been
        // hidden, so inactive nodes must be searched too.
        foreach (TextMesh text in Node.GetAllInChildren<TextMesh>(includeInactive: true))
        {
            if (text.Node.Name.StartsWith("Cutscene", StringComparison.Ordinal)
                || text.Node.Name.StartsWith("MainMenu", StringComparison.Ordinal))
                LocalizationLoader.SetText(text, text.Node.Name);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Skipping is not offered while the key exists. MoveOn deletes the key, but the canvas is
        // only reconsidered at the next enable.
        SkipCanvas.Active = !GameDataController.Exists(SaveKeys.FirstStartMusic);
        ShowShot();
    }

    protected override void Update()
    {
        // Whatever has taken over, its cameras and colliders must not meet those of the last shot.
        if (leaving && (MainController.Instance is { IsRunning: true } || GameController.Instance is not null))
            Node.Destroy();
        if (AwaitsPlayer && FindTapped() is { } tapped && (tapped.Node.Tag != Tags.CutsceneExtra || !TapExtra(tapped)))
            MoveOn();
    }

    private Collider? FindTapped()
    {
        // A fire button has no aim, so it takes the first enabled collider that can be tapped.
        // TapExtra disables the extra it handles, so the next press reaches another.
        if (DeviceSettings.EnableInputDevices && Input.WentDown(Controls.Fire))
            return Node.GetAllInChildren<Collider>().Find(collider => collider.Enabled && IsTappable(collider));
        if (!Input.WentDown(Key.Pointer) || World.Ui.IsPointerOverUi)
            return null;

        Ray ray = Shot.cutCamera.ScreenRay(Input.Pointer);
        return World.Physics.Raycast(ray.Origin, ray.Direction, TapReach, Layers.Stage, out RayHit hit)
            && IsTappable(hit.Collider) ? hit.Collider : null;
    }

    private static bool IsTappable(Collider collider) => collider.Node.Tag != Tags.GameController;

    /// <summary>Says whether the shot stays for more extras.</summary>
    private bool TapExtra(Collider extra)
    {
        extra.Enabled = false;
        extra.Node.Get<Animator>()?.Play(ExtraTappedState, startTime: 0);
        if (extra.Node.Get<AudioSource>() is { } sound)
        {
            sound.Pitch = FirstExtraPitch - PitchDropPerExtra * Shot.extraCounter;
            sound.Play();
        }

        // The count rises before the colour changes are looked up, so a change set to 1 starts
        // with the first extra, while one set to 0 starts in ShowShot. With ContinueOnExtraCounter
        // at 3, two taps keep the shot and the third, no longer below 3, moves it on.
        Shot.extraCounter++;
        StartColorChanges();
        return Shot.extraCounter < Shot.ContinueOnExtraCounter;
    }

    private void MoveOn()
    {
        if (!CasetteAudio.IsPlaying)
            CasetteAudio.Play();
        if (GameDataController.Exists(SaveKeys.FirstStartMusic))
        {
            AudioController.Instance?.SetMusicVolume(FirstMusicVolume);
            AudioController.Instance?.SwitchMusic(0, firstRun: true);
            GameDataController.Delete(SaveKeys.FirstStartMusic);
        }

        Shot.rootObject.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        MoveToNextScene();
    }

    private IEnumerable<Wait> PlayActionAndMoveOn()
    {
        movingOn = true;
        if (Shot is { AnimatorToActivate: { } action, AnimationToPlay.Length: > 0 })
        {
            action.Enabled = true;
            action.Play(Shot.AnimationToPlay, startTime: 0);
        }

        yield return Wait.Seconds(Shot.fadeAfterActionTime);
        // A skip during the wait ends the routine here, with movingOn still set.
        if (leaving)
            yield break;

        Shot.SetShown(false);
        if (cutCounter == cutScenes.Count - 1)
        {
            Leave();
            yield break;
        }

        yield return Wait.Seconds(GapBetweenShots);
        cutCounter++;
        ShowShot();
        movingOn = false;
    }

    private void ShowShot()
    {
        Shot.SetShown(true);
        // The fog is set after these settings are loaded, so the shot's own fog values are the
        // ones that stand.
        Shot.rootObject.Get<SceneRenderSettings>()?.LoadSettings();
        (World.Rendering.Fog, World.Rendering.FogStart, World.Rendering.FogEnd) =
            (Shot.fogEnabled, Shot.fogStart, Shot.fogEnd);
        StartColorChanges();
    }

    private void StartColorChanges()
    {
        foreach (ExtraColorAnimate change in Shot.extraColorAnimates)
        {
            if (change.extraCounterEffect == Shot.extraCounter)
                StartRoutine(change.Change());
        }
    }

    private void Leave()
    {
        leaving = true;
        SkipCanvas.Active = false;
        // The credits path returns without destroying the node; Update does that once a
        // GameController exists or the main controller runs.
        if (cutSceneType == CutSceneType.Last)
        {
            SceneLoader.Instance?.LoadCredits();
            return;
        }

        Main.Instance?.SwapMenu(cutSceneType == CutSceneType.First ? MenuType.Logo : MenuType.Main, fromSplash: false);
        Node.Destroy();
    }
}
