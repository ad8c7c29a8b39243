namespace Vontarelka.Game.Flow;

/// <summary>The controller of a menu scene. It registers with <see cref="Main"/>, which switches it on and off.</summary>
public abstract class ControllerBase(MenuType type, string ownScene) : Component
{
    public bool renderSettingsInUse = true;

    public MenuType type { get; } = type;

    protected override void OnCreate()
    {
        Main.Instance?.AddMenuBase(this);
        Node.Active = Scenes.FirstName == ownScene;
    }

    protected override void OnEnable()
    {
        if (renderSettingsInUse)
            Node.Get<SceneRenderSettings>()?.LoadSettings();
    }
}
