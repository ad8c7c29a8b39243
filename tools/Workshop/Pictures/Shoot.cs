using Vontarelka.Desktop.Devices;

namespace Vontarelka.Workshop;

/// <summary>A fresh game that is stepped without drawing, and the window that takes numbered pictures of it.</summary>
public sealed class Shoot(GameWindow window, string scene, string folder, DeviceKind device = DeviceKind.Desktop)
    : IDisposable
{
    private int taken;

    public HeadlessGame Game { get; } = new(adjust: setup => setup with { Screen = window.Size, Device = device });
    public string Scene => scene;

    /// <summary>Brings up the main menu in a language, and gives the hand that works it.</summary>
    public MenuHand OpenMenu(string languageCode)
    {
        _ = new Rehearsal(Game);
        Game.World.Localization.Change(Languages.All.Single(language => language.Code == languageCode));
        return new MenuHand(Game);
    }

    /// <summary>Runs one more frame and saves its picture.</summary>
    public void Take(string name) => Take(name, Game.Step);

    /// <summary>Has someone else run that frame, and call what it is given to draw it.</summary>
    public void Take(string name, Action<Action> runFrame)
    {
        string path = Path.Combine(folder, $"{scene}-{++taken:00}-{name}.png");
        runFrame(() => File.WriteAllBytes(path, window.Capture(Game.World)));
        Console.WriteLine($"{path}  {window.Load.Draws} draws, {window.Load.Triangles} triangles");
    }

    public void TakeAfter(float seconds, string name)
    {
        Game.Run(seconds);
        Take(name);
    }

    public void Dispose() => Game.Dispose();
}
