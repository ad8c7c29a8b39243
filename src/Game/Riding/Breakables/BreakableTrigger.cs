namespace Vontarelka.Game.Riding;

/// <summary>
/// Lets a group of held bodies fall when the board passes. They stay fallen for the rest of the level.
/// </summary>
public sealed class BreakableTrigger : TriggerVolume
{
    public RigidBody[] BreakableGroup { get; set; } = [];

    protected override void OnRiderEnter(Collider rider)
    {
        foreach (RigidBody body in BreakableGroup)
            body.IsKinematic = false;
    }
}
