namespace Vontarelka.Game.Riding;

/// <summary>Two things of which a track part shows exactly one.</summary>
public sealed class RandomPair : IOwnedData
{
    public required Node object1;
    public required Node object2;

    public void Roll(Dice dice)
    {
        bool first = dice.Range(0, 2) == 1;
        (object1.Active, object2.Active) = (first, !first);
    }
}
