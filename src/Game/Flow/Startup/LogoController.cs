namespace Vontarelka.Game.Flow;

/// <summary>The page that plays the game's logo on the way to the main menu.</summary>
public sealed class LogoController() : ControllerBase(MenuType.Logo, Main.LogoScene)
{
    public const string LogoState = "VKLogoNEw";

    private const float CoveredTime = 1;
    private const float FadeInTime = 0.9f;
    private const float LogoTime = 4.4f;
    private const float SkippableAfter = 1.4f;
    private const float FadeOutTime = 1;

    /// <summary>Sees the page alone; it is on exactly while the page is in front.</summary>
    public required Camera LogoCamera;

    public required Animator LogoAnimator;
    public required AudioSource LogoAudio;

    /// <summary>Covers the page until it plays the same fades as the maker's splash.</summary>
    public required Animator fader;

    protected override void OnCreate()
    {
        LogoCamera.Enabled = false;
        base.OnCreate();
    }

    protected override void OnEnable()
    {
        LogoCamera.Enabled = true;
        base.OnEnable();
        StartRoutine(Sequence());
    }

    protected override void OnDisable() => LogoCamera.Enabled = false;

    private IEnumerable<Wait> Sequence()
    {
        yield return Wait.Seconds(CoveredTime);

        fader.Play(TarvikController.FadeInState);
        yield return Wait.Seconds(FadeInTime);

        LogoAnimator.Play(LogoState);
        LogoAudio.Play();
        float end = Time.Now + LogoTime;
        yield return Wait.Seconds(SkippableAfter);
        while (Time.Now < end && !TarvikController.SkipPressed(Input))
            yield return Wait.NextFrame;

        fader.Play(TarvikController.FadeOutState);
        yield return Wait.Seconds(FadeOutTime);

        LogoCompleted();
    }

    private void LogoCompleted()
    {
        LogoAudio.Stop();
        if (TarvikController.SkipsTutorial)
            Main.Instance?.SwapMenu(MenuType.Main, fromSplash: false);
        else
            SceneLoader.Instance?.LoadTutorial(manualStart: false);
    }
}
