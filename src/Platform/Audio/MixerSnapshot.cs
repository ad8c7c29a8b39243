namespace Vontarelka.Platform.Audio;

/// <summary>One setting of the whole mixer. Volumes are factors, and cutoffs those of low-passes, in hertz.</summary>
public readonly record struct MixerSnapshot()
{
    public const float OpenCutoff = 20000f;

    public float MusicVolume { get; init; } = 1f;
    public float MusicCutoff { get; init; } = OpenCutoff;
    public float EffectsVolume { get; init; } = 1f;
    public float EffectsCutoff { get; init; } = OpenCutoff;

    /// <summary>A further factor on looping effects, so that the scenery can hush while buttons still click.</summary>
    public float LoopsVolume { get; init; } = 1f;

    public static MixerSnapshot Blend(MixerSnapshot from, MixerSnapshot to, float t) => t >= 1f ? to : new()
    {
        MusicVolume = Lerp(from.MusicVolume, to.MusicVolume, t),
        MusicCutoff = BlendByOctaves(from.MusicCutoff, to.MusicCutoff, t),
        EffectsVolume = Lerp(from.EffectsVolume, to.EffectsVolume, t),
        EffectsCutoff = BlendByOctaves(from.EffectsCutoff, to.EffectsCutoff, t),
        LoopsVolume = Lerp(from.LoopsVolume, to.LoopsVolume, t),
    };

    private static float BlendByOctaves(float from, float to, float t) => from * MathF.Pow(to / from, t);
}
