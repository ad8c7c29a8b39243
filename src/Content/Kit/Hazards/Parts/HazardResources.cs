namespace Vontarelka.Content.Kit;

/// <summary>The resources that the rules of hazards and shadows load by name.</summary>
public static class HazardResources
{
    public static void Register(ContentLibrary library)
    {
        library.AddResource("TargetIndicator", LockOnSight.Build);
        library.AddResource(BlobShadowExtrawaganza.MaterialResource, () => HazardParts.Shadow);

        foreach (BlobShadowExtrawaganza.ShadowSelect form in Enum.GetValues<BlobShadowExtrawaganza.ShadowSelect>())
            library.AddResource(BlobShadowExtrawaganza.ResourceOf(form), () => ShadowForm(form));
    }

    /// <summary>A stock shadow's shape, as the resource of its name holds it.</summary>
    public static Node ShadowForm(BlobShadowExtrawaganza.ShadowSelect form) =>
        new Node(BlobShadowExtrawaganza.ResourceOf(form)).Wearing((form switch
        {
            BlobShadowExtrawaganza.ShadowSelect.Circle => new MeshBuilder().Append(Glows.FlatCard),
            BlobShadowExtrawaganza.ShadowSelect.Square => new MeshBuilder().MirrorX(x => x.MirrorZ(Corner)),
            BlobShadowExtrawaganza.ShadowSelect.BlobShapeA => Oval(new MeshBuilder(), 1f, 0.4f),
            BlobShadowExtrawaganza.ShadowSelect.BlobShapeB => Oval(new MeshBuilder(), 0.4f, 1f),
            _ => Oval(Oval(new MeshBuilder(), 1f, 0.3f), 0.3f, 1f),
        }).Build());

    private static MeshBuilder Oval(MeshBuilder mesh, float width, float length) =>
        mesh.Scaled(new(width, 1f, length), m => m.Append(Glows.FlatCard));

    // Only the dense middle of the round shadow texture, stretched into the corner.
    private static void Corner(MeshBuilder mesh) =>
        mesh.Quad(default, new(0, 0, 0.5f), new(0.5f, 0, 0.5f), new(0.5f, 0, 0), new Vector2(0.5f), new(0.8f));
}
