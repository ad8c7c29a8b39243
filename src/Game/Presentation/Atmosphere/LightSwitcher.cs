namespace Vontarelka.Game.Presentation;

/// <summary>Tints the light, the sky and the fog with a random pair of colours when the rider enters.</summary>
public sealed class LightSwitcher : FireOnceVolume
{
    private const float TintTime = 1f;

    /// <summary>The level's sun, unless set.</summary>
    public Light? targetLight;

    /// <summary>The main camera, unless set.</summary>
    public Camera? targetCamera;

    public required ColorPair[] RandomColors;

    private ColorPair oldColors;
    private ColorPair chosen;
    private float colorTimer;

    private Light? Light => targetLight ?? World.Rendering.Sun;
    private Camera? Camera => targetCamera ?? World.Rendering.MainCamera;

    private ColorPair Current
    {
        get => new(Light?.Color ?? default, Camera?.BackgroundColor ?? default);
        set
        {
            Light?.Color = value.targetLightColor;
            Camera?.BackgroundColor = value.targetBGColor;
        }
    }

    public override void Reset(bool isRewind)
    {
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
        Current = Current.Towards(chosen, Time.Delta);
        World.Rendering.FogColor = Current.targetBGColor;
    }

    public readonly record struct ColorPair(Color targetLightColor, Color targetBGColor)
    {
        public ColorPair Towards(ColorPair to, float t) =>
            new(Lerp(targetLightColor, to.targetLightColor, t), Lerp(targetBGColor, to.targetBGColor, t));
    }
}
