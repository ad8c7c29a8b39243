/*
 * Searches rides for frames in which one flat patch fills the view, and saves those frames. Run
 * calls Ride for each chosen scene and adds up the flagged frames, which decide the exit code.
 * Ride steps a Tour without drawing until the next frame is due, captures that one in memory, and
 * has Judge shrink it and measure its largest patch. A frame reaches the disk only if it is
 * flagged, so a run that finds nothing leaves no pictures.
 */
using System.CommandLine;
using Vontarelka.Desktop;
using Vontarelka.Desktop.Devices;
using Vontarelka.Desktop.Drawing;

namespace Vontarelka.Workshop;

/// <summary>
/// Lets the expert ride each level and looks at a frame every so often for a bare piece that fills the view.
/// </summary>
internal sealed class StripCommand : Command
{
    /// <summary>The picture is judged at this width; a patch that matters is far larger than its pixels.</summary>
    private const int JudgedWidth = 192;

    /// <summary>The exit code when some frame was filled.</summary>
    private const int ViewFilled = 10;

    /// <summary>
    /// In seconds, and applied only to scenes that the tour does not count as a ride.
    /// </summary>
    private const float LongestWatch = 150f;

    private readonly Argument<string> scene = new("SCENE") { Description = "A level of the catalogue, or \"all\"." };
    private readonly Option<string> folder = SharedOptions.PictureFolder();
    private readonly Option<Screen> size = LaunchOptions.SizeOption();
    private readonly Option<DeviceKind> device = new("--device") { Description = "Ride it as on this device." };
    private readonly Option<float> every =
        new("--every") { Description = "Seconds between frames looked at.", DefaultValueFactory = _ => 0.5f };

    public StripCommand()
        : base("strip", "Ride levels and write out every frame that one flat-coloured piece fills for over a third.")
    {
        Add(scene);
        foreach (Option option in (Option[])[folder, size, device, every])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // The tutorial and the credits are added to the levels by hand, so that they can be named
        // too.
        IEnumerable<string> known = RideCommand.Levels().Select(level => level.SceneName)
            .Append(SceneLoader.TUTORIAL_SCENE).Append(SceneLoader.CREDITS_SCENE);
        if (Choice.Among(known, given.GetRequiredValue(scene)) is not { } names)
            return ExitCode.BadUsage;

        string output = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
        using var window = new GameWindow(given.GetValue(size), waitsForMonitor: false);
        int flagged = 0;
        foreach (string name in names)
            flagged += Ride(window, name, output, given.GetValue(device), given.GetValue(every));

        Console.WriteLine(flagged == 0 ? "No frame is filled by a bare piece." : $"{flagged} frames are.");
        // A code of its own lets a script tell a finding from bad usage or a clean run.
        return flagged == 0 ? ExitCode.Success : ViewFilled;
    }

    private static int Ride(GameWindow window, string name, string output, DeviceKind device, float every)
    {
        using var shoot = new Shoot(window, name, output, device);
        var tour = new Tour(shoot.Game, name);
        (int looked, int flagged) = (0, 0);
        // A scene that rides itself is watched for as long as a long level lasts, and no frame of the menus counts.
        float longest = tour.IsRide ? float.PositiveInfinity : LongestWatch;
        // Noted once, before the first step. A scene that starts in the menu is watched there,
        // while for any other the loop ends as soon as the menu comes up.
        bool inMenu = Main.Instance is { InMenu: true };
        // The first look comes after one full interval. At the default of 0.5 seconds, a scene
        // that is not a ride gets at most 299 looks, the last at 149.5 seconds.
        for (float due = every; !tour.IsOver && due < longest && (inMenu || Main.Instance is not { InMenu: true });
             due += every)
        {
            while (tour.Seconds < due && !tour.IsOver)
                tour.Step();

            // Filled by the callback while the tour runs its frame, so it must not be read before
            // Step returns.
            byte[] png = [];
            tour.Step(() => png = window.Capture(shoot.Game.World));
            looked++;
            BareView.Patch patch = Judge(png, shoot.Game.World.Rendering.FogColor);
            if (!patch.FillsView)
                continue;

            flagged++;
            // A scene without a rider reports 0 metres.
            float metres = RivezController.Instance?.walker.TotalDistance ?? 0f;
            // The padded time makes the files sort in riding order: 7.5 seconds becomes 007.5. The
            // name is built here because Shoot.Take, with its running number, is not used.
            string path = Path.Combine(output, $"{name}-{due:000.0}s.png");
            File.WriteAllBytes(path, png);
            Console.WriteLine($"{name} at {due:0.0} s, {metres:0} m: {patch}  {path}");
        }

        Console.WriteLine($"{name}: {flagged} of {looked} frames filled by one flat colour.");
        return flagged;
    }

    /// <summary>
    /// Passes the fog's colour along as bytes, the same form as the pixels it is compared with. The
    /// height comes from the shrinking, as only the width is fixed.
    /// </summary>
    private static BareView.Patch Judge(byte[] png, Color haze)
    {
        (byte[] pixels, int height) = PictureSample.Shrink(png, JudgedWidth);
        FourBytes fog = FourBytes.Of(haze);
        return BareView.Largest(JudgedWidth, height, pixels, (fog.X, fog.Y, fog.Z));
    }
}
