namespace Vontarelka.Game.Frontend;

/// <summary>
/// One of a node's stars: an outline until the level is played, then a socket that fills at its limit.
/// </summary>
public sealed class MenuStar : Component
{
    public required MeshRenderer baseStar;
    public required MeshRenderer fill;
    public required MeshRenderer shadow;
    public float passLimit;
}
