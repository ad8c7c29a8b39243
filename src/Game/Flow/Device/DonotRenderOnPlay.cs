namespace Vontarelka.Game.Flow;

/// <summary>Marks a mesh that only a designer should see, on an object that stays active.</summary>
public sealed class DonotRenderOnPlay : Component
{
    protected override void OnStart() => Node.Get<MeshRenderer>()?.Enabled = false;
}
