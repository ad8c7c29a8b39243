namespace Vontarelka.Game.Flow;

/// <summary>
/// Lets a scene be started by itself. It goes first on the scene's root, so the rest finds the game there.
/// </summary>
public sealed class ContentLoader : Component
{
    public const string InitScene = "InitScene";

    protected override void OnCreate()
    {
        if (Main.Instance is null)
            Scenes.Load(InitScene);
    }
}
