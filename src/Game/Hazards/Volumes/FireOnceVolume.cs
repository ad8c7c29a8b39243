namespace Vontarelka.Game.Hazards;

/// <summary>A volume that fires when the rider enters, and then stays shut until a rewind or restart.</summary>
public abstract class FireOnceVolume : TriggerVolume
{
    /// <summary>Since the last reset.</summary>
    protected bool HasFired { get; private set; }

    public override void Reset(bool isRewind) => SetFired(false);

    protected abstract void Fire();

    /// <summary>Uses the volume up, as an entry does.</summary>
    protected void Shut() => SetFired(true);

    protected sealed override void OnRiderEnter(Collider rider)
    {
        if (HasFired)
            return;

        Shut();
        Fire();
    }

    private void SetFired(bool fired)
    {
        HasFired = fired;
        Node.Get<Collider>()?.Enabled = !fired;
    }
}
