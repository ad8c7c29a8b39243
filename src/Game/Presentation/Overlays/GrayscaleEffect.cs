namespace Vontarelka.Game.Presentation;

/// <summary>The curtain that hides every change of menu and every level load.</summary>
public sealed class GrayscaleEffect : Component
{
    public enum FadeState { Off, FadeIn, FadeOut }

    public const string IdleState = "CurtainIdle";
    public const string DownState = "CurtainDown";
    public const string UpState = "CurtainUp";

    private const float EFFECT_SPEED = 0.3f;

    /// <summary>A curtain that nobody raises gives up when its timer gets here, after some 33 s.</summary>
    private const float DownUntil = 10f;

    private const float RisingUntil = 1.4f;

    public required Camera cam;
    public required Animator Curtainanimator;
    public required Image BlackFill;

    private float fadeTimer;

    public FadeState fadeState { get; private set; }

    public void StartFadeIn()
    {
        fadeTimer = 0f;
        Enter(FadeState.FadeIn, DownState);
    }

    public void StartFadeOut()
    {
        // However long the curtain was down, it gets the time that it takes to rise.
        fadeTimer = MathF.Min(fadeTimer, RisingUntil - EFFECT_SPEED);
        Enter(FadeState.FadeOut, UpState);
    }

    public void ShowBlack() => BlackFill.Enabled = cam.Enabled = true;

    public void HideBlack() => BlackFill.Enabled = cam.Enabled = false;

    protected override void OnCreate() => HideBlack();

    protected override void FixedUpdate()
    {
        fadeTimer += EFFECT_SPEED * Time.Delta;
        if (fadeState != FadeState.Off && fadeTimer <= (fadeState == FadeState.FadeIn ? DownUntil : RisingUntil))
            return;

        fadeTimer = 0f;
        Enter(FadeState.Off, IdleState);
    }

    private void Enter(FadeState state, string animation)
    {
        fadeState = state;
        cam.Enabled = state != FadeState.Off;
        Curtainanimator.Play(animation);
    }
}
