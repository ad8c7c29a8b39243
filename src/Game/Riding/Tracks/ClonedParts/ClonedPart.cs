namespace Vontarelka.Game.Riding;

/// <summary>
/// A part on a <see cref="ClonePath"/>, which moves on when the rider enters the trigger on the part's node.
/// </summary>
public abstract class ClonedPart : TrackPart
{
    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            Node.GetInParents<ClonePath>()?.MoveToNext();
    }
}
