/*
 * Saves pictures of one scene or of many, through a single window that they all share. Run checks
 * the name, then gives each scene its own Shoot, so that each starts with a fresh game and with
 * picture number 1. A name in Storyboards.ByName plays that storyboard; any other goes to Watch,
 * which lets a Tour run the scene and takes a picture at set times.
 */
using System.CommandLine;
using Vontarelka.Desktop;
using Vontarelka.Desktop.Devices;

namespace Vontarelka.Workshop;

/// <summary>Takes pictures along a level, or of each state of a menu, with the real renderer.</summary>
internal sealed class ShotsCommand : Command
{
    /// <summary>Seconds from the end of a ride until its end screen has counted up.</summary>
    private const float ResultsShown = 9f;

    private readonly Argument<string> scene = new("SCENE") { Description = "A scene, a storyboard, or \"all\"." };
    private readonly Option<string> folder = SharedOptions.PictureFolder();
    private readonly Option<Screen> size = LaunchOptions.SizeOption();
    private readonly Option<DeviceKind> device = new("--device") { Description = "Picture it as on this device." };
    private readonly Option<float> every =
        new("--every") { Description = "Seconds between pictures.", DefaultValueFactory = _ => 6f };
    private readonly Option<float> from =
        new("--from") { Description = "Seconds before the first.", DefaultValueFactory = _ => 2f };
    private readonly Option<int> count =
        new("--count") { Description = "The most pictures of a scene.", DefaultValueFactory = _ => 12 };

    public ShotsCommand()
        : base("shots", "Write PNG pictures along a ride, or of each state of a menu.")
    {
        Add(scene);
        foreach (Option option in (Option[])[folder, size, device, every, from, count])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // A scene can also be the key of a storyboard; Union keeps such a name once.
        IEnumerable<string> known = GameContent.CreateLibrary().SceneNames.Union(Storyboards.ByName.Keys);
        // An unusable name ends the command here, before a folder or a window is made.
        if (Choice.Among(known, given.GetRequiredValue(scene)) is not { } names)
            return ExitCode.BadUsage;

        string output = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
        using var window = new GameWindow(given.GetValue(size), waitsForMonitor: false);
        foreach (string name in names)
        {
            using var shoot = new Shoot(window, name, output, given.GetValue(device));
            if (Storyboards.ByName.TryGetValue(name, out Action<Shoot>? storyboard))
                storyboard(shoot);
            else
                Watch(shoot, given);
        }

        return ExitCode.Success;
    }

    /// <summary>
    /// Takes up to the given count of pictures, and stops early if the tour ends.
    /// </summary>
    private void Watch(Shoot shoot, ParseResult given)
    {
        var tour = new Tour(shoot.Game, shoot.Scene);
        for (int i = 0; i < given.GetValue(count) && !tour.IsOver; i++)
        {
            // Reckoned from the start rather than from the last picture, so delays do not add up.
            // The defaults give 2, 8, 14 and so on, up to 68 seconds for the twelfth.
            float due = given.GetValue(from) + i * given.GetValue(every);
            while (tour.Seconds < due && !tour.IsOver)
                tour.Step();
            // The tour runs the pictured frame itself instead of Game.Step, so it stays in control
            // of the ride during that frame too.
            shoot.Take(tour.IsOver ? "end" : $"{due:0.#}s", tour.Step);
        }

        // Reached as well when the count runs out first; the results are then left out, because
        // the ride is not over.
        if (tour.IsOver)
            shoot.TakeAfter(ResultsShown, "results");
    }
}
