namespace Vontarelka.Game.Hazards;

/// <summary>
/// Gives a car one of several bodies, loads and paints, once, so that no two in the traffic are alike.
/// </summary>
public sealed class CarModifier : Component
{
    public bool LightsOn;
    public bool RandomizeMainMaterial;
    public bool RandomizeMainModel;
    public bool RandomizeExtraModel;
    public Node? ActiveMainModel;
    public List<Material> ModelMaterials = [];

    // The children of each of these are what is chosen from.
    public Node? LightsRoot;
    public Node? MainModelRoot;
    public Node? ExtraModelRoot;

    protected override void OnStart()
    {
        foreach (Node lamp in LightsRoot?.Children ?? [])
            lamp.Active = LightsOn;
        if (LightsOn)
            LightsRoot?.Get<AudioSource>()?.Play();

        if (RandomizeExtraModel)
            ExtraModelRoot?.ShowOneChild(Random);
        if (RandomizeMainModel)
            ActiveMainModel = MainModelRoot?.ShowOneChild(Random);
        if (RandomizeMainMaterial && ModelMaterials.Count > 0)
            ActiveMainModel?.Get<MeshRenderer>()?.Material = Random.Pick(ModelMaterials);
    }
}
