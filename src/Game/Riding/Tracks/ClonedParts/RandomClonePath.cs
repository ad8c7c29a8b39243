namespace Vontarelka.Game.Riding;

/// <summary>The path of a boss level that is built from <see cref="CloneRandomPart"/>s.</summary>
public sealed class RandomClonePath : ClonePath
{
    protected override int PartsBehind => 1;
}
