namespace Vontarelka.Game.Hazards;

/// <summary>Gives a building one of several additions, or none at all.</summary>
public sealed class BuildingModifier : Component
{
    public bool RandomizeExtraModel;
    public Node? ExtraModelRoot;

    protected override void OnStart()
    {
        if (RandomizeExtraModel)
            ExtraModelRoot?.ShowOneChild(Random);
        else
            ExtraModelRoot?.Active = false;
    }
}
