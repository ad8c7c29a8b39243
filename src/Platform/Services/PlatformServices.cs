using System.Text;

namespace Vontarelka.Platform.Services;

/// <summary>What a phone's system would offer a game, done the desktop way.</summary>
public sealed class PlatformServices : IDisposable
{
    /// <summary>How long a quit waits for the service's files to be written; a quit must come within seconds.</summary>
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);

    private readonly World world;

    internal PlatformServices(World world)
    {
        this.world = world;
        Settings = new Settings(world.Setup.DataFolder, world.Log);
        Web = new WebAccess(world.Setup.CreateWebHandler, world.Log);
        Pictures = new PictureCache(world);
        Analytics = new AnalyticsLog(world);

        string serviceFolder = Path.Combine(world.Setup.DataFolder, Settings.Get("serviceFolder", "service"));
        Games = new GamesService(world, new ServiceFolder(serviceFolder, world.Log));
        SavedGames = new SavedGames(world, Games);
    }

    public Settings Settings { get; }
    public WebAccess Web { get; }
    public PictureCache Pictures { get; }
    public AnalyticsLog Analytics { get; }
    public GamesService Games { get; }
    public SavedGames SavedGames { get; }

    /// <summary>Hands an address to the browser, if it is an https address. Anything else is refused.</summary>
    public bool OpenAddress(string address)
    {
        if (WebAccess.ParseSecure(address) is not { } uri)
        {
            world.Log($"OpenAddress :: not an https address: {address}");
            return false;
        }

        world.Setup.OpenAddress(uri);
        return true;
    }

    /// <summary>Writes a picture and its text side by side. Gives the picture's path, or null if that failed.</summary>
    public string? Share(byte[] png, string text, string audience)
    {
        string name = FormattableString.Invariant($"{world.Clock.GetLocalNow():yyyy-MM-dd_HH-mm-ss}_{audience}");
        string path = Path.GetFullPath(Path.Combine(world.Setup.DataFolder, "shares", FileNames.Escape(name)));
        return AtomicFile.Attempt(nameof(Share), () =>
        {
            AtomicFile.Write(path + ".png", png);
            AtomicFile.Write(path + ".txt", Encoding.UTF8.GetBytes(text));
            return path + ".png";
        }, world.Log);
    }

    public void Dispose()
    {
        Games.Work.Finish(QuitPatience);
        Web.Dispose();
    }
}
