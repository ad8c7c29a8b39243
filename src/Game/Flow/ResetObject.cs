namespace Vontarelka.Game.Flow;

/// <summary>A level object that returns to a saved state when the run is rewound or restarted.</summary>
public abstract class ResetObject : Component
{
    public virtual void Reset(bool isRewind) { }
}
