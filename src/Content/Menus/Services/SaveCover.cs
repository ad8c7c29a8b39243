/*
 * Works out a picture from arithmetic alone: a point above the skyline takes its colour from Sky,
 * any other from Land.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The picture on a saved game: a road running towards the setting sun.</summary>
internal static class SaveCover
{
    private const float Horizon = 0.42f;

    public static Texture Picture { get; } = new(288, 162, (u, v) => v > Skyline(u) ? Sky(u, v) : Land(u, v));

    private static float Skyline(float u) => Horizon + 0.42f * MathF.Abs(u - 0.5f) * Noise.Perlin(u * 9f, 0.5f);

    private static Color Sky(float u, float v)
    {
        float fromSun = new Vector2((u - 0.5f) * 16f / 9f, v - 0.52f).Length();
        Color dusk = Lerp(UiColors.Pink, UiColors.Panel, InverseLerp(Horizon, 1f, v));
        return Lerp(dusk, UiColors.Gold, InverseLerp(0.26f, 0.25f, fromSun));
    }

    private static Color Land(float u, float v)
    {
        // Dividing by the depth below the horizon gives perspective: at v = 0 the road reaches
        // 0.92 * 0.42 = 0.39 to either side, and it narrows towards the horizon. The floor is
        // needed where the skyline lifts land to the horizon or above.
        float nearness = MathF.Max(Horizon - v, 1e-3f);
        float across = MathF.Abs(u - 0.5f) / nearness;
        bool painted = across is > 0.84f and < 0.92f || across < 0.035f && Repeat(0.5f / nearness, 1f) < 0.5f;
        return painted ? UiColors.Paper : across < 0.92f ? UiColors.Ink : UiColors.Raised.Shade(0.7f + v);
    }
}
