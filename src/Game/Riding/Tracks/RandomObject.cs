namespace Vontarelka.Game.Riding;

/// <summary>Something that a track part shows only some of the time.</summary>
public sealed class RandomObject : IOwnedData
{
    public required Node internalObject;
    public float probability = 0.5f;

    public void Roll(Dice dice) => internalObject.Active = dice.Chance(probability);
}
