/*
 * Gathers, once at the start, the activators that refer to this trigger, and switches them on each
 * entry of the rider.
 */
namespace Vontarelka.Game.Hazards;

/// <summary>Switches the activators that name it when the rider enters. Being caught by one is remembered.</summary>
public sealed class ObjectTrigger : TriggerVolume
{
    private List<ObjectActivator> activators = [];
    private List<ObjectActivator> disablers = [];

    public override Color GizmoColor => new(0f, 0.8f, 0f, 0.75f);

    protected override void OnStart()
    {
        Node.Get<MeshRenderer>()?.Enabled = false;
        // An activator that joins the scene after this search is not in either list.
        List<ObjectActivator> all = Scenes.FindAll<ObjectActivator>();
        activators = all.FindAll(activator => activator.IsActivatedBy(this));
        disablers = all.FindAll(activator => activator.IsDisabledBy(this));
    }

    protected override void OnRiderEnter(Collider rider)
    {
        // An activator found in both lists is activated first and then disabled.
        activators.ForEach(static activator => activator.Activate());
        disablers.ForEach(static activator => activator.Disable());
        LevelStats.Instance?.LightsHittedTomb = true;
    }
}
