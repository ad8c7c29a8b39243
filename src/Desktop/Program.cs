using System.Runtime.InteropServices;
using Vontarelka.Content;
using Vontarelka.Platform.Storage;

namespace Vontarelka.Desktop;

internal static class Program
{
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

        // Heard from the start, so that nothing on the way to the first frame can keep the game from quitting.
        var quit = new QuitOnSignals();
        using var terminate = quit.On(PosixSignal.SIGTERM);
        using var interrupt = quit.On(PosixSignal.SIGINT);
        using var hangUp = quit.On(PosixSignal.SIGHUP);

        // One copy at a time owns a data folder; a second is refused before it opens a window or touches the log.
        using DataFolderLock? owner = DataFolderLock.Take(options.DataFolder, Console.Error);
        if (owner is null)
            return ExitCode.InUse;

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
        quit.Attend(world, log);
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
    /// is stuck must not keep the player's system from shutting down. Before the game has started, it ends at once.
    /// </summary>
    private sealed class QuitOnSignals
    {
        private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(4);

        private World? world;
        private GameLog? log;

        public void Attend(World started, GameLog itsLog) => (world, log) = (started, itsLog);

        public PosixSignalRegistration On(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            if (world is null)
                Environment.Exit(ExitCode.Success);

            world.RequestQuit();
            new Thread(() => EndAfterDeadline(context.Signal)) { IsBackground = true }.Start();
        });

        private void EndAfterDeadline(PosixSignal signal)
        {
            Thread.Sleep(Deadline);
            log?.Write($"Quit :: the game has not stopped {Deadline.TotalSeconds} s after {signal}, and is ended");
            Environment.Exit(ExitCode.Stuck);
        }
    }
}
