namespace Vontarelka.Content.Kit;

/// <summary>The resources that the rules of hazards and shadows load by name.</summary>
public static class HazardResources
{
    public static void Register(ContentLibrary library)
    {
        library.AddResource("TargetIndicator", LockOnSight.Build);
        library.AddResource(BlobShadowExtrawaganza.MaterialResource, () => HazardParts.Shadow);

        AddShadow(BlobShadowExtrawaganza.ShadowSelect.Circle, m => m.Append(Glows.FlatCard));
        AddShadow(BlobShadowExtrawaganza.ShadowSelect.Square, m => m.MirrorX(x => x.MirrorZ(Corner)));
        AddShadow(BlobShadowExtrawaganza.ShadowSelect.BlobShapeA, m => Oval(m, 1f, 0.4f));
        AddShadow(BlobShadowExtrawaganza.ShadowSelect.BlobShapeB, m => Oval(m, 0.4f, 1f));
        AddShadow(BlobShadowExtrawaganza.ShadowSelect.BlopShapeC, m => Oval(Oval(m, 1f, 0.3f), 0.3f, 1f));

        void AddShadow(BlobShadowExtrawaganza.ShadowSelect form, Func<MeshBuilder, MeshBuilder> draw)
        {
            string name = BlobShadowExtrawaganza.ResourceOf(form);
            library.AddResource(name, () => new Node(name).Wearing(draw(new MeshBuilder()).Build()));
        }
    }

    private static MeshBuilder Oval(MeshBuilder mesh, float width, float length) =>
        mesh.Scaled(new(width, 1f, length), m => m.Append(Glows.FlatCard));

    // Only the dense middle of the round shadow texture, stretched into the corner.
    private static void Corner(MeshBuilder mesh) =>
        mesh.Quad(default, new(0, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, 0), new Vector2(0.5f), new(0.8f));
}
