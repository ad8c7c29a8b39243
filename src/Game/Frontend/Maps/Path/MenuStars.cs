namespace Vontarelka.Game.Frontend;

/// <summary>One of a node's stars: an outline until the level is played, then a socket that fills at its limit.</summary>
public sealed class MenuStar : Component
{
    public required MeshRenderer baseStar;
    public required MeshRenderer fill;
    public required MeshRenderer shadow;
    public float passLimit;
}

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
