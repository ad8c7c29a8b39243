namespace Vontarelka.Game.Riding;

/// <summary>The flame and roar of a boost. Once told to fade, it dies down and removes itself.</summary>
public sealed class BoostEffect : Component
{
    private const float FullVolume = 0.5f;
    private const float VolumePerFrame = 0.5f * GameTime.FixedStep;

    /// <summary>Leaves the last sparks and the sound time to die away.</summary>
    private const float Afterglow = 2f;

    private bool startFade;
    private bool faded;

    /// <summary>Alpha per second.</summary>
    public float fadeSpeed { get; set; } = 1f;

    public required Renderer trail1 { get; set; }
    public required ParticleEmitter fireParticles1 { get; set; }
    public required ParticleEmitter fireParticles2 { get; set; }
    public required AudioSource audioSource { get; set; }

    public void StartFade()
    {
        startFade = true;
        fireParticles1.Rate = fireParticles2.Rate = 0f;
    }

    protected override void OnCreate() => audioSource.Volume = 0f;

    protected override void Update()
    {
        audioSource.Volume = MoveTowards(audioSource.Volume, startFade ? 0f : FullVolume, VolumePerFrame);
        if (!startFade || faded)
            return;

        Material flame = trail1.OwnMaterial;
        flame.Color = flame.Color.WithAlpha(MoveTowards(flame.Color.A, 0f, fadeSpeed * Time.Delta));
        faded = flame.Color.A <= 0f;
        if (faded)
            Node.Destroy(Afterglow);
    }
}
