namespace Vontarelka.Game.Presentation;

/// <summary>Fades the fog and the sky to new values when the rider enters.</summary>
public sealed class FogTrigger : FireOnceVolume
{
    public Color FogColor;
    public Color CameraBGColor;
    public float FogEndDistance;
    public float FadeTime;

    private Weather atLevelStart;
    private Weather fadingFrom;
    private float fadeColorTimer;

    public override Color GizmoColor => new(0.3f, 0.2f, 0f, 0.75f);

    private WorldRendering Air => World.Rendering;
    private Weather Target => new(FogColor, CameraBGColor, FogEndDistance);

    private Weather Current
    {
        get => new(Air.FogColor, Air.MainCamera?.BackgroundColor ?? default, Air.FogEnd);
        set
        {
            (Air.FogColor, Air.FogEnd) = (value.Fog, value.FogEnd);
            Air.MainCamera?.BackgroundColor = value.Background;
        }
    }

    /// <summary>Takes the fog as it is now for what a restart returns to.</summary>
    public void SetStartFogValues() => atLevelStart = Current;

    public override void Reset(bool isRewind)
    {
        if (HasFired && isRewind)
            Current = Target;
        else if (!HasFired && !isRewind)
            Current = atLevelStart;

        fadeColorTimer = 0f;
        base.Reset(isRewind);
    }

    protected override void OnStart() => SetStartFogValues();

    protected override void Fire() => (fadingFrom, fadeColorTimer) = (Current, FadeTime);

    protected override void FixedUpdate()
    {
        if (fadeColorTimer <= 0f)
            return;

        fadeColorTimer -= Time.Delta;
        Current = fadingFrom.Towards(Target, 1f - fadeColorTimer / FadeTime);
    }

    private readonly record struct Weather(Color Fog, Color Background, float FogEnd)
    {
        public Weather Towards(Weather to, float t) =>
            new(Lerp(Fog, to.Fog, t), Lerp(Background, to.Background, t), Lerp(FogEnd, to.FogEnd, t));
    }
}
