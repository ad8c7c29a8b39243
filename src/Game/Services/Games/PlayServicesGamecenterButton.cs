namespace Vontarelka.Game.Services;

/// <summary>Gives a 3D button of the games service that service's emblem.</summary>
public sealed class PlayServicesGamecenterButton : Component
{
    public required Mesh AndroidMesh;

    protected override void OnStart() => Node.Require<MeshRenderer>().Mesh = AndroidMesh;
}
