namespace Vontarelka.Game.Flow;

/// <summary>
/// Plays the maker's splash, loads the main menu, and hands over to the logo or, the first time, the tutorial.
/// </summary>
public sealed class TarvikController : Component
{
    public const string FadeInState = "tarvikfadein";
    public const string FadeOutState = "tarvikfadeout";

    private const float OpeningWait = 1.5f;
    private const float ShowTime = 6;
    private const float SkippableAfter = 1.5f;
    private const float FadeTime = 1;
    private const float CurtainTime = 1.25f;

    public required Animator fader;
    public required AudioSource audioSplash;
    public required AudioListener audioListener;

    /// <summary>All that is seen of the splash; it is destroyed at the hand-over.</summary>
    public required Node splash;

    /// <summary>
    /// A game that has been played before goes by the logo to the menu; a new one starts in the tutorial.
    /// </summary>
    internal static bool SkipsTutorial => GameDataController.Exists(SaveKeys.LastScene);

    internal static bool SkipPressed(InputState input) => input.IsHeld(Key.Pointer) || input.WentDown(Controls.Fire);

    protected override void OnStart() => StartRoutine(Sequence());

    private IEnumerable<Wait> Sequence()
    {
        yield return Wait.Seconds(OpeningWait);

        fader.Play(FadeInState);
        audioSplash.Play();
        float end = Time.Now + ShowTime;
        yield return Wait.Seconds(SkippableAfter);
        while (Time.Now < end && !SkipPressed(Input))
            yield return Wait.NextFrame;

        audioSplash.Stop();
        bool toLogo = SkipsTutorial;
        if (toLogo)
            fader.Play(FadeOutState);
        else
            Main.Instance?.FakeFadeIn();
        yield return Wait.Seconds(toLogo ? FadeTime : CurtainTime);

        audioListener.Enabled = false;
        Scenes.Load(Main.MainScene);
        while (Main.Instance is not { MainMenuLoaded: true })
            yield return Wait.NextFrame;

        if (toLogo)
            Main.Instance.SwapMenu(MenuType.Logo, fromSplash: true);
        else
            SceneLoader.Instance?.LoadTutorial(manualStart: false);
        splash.Destroy();
    }
}
