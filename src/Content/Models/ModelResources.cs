/*
 * Ties resource names to the methods that build them. Register hands over the methods, not
 * finished nodes, so the library decides when to call them.
 */
namespace Vontarelka.Content.Models;

/// <summary>The models and effects that the rules of riding make by name.</summary>
public static class ModelResources
{
    public static void Register(ContentLibrary library)
    {
        // Names written out here must match, letter for letter, what the riding code asks for; the
        // others come from constants shared with it.
        library.AddResource("LandingEffects/LandingEffect", RideEffects.DustRing);
        library.AddResource("LandingEffects/LandingEffectWater", RideEffects.WaterRing);
        library.AddResource("BurstEffect", RideEffects.RailShot);
        library.AddResource("KillEffect", KillEffect.Build);
        library.AddResource(CollectEffect.Resource, Pickups.CollectFlash);

        library.AddResource(Ghost.FigureResource, GhostModel.Figure);
        library.AddResource(Ghost.TeleportResource, GhostModel.Teleport);
        library.AddResource(Ghost.CoinResource, Pickups.GhostCoin);
        library.AddResource(Ghost.BombResource, Bombs.Dropped);
        // Sounds are wrapped in a lambda because the library takes something to call, not a value.
        library.AddResource(Ghost.DropItemSoundResource, () => Sfx.GhostDropBattery);
        library.AddResource(Ghost.DropBombSoundResource, () => Sfx.GhostDropBomb);
    }
}
