/*
 * Watches the board's OffLimits flag and drives an image, a sound and an alert object from it.
 * Update calls Warn when the flag changes, which restarts effectTimer. Below 1 the timer drives
 * the fade; from 1 on it counts seconds to the death, or, with no warning, leads to Silence.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>
/// The alarm that swells while the board is off limits on a normal level, and kills the rider who stays there.
/// </summary>
public sealed class OffScreenEffect : Component
{
    private const float FadeRate = 0.5f;

    /// <summary>The seconds between the warning being complete and the death.</summary>
    private const float LastChance = 0.2f;

    public required Image spriteRenderer;
    public required AudioSource audioSource;
    public required Node alertObject;
    public InfoController? offScreenInfo;

    private RivezController? rivezController;
    private float fadingAmountStart;
    private float targetVolumeStart;
    private float strength;
    private float effectTimer;
    private bool offScreen;
    private bool warning;

    private static bool Applies => GameController.Running && SceneLoader.Level is { EndsAtFirstDeath: false }
        && Main.Instance is not { CreditsLevel: true };

    protected override void OnStart()
    {
        // The starting alpha and volume are kept as full strength, so they must be read before
        // Silence sets both to zero.
        rivezController = Scenes.Find<RivezController>();
        (fadingAmountStart, targetVolumeStart) = (spriteRenderer.Color.A, audioSource.Volume);
        alertObject.Active = false;
        Silence();
    }

    protected override void Update()
    {
        if (!Applies || rivezController is null)
            return;

        if (rivezController.OffLimits != offScreen)
            Warn(offScreen = rivezController.OffLimits);

        if (effectTimer < 1f)
            Fade();
        else if (warning)
            CountDownToDeath(rivezController);
        else if (spriteRenderer.Enabled)
            Silence();
    }

    private void Warn(bool on)
    {
        warning = alertObject.Active = on;
        effectTimer = 0f;
        if (!on)
            return;

        spriteRenderer.Enabled = true;
        audioSource.Play();
    }

    private void Fade()
    {
        // At half a unit a second the fade takes two seconds, so death comes about 2.2 seconds
        // after the warning starts.
        effectTimer += FadeRate * Time.Delta;
        // Blending from the current strength lets a warning that is cancelled or renewed halfway
        // carry on without a jump.
        SetStrength(Lerp(strength, warning ? 1f : 0f, effectTimer));
    }

    private void CountDownToDeath(RivezController board)
    {
        offScreenInfo?.ShowInfos(0f);
        if ((effectTimer += Time.Delta) <= 1f + LastChance)
            return;

        // This resets the timer, so the death is not repeated in the next frame. offScreen stays
        // true, so a new warning needs the board to come back within limits first.
        Warn(false);
        Silence();
        board.checkpointController.PlayerDie();
    }

    private void Silence()
    {
        SetStrength(0f);
        audioSource.Stop();
        spriteRenderer.Enabled = false;
    }

    private void SetStrength(float value)
    {
        strength = value;
        spriteRenderer.Color = spriteRenderer.Color.WithAlpha(fadingAmountStart * value);
        audioSource.Volume = targetVolumeStart * value;
    }
}
