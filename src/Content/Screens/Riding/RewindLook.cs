/*
 * Builds the hidden overlay shown during a rewind and attaches a RewindEffect to it. Under one
 * node lie the sound, the tinted rim, the rolling bands and the sign, so they appear and vanish
 * with it. The streak pattern is made once, when the type is initialised, and all the bands share
 * it.
 */
namespace Vontarelka.Content.Screens;

/// <summary>
/// A rewind looks like a tape being wound back: a violet rim, rolling bands of noise, and the deck's sign.
/// </summary>
internal static class RewindLook
{
    private const int Bands = 3;
    private const float RollTime = 0.55f;

    private static readonly Shape Noise = Streaks(new Dice(7));

    public static void Build(Node canvas)
    {
        Node look = canvas.Cover("RewindEffect").FadeIn(0.12f).Hidden().With(new RewindEffect());
        look.Sound(Sfx.Rewind);
        look.Paint(UiColors.Raised.WithAlpha(0.85f), UiShapes.Vignette);

        Node bands = look.Cover("Bands");
        // The offsets are -570, -190 and 190. The clip below moves the group by the same 380,
        // bringing each band to where the next one began, so change both numbers together.
        for (int i = 0; i < Bands; i++)
            bands.Band(0.5f, 380 * (i - 1.5f), 30 + 16 * (i % 2)).Paint(UiColors.Paper, Noise);
        bands.Animate(AnimationClip.Loop("Roll", clip => clip.Move("", (0, 0, 0, 0), (RollTime, 0, 380, 0))));

        Node sign = look.Box(Anchors.Bottom, 20, 40, 360, 70);
        sign.Icon(Icons.Rewind, Anchors.Left, 36, 0, 64).Pulse(1.25f, 0.3f);
        sign.Between(86, 0).Label("IngameUI.Rewind", 68, TextAlign.Left).Outlined();
    }

    private static Shape Streaks(Dice dice)
    {
        Shape streaks = Shape.Empty.Box(Color.White.WithAlpha(0.1f), 0, 0, 100, 100);
        for (int i = 0; i < 36; i++)
        {
            (float x, float y) = (dice.Range(-5f, 98f), dice.Range(-30f, 125f));
            Color glare = Color.White.WithAlpha(dice.Range(0.15f, 0.55f));
            // Box returns the extended shape, so the result must be assigned back or the streak is
            // lost.
            streaks = streaks.Box(glare, x, y, x + dice.Range(2f, 14f), y + 4);
        }

        return streaks;
    }
}
