/*
 * Fire picks a pair and starts a one-second timer, during which FixedUpdate moves the light and
 * the background towards it and copies the background to the fog. Reset puts back the pair read at
 * the start.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>Tints the light, the sky and the fog with a random pair of colours when the rider enters.</summary>
public sealed class LightSwitcher : FireOnceVolume
{
    private const float TintTime = 1f;

    public required Light targetLight;
    public required Camera targetCamera;
    public required ColorPair[] RandomColors;

    private ColorPair oldColors;
    private ColorPair chosen;
    private float colorTimer;

    private ColorPair Current
    {
        get => new(targetLight.Color, targetCamera.BackgroundColor);
        set => (targetLight.Color, targetCamera.BackgroundColor) = value;
    }

    public override void Reset(bool isRewind)
    {
        // Zeroing the timer ends a running tint, which would otherwise pull the restored colours
        // away again.
        if (HasFired)
            (Current, colorTimer) = (oldColors, 0f);
        base.Reset(isRewind);
    }

    protected override void OnStart() => oldColors = Current;

    protected override void Fire() => (chosen, colorTimer) = (Random.Pick(RandomColors), TintTime);

    protected override void FixedUpdate()
    {
        if (colorTimer <= 0f)
            return;

        colorTimer -= Time.Delta;
        // Each step starts from the present colours, so the change slows down: 50 steps of 0.02 s
        // leave 0.98^50, about 36%, of the difference.
        Current = Current.Towards(chosen, Time.Delta);
        World.Rendering.FogColor = Current.targetBGColor;
    }

    public readonly record struct ColorPair(Color targetLightColor, Color targetBGColor)
    {
        public ColorPair Towards(ColorPair to, float t) =>
            new(Lerp(targetLightColor, to.targetLightColor, t), Lerp(targetBGColor, to.targetBGColor, t));
    }
}
