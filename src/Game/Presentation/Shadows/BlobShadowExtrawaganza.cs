namespace Vontarelka.Game.Presentation;

/// <summary>
/// A shadow in one of the stock shapes that falls on level objects, made while the scene is being built.
/// </summary>
public sealed class BlobShadowExtrawaganza : Component
{
    public const string MaterialResource = "Blobshadow";

    private const float Reach = 200f;
    private const float Lift = 0.1f;

    /// <summary>How far the shadow falls to the side along world X.</summary>
    public float xOffset;

    /// <summary>How far the shadow falls to the side along world Z.</summary>
    public float yOffset;

    public bool positionAdjustable = true;
    public bool isDynamic;
    public Material? shadowMaterialUsedInthisScene;
    public Material? shadowMaterial;
    public ShadowSelect shadowForm;
    public Node? shadowObject;

    public enum ShadowSelect
    {
        Circle,
        Square,
        BlobShapeA,
        BlobShapeB,
        BlopShapeC,
    }

    public static string ResourceOf(ShadowSelect form) => form switch
    {
        ShadowSelect.Circle => "CircleShadow",
        ShadowSelect.Square => "SquareShadow",
        ShadowSelect.BlobShapeA => "ShadowFormA",
        ShadowSelect.BlobShapeB => "ShadowFormB",
        _ => "ShadowFormC",
    };

    /// <summary>Makes the shadow object, or gives the existing one the chosen form.</summary>
    public Node GenerateShadow()
    {
        Resources resources = World.Current.Resources;
        return GenerateShadow(
            resources.Load<Node>(ResourceOf(shadowForm)),
            shadowMaterialUsedInthisScene ?? shadowMaterial ?? resources.Load<Material>(MaterialResource));
    }

    /// <summary>The same from a form and a material in hand, as a scene's builder has them: it has no world.</summary>
    public Node GenerateShadow(Node form, Material material)
    {
        shadowMaterial = material;
        shadowObject ??= Node.AddChild(form);
        (shadowObject.Name, shadowObject.Tag) = (form.Name, Tags.Shadow);

        MeshRenderer renderer = shadowObject.Require<MeshRenderer>();
        (renderer.Mesh, renderer.Material) = (form.Require<MeshRenderer>().Mesh, shadowMaterial);
        return shadowObject;
    }

    protected override void OnStart()
    {
        if (shadowMaterialUsedInthisScene is { } material)
            Scenes.FindTagged(Tags.Shadow).ForEach(shadow => shadow.Get<Renderer>()?.Material = material);
        Place();
    }

    protected override void Update()
    {
        if (isDynamic)
            Place();
    }

    private void Place()
    {
        Vector3 origin = Node.Position + (positionAdjustable ? new Vector3(xOffset, 0f, yOffset) : Vector3.Zero);
        if (shadowObject is not null
            && World.Physics.Raycast(origin, Vector3.Down, Reach, Layers.Level, out RayHit hit))
            shadowObject.LayOn(hit, Vector3.Up * Lift);
    }
}
