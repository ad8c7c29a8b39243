namespace Vontarelka.Game.Flow;

/// <summary>What is done to a level between its creation and its start.</summary>
internal static class LevelPreparation
{
    public static void Prepare(Node root, SceneDetails level)
    {
        // The level lights up when it starts.
        foreach (Light light in root.GetAllInChildren<Light>())
            light.Enabled = false;

        foreach (Camera camera in root.GetAllInChildren<Camera>(includeInactive: true))
        {
            Layer unseen = camera.Node.Layer == Layers.UI ? Layers.PopUp : Layers.PopUp | Layers.UI;
            camera.CullingMask = camera.CullingMask.Without(unseen);
        }

        AudioController.Instance?.SwitchMusic(level.SceneMusic);
        foreach (AudioSource source in root.GetAllInChildren<AudioSource>(includeInactive: true))
            source.Group = AudioController.Instance?.SFXMixerGroup ?? source.Group;

        foreach (Monolith monolith in root.GetAllInChildren<Monolith>(includeInactive: true))
            monolith.Node.Active = false;

        // A ghost level's total is what its ghost drops.
        if (!level.GhostAvailable)
        {
            int batteries = root.GetAllInChildren<Collectable>(includeInactive: true)
                .Count(pickup => pickup.Type == Collectable.CollectableType.Normal);
            LevelStats.Instance?.SetItemCount(batteries);
        }
    }
}
