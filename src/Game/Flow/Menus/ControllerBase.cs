/*
 * Registers a menu scene's node with Main on creation and leaves it active only if its scene is
 * the one the application started in. From then on Main shows or hides the node, and each enabling
 * reloads the render settings unless renderSettingsInUse is off.
 */
namespace Vontarelka.Game.Flow;

/// <summary>
/// The controller of a menu scene. It registers with <see cref="Main"/>, which switches it on and off.
/// </summary>
public abstract class ControllerBase(MenuType type, string ownScene) : Component
{
    public bool renderSettingsInUse = true;

    public MenuType type { get; } = type;

    protected static void EnablePanel(Node panel) => SwitchButtons(panel, true);

    protected static void DisablePanel(Node panel)
    {
        panel.Require<MenuPanel>().Activate(false);
        SwitchButtons(panel, false);
    }

    protected override void OnCreate()
    {
        bool isShown = Scenes.FirstName == ownScene;
        Main.Instance?.AddMenuBase(this, isShown);
        Node.Active = isShown;
    }

    protected override void OnEnable()
    {
        if (renderSettingsInUse)
            Node.Get<SceneRenderSettings>()?.LoadSettings();
    }

    private static void SwitchButtons(Node panel, bool on)
    {
        // Inactive children are included so that EnablePanel can find a Back button that
        // DisablePanel has hidden.
        foreach (Button button in panel.GetAllInChildren<Button>(includeInactive: true))
        {
            button.Interactable = on;
            if (button.Node.Name == "Back")
                button.Node.Active = on;
        }
    }
}
