namespace Vontarelka.Game.Riding;

/// <summary>Switches parts on, and so rolls them, when the rider enters.</summary>
public sealed class CloneActivator : TriggerVolume
{
    public CloneRandomPart[] activators = [];

    public override Color GizmoColor => new(0f, 0.8f, 0.4f, 0.75f);

    public void SetRandomParts(CloneRandomPart[] parts) => activators = parts;

    protected override void OnRiderEnter(Collider rider)
    {
        foreach (CloneRandomPart part in activators)
            part.Node.Active = true;
    }
}
