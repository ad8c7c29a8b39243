/*
 * Turns the command line into a LaunchOptions record and hands it to the caller's function, whose
 * result becomes the exit code. The folder check and the size parser add their complaints to the
 * parse result, so bad input is refused before that function runs. Of several errors only the
 * first is printed, on one line, and BadUsage is returned.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Vontarelka.Desktop;

/// <summary>What the command line may ask for.</summary>
public sealed record LaunchOptions(string Scene, string DataFolder, Screen Size, bool Fullscreen, DeviceKind Device)
{
    private const int LargestSide = 16384;

    public static Option<Screen> SizeOption() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        CustomParser = ParseSize,
        DefaultValueFactory = _ => new Screen(1280, 720),
    };

    /// <summary>
    /// Runs <paramref name="play"/> with the options given, or prints the help or what is wrong with them.
    /// </summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> play)
    {
        Option<string> scene = new("--scene") { Description = "Start in this scene by itself.", HelpName = "NAME" };
        Option<string> folder = new("--data-dir") { Description = "Keep saves and settings here.", HelpName = "DIR" };
        folder.Validators.Add(IsFolderOrNothing);
        Option<Screen> size = SizeOption();
        Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen." };
        Option<DeviceKind> device =
            new("--device") { Description = "Play as on this device.", HelpName = "desktop|mobile|tv" };

        var command =
            new RootCommand("Vontarelka, a hoverboard arcade game.") { scene, folder, size, fullscreen, device };
        // An empty folder argument counts as none given and leads to the usual folder. A relative
        // one is resolved here against the current directory, so later changes of directory do not
        // move it.
        command.SetAction(given => play(new LaunchOptions(
            given.GetValue(scene) ?? "Splash",
            Path.GetFullPath(given.GetValue(folder) is { Length: > 0 } chosen ? chosen : UsualDataFolder),
            given.GetValue(size),
            given.GetValue(fullscreen),
            given.GetValue(device))));

        ParseResult parsed = command.Parse(args);
        // With the library's own exception handler off, an exception from play reaches the caller
        // instead of being turned into an exit code here.
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Console.Error.WriteLine($"{parsed.Errors[0].Message.ReplaceLineEndings(" ")} Try --help.");
        return ExitCode.BadUsage;
    }

    /// <summary>
    /// DoNotVerify returns the path even if the system folder does not exist yet. Without it the
    /// result would be empty, and the data would land in a folder under the current directory.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vontarelka");

    /// <summary>A folder that is not there yet is made; anything else in its place would leave nowhere to save.</summary>
    private static void IsFolderOrNothing(OptionResult given)
    {
        if (given.Tokens is [{ Value: { Length: > 0 } path }] && Path.Exists(path) && !Directory.Exists(path))
            given.AddError($"--data-dir takes a folder, and {path} is not one.");
    }

    private static Screen ParseSize(ArgumentResult argument)
    {
        (int leastWidth, int leastHeight) = GameWindow.SmallestSize;
        // "1280x720" gives two sides; "1280x" leaves an empty one and "1x2x3" gives three parts,
        // so both fall through to the error. The default returned there goes unused, because Parse
        // does not invoke play after an error.
        if (argument.Tokens[0].Value.Split('x', 'X') is [string across, string up]
            && ParseSide(across, leastWidth) is { } width
            && ParseSide(up, leastHeight) is { } height)
            return new Screen(width, height);

        argument.AddError($"--size takes a size such as 1280x720, of at least {leastWidth}x{leastHeight}.");
        return default;
    }

    /// <summary>
    /// Both bounds are included. Text that is no number or overflows an int gives null, like a side
    /// out of range.
    /// </summary>
    private static int? ParseSide(string text, int least) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int side) && side >= least && side <= LargestSide
            ? side
            : null;
}
