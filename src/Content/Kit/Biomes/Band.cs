namespace Vontarelka.Content.Kit;

/// <summary>A strip of a verge, which runs from the band before it to this point.</summary>
/// <param name="Out">From the edge of the ridable ground, away from the road.</param>
/// <param name="Up">Above that edge.</param>
/// <param name="Color">Of the whole strip.</param>
/// <param name="Rough">How far the point strays at random.</param>
/// <param name="Shade">Below 1 darkens both strips towards this point: for creases and the foot of a wall.</param>
/// <param name="Glow">From 0 (lit by the scene) to 1 (shines by itself).</param>
public readonly record struct Band(
    float Out, float Up, Color Color, float Rough = 0f, float Shade = 1f, float Glow = 0f)
{
    public static Band Between(Band from, Band to, float t)
    {
        // The higher band's colour prevails, or a river would climb the cliff that it turns into.
        float paint = to.Up > from.Up ? InverseLerp(0f, 0.2f, t) : InverseLerp(0.8f, 1f, t);
        return new Band(
            Lerp(from.Out, to.Out, t), Lerp(from.Up, to.Up, t), Lerp(from.Color, to.Color, paint),
            Lerp(from.Rough, to.Rough, t), Lerp(from.Shade, to.Shade, t), Lerp(from.Glow, to.Glow, paint));
    }
}
