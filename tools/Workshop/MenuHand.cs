namespace Vontarelka.Workshop;

/// <summary>Works the main menu through the pointer, as a player's hand would.</summary>
public sealed class MenuHand(HeadlessGame game)
{
    /// <summary>Long enough for any page to have slid into place.</summary>
    private const float SettleTime = 0.7f;

    public MainController Menu => game.Find<MainController>(includeInactive: true);

    /// <summary>Clicks the button of that name which shows on the screen and can be used.</summary>
    public void Click(string buttonName)
    {
        var window = new Rect(Vector2.Zero, game.World.Screen.Size);
        Vector2[] places =
        [
            .. game.World.Scenes.FindAll<Button>()
                .Where(button => button.Node.Name == buttonName && button.Interactable)
                .Select(button => game.World.Ui.Locate(button)?.OnScreen.Center)
                .OfType<Vector2>()
                .Where(window.Contains),
        ];
        if (places.Length == 0)
            throw new InvalidOperationException($"No button \"{buttonName}\" can be clicked.");

        game.Click(places[^1]);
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
    public void Tap(Component thing)
    {
        Vector3 middle = thing.Node.GetInChildren<Collider>()?.Bounds.Center ?? thing.Node.Position;
        game.Click(Menu.currentMap.roadUICamera.WorldToScreen(middle).AsVector2());
        game.Run(SettleTime);
    }

    /// <summary>Drags the map sideways; a negative distance in pixels goes further into the town.</summary>
    public void Drag(float pixelsPerFrame, int frames)
    {
        Vector2 pointer = game.World.Screen.Size * new Vector2(pixelsPerFrame < 0 ? 0.9f : 0.1f, 0.8f);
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
