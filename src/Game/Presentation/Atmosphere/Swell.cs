namespace Vontarelka.Game.Presentation;

/// <summary>The shape of a sea: a sine swell along world Z, roughened by noise. Seas that share one join up.</summary>
public sealed class Swell : IOwnedData
{
    public float scale = 0.1f;
    public float speed = 1f;
    public float waveDistance = 1f;
    public float noiseStrength = 1f;
    public float noiseWalk = 1f;

    public float HeightAt(float x, float z, float time) =>
        MathF.Sin((time * speed + z) / waveDistance) * scale
        + Noise.Perlin(noiseWalk + x, MathF.Sin(0.1f * time) + z) * noiseStrength;
}
