namespace Vontarelka.Game.Presentation;

/// <summary>On a weak device, gives a renderer a cheaper material, or hides it when there is none.</summary>
public sealed class MaterialSwitcher : Component
{
    public required Renderer Rend;
    public Material? OptimizedMaterial;

    protected override void OnStart()
    {
        if (!DeviceSettings.Profile.EnableOptimizedMaterials)
            return;

        if (OptimizedMaterial is null)
        {
            Rend.Node.Active = false;
            return;
        }

        Rend.Material = OptimizedMaterial;
        Node.Get<MaterialColorFlicker>()?.Enabled = false;
    }
}
