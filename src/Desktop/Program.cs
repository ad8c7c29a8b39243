using System.Runtime.InteropServices;
using Vontarelka.Content;

namespace Vontarelka.Desktop;

internal static class Program
{
    private static readonly TimeSpan QuitDeadline = TimeSpan.FromSeconds(4);

    private static int Main(string[] args) => LaunchOptions.Parse(args, Launch);

    private static int Launch(LaunchOptions options)
    {
        ContentLibrary content = GameContent.CreateLibrary();
        if (!content.HasScene(options.Scene))
        {
            string known = string.Join(", ", content.SceneNames.Order(StringComparer.Ordinal));
            Console.Error.WriteLine($"There is no scene \"{options.Scene}\". The scenes are: {known}.");
            return ExitCode.BadUsage;
        }

        WarmUp.Start();
        using var window = new GameWindow(options.Size, options.Fullscreen);
        using var log = new GameLog(options.DataFolder);
        var world = new World(new WorldSetup
        {
            Content = content,
            DataFolder = options.DataFolder,
            Seed = Random.Shared.NextInt64(),
            Log = log.Write,
            Screen = window.Size,
            Device = options.Device,
            SystemLanguage = System.Globalization.CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
            OpenAddress = address => Browser.Open(address, log.Write),
            ServicesInBackground = true,
        });

        using var terminate = QuitOn(PosixSignal.SIGTERM, world, log);
        using var interrupt = QuitOn(PosixSignal.SIGINT, world, log);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, world, log);
        return CrashGuard.Run(world, () => Play(world, options.Scene, window), Console.Error);
    }

    private static void Play(World world, string scene, GameWindow window)
    {
        using var sound = new SoundOutput(world);
        world.Rendering.ScreenGrabber = () => window.Capture(world);
        world.Scenes.Load(scene);

        var pacer = new FramePacer(TimeProvider.System, Thread.Sleep);
        Action show = () => window.Show(world);
        while (!window.CloseRequested && !world.QuitRequested)
        {
            float seconds = pacer.WaitForFrame(world.Time.TargetFrameRate);
            window.Poll(world);
            world.Step(seconds, show);
        }
    }

    /// <summary>
    /// Asks the game to quit, which saves, and ends the process if that has not happened by the deadline: a frame that
    /// is stuck must not keep the player's system from shutting down.
    /// </summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, World world, GameLog log) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            world.RequestQuit();
            new Thread(() =>
            {
                Thread.Sleep(QuitDeadline);
                log.Write($"Quit :: the game has not stopped {QuitDeadline.TotalSeconds} s after {context.Signal}");
                Environment.Exit(ExitCode.Stuck);
            })
            { IsBackground = true }.Start();
        });
}
