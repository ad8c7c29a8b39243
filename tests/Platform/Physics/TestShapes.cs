namespace Vontarelka.Tests;

internal static class TestShapes
{
    /// <summary>A "box", "sphere" or "mesh" collider about the origin, equally wide along every axis.</summary>
    public static Collider Of(string shape, float width) => shape switch
    {
        "box" => new BoxCollider { Size = new Vector3(width) },
        "sphere" => new SphereCollider { Radius = width / 2f },
        _ => new MeshCollider { Mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(width)).Build() },
    };
}
