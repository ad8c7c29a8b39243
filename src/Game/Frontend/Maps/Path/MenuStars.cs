namespace Vontarelka.Game.Frontend;

/// <summary>The stars that rate a level's best result.</summary>
public sealed class MenuStars : Component
{
    public required MenuStar[] Stars;

    /// <param name="scorePercentage">The best result as a share, 0..1.</param>
    public void UpdateStars(float scorePercentage)
    {
        bool played = scorePercentage > 0;
        foreach (MenuStar star in Stars)
        {
            star.baseStar.Enabled = !played;
            star.shadow.Enabled = played;
            star.fill.Enabled = played && scorePercentage >= star.passLimit;
        }
    }
}
