namespace Vontarelka.Game.Hazards;

/// <summary>Reacts to the rider, and to nothing else, passing through the trigger collider on its node.</summary>
public abstract class TriggerVolume : GroundGizmos
{
    /// <param name="rider">The "Player" collider, a child of the board.</param>
    protected virtual void OnRiderEnter(Collider rider) { }

    protected virtual void OnRiderStay(Collider rider) { }

    protected virtual void OnRiderExit(Collider rider) { }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            OnRiderEnter(other);
    }

    protected sealed override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            OnRiderStay(other);
    }

    protected sealed override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.Player)
            OnRiderExit(other);
    }
}
