namespace Vontarelka.Game.Flow;

/// <summary>Marks an object that only a designer should see.</summary>
public sealed class DebugObjectEnabler : Component
{
    protected override void OnStart() => Node.Active = false;
}
