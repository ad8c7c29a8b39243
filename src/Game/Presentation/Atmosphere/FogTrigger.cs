/*
 * Fire keeps the present fog colour, background and fog end as the start of a fade and sets the
 * timer; FixedUpdate then writes blends of start and target until the timer runs out. Current
 * bundles the three values, so fading, resetting and storing treat them alike. A second set, the
 * FromReset fields, holds what a restart returns to.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>Fades the fog and the sky to new values when the rider enters.</summary>
public sealed class FogTrigger : FireOnceVolume
{
    public Color FogColor;
    public Color CameraBGColor;
    public float FogEndDistance;
    public float FadeTime;

    private Color fogColorFrom;
    private Color cameraColorFrom;
    private float FogEndDistanceFrom;

    private Color fogColorFromReset;
    private Color cameraColorFromReset;
    private float FogEndDistanceFromReset;

    private float fadeColorTimer;

    public override Color GizmoColor => new(0.3f, 0.2f, 0f, 0.75f);

    private WorldRendering Air => World.Rendering;
    private (Color Fog, Color Background, float FogEnd) Current
    {
        // Without a main camera the background reads as the default colour, and setting it is
        // skipped.
        get => (Air.FogColor, Air.MainCamera?.BackgroundColor ?? default, Air.FogEnd);
        set
        {
            (Air.FogColor, Air.FogEnd) = (value.Fog, value.FogEnd);
            Air.MainCamera?.BackgroundColor = value.Background;
        }
    }

    /// <summary>Takes the fog as it is now for what a restart returns to.</summary>
    public void SetStartFogValues() => (fogColorFromReset, cameraColorFromReset, FogEndDistanceFromReset) = Current;

    public override void Reset(bool isRewind)
    {
        // Fired and rewinding jumps to the finished fade; not fired and restarting restores the
        // stored start. The other two cases leave the air as it is.
        if (HasFired && isRewind)
            Current = (FogColor, CameraBGColor, FogEndDistance);
        else if (!HasFired && !isRewind)
            Current = (fogColorFromReset, cameraColorFromReset, FogEndDistanceFromReset);

        fadeColorTimer = 0f;
        base.Reset(isRewind);
    }

    protected override void OnStart() => SetStartFogValues();

    protected override void Fire()
    {
        (fogColorFrom, cameraColorFrom, FogEndDistanceFrom) = Current;
        fadeColorTimer = FadeTime;
    }

    protected override void FixedUpdate()
    {
        if (fadeColorTimer <= 0f)
            return;

        fadeColorTimer -= Time.Delta;
        // With a FadeTime of 2 and 0.5 left, t is 1 - 0.5 / 2 = 0.75. A FadeTime of 0 returns
        // above, before the division.
        float t = 1f - fadeColorTimer / FadeTime;
        Current = (Lerp(fogColorFrom, FogColor, t), Lerp(cameraColorFrom, CameraBGColor, t),
            Lerp(FogEndDistanceFrom, FogEndDistance, t));
    }
}
