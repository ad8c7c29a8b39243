namespace Vontarelka.Game.Presentation;

/// <summary>A change of colour that begins when a shot's count of tapped extras reaches a number.</summary>
public sealed record ExtraColorAnimate(int extraCounterEffect, ColorAnimate colorAnimate, Color targetColor)
{
    private const float ProgressPerFrame = 1.5f * GameTime.FixedStep;

    public IEnumerable<Wait> Change()
    {
        Color from = colorAnimate._Color;
        for (float progress = 0; progress < 1;)
        {
            colorAnimate._Color = Lerp(from, targetColor, progress += ProgressPerFrame);
            yield return Wait.NextFrame;
        }
    }
}
