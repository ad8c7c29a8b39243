namespace Vontarelka.Workshop;

/// <summary>Works the main menu through the pointer, as a player's hand would.</summary>
public sealed class MenuHand(HeadlessGame game)
{
    /// <summary>Long enough for any page to have slid into place.</summary>
    private const float SettleTime = 0.7f;

    public MainController Menu => game.Find<MainController>(includeInactive: true);

    /// <summary>A button goes by its own name, or by that of the slot it sits in.</summary>
    public static bool IsNamed(Node button, string name) => button.Name == name || button.Parent?.Name == name;

    public bool IsOnScreen(Component element) =>
        game.World.Ui.Locate(element) is { } place
            && new Rect(default, game.World.Screen.Size).Contains(place.OnScreen.Center);

    /// <summary>The buttons that show on the screen and can be used.</summary>
    public List<Button> Clickable() =>
        game.World.Scenes.FindAll<Button>().FindAll(button => button.Interactable && IsOnScreen(button));

    public void Click(string buttonName)
    {
        if (Clickable().FindLast(button => IsNamed(button.Node, buttonName)) is not { } found
            || game.World.Ui.Locate(found) is not { } place)
            throw new InvalidOperationException($"No button \"{buttonName}\" can be clicked.");

        game.Click(place.OnScreen.Center);
        game.Run(SettleTime);
    }

    /// <summary>Types a name into the sign-in page that is open, and confirms it.</summary>
    public void EnterAccount(string name, Action? beforeConfirming = null)
    {
        if (game.World.Ui.Modal is { OnType: null })
            Click("NewAccount");
        foreach (char letter in name)
            game.World.Input.Type(letter);
        game.Run(SettleTime);
        beforeConfirming?.Invoke();
        Click("Connect");
    }

    /// <summary>Taps the collider of something on the map.</summary>
    public void Tap(Component thing) => Touch(thing, Menu.currentMap.roadUICamera);

    /// <summary>Taps the collider of something that a camera sees.</summary>
    public void Touch(Component thing, Camera camera)
    {
        Vector3 middle = thing.Node.GetInChildren<Collider>()?.Bounds.Center ?? thing.Node.Position;
        game.Click(camera.WorldToScreen(middle).AsVector2());
        game.Run(SettleTime);
    }

    /// <summary>Drags the map sideways; a negative distance in pixels goes further into the town.</summary>
    public void Drag(float pixelsPerFrame, int frames) =>
        Drag(game.World.Screen.Size * new Vector2(pixelsPerFrame < 0 ? 0.9f : 0.1f, 0.8f), pixelsPerFrame, frames);

    public void Drag(Vector2 pointer, float pixelsPerFrame, int frames)
    {
        game.World.Input.MovePointer(pointer);
        game.Step();
        game.World.Input.SetKey(Key.Pointer, true);
        for (int frame = 0; frame <= frames; frame++)
        {
            game.Step();
            game.World.Input.MovePointer(pointer += new Vector2(pixelsPerFrame, 0));
        }

        game.World.Input.SetKey(Key.Pointer, false);
        game.Run(2);
    }
}
