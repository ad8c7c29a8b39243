/*
 * Runs the cross-promotion list against a local PromoServer and checks what is downloaded, cached,
 * refused and shown in the menu. The constructor points the game's promoUrl at that server and
 * publishes one valid entry; tests then change the served files and call Launch, which relaunches
 * the game and returns the promotions on offer. The data folder outlives a relaunch, so
 * consecutive launches in one test show how the cache behaves. The server's request list tells
 * which files were really asked for.
 */
using System.Text;

namespace Vontarelka.Tests;

public sealed class CrossPromoTests : IDisposable
{
    private readonly PromoServer server = new();
    private readonly List<Uri> opened = [];
    private readonly HeadlessGame game;
    /// <summary>
    /// Read whenever the game asks for a web handler, so a test may change it after construction
    /// but must do so before Launch. When false, the setup's ordinary handler is used, which does
    /// not accept this server.
    /// </summary>
    private bool trusted = true;

    public CrossPromoTests()
    {
        game = new HeadlessGame(adjust: setup => setup.WithSettings(("promoUrl", server.Address)) with
        {
            OpenAddress = opened.Add,
            CreateWebHandler = () => trusted ? server.TrustingHandler() : setup.CreateWebHandler(),
        });
        server.Files["small.png"] = Png.Write(new Texture(8, 8, (_, _) => Color.Yellow));
        Publish(Entry("com.tarvik.kites"));
    }

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void TheListAndItsPicturesAreFetchedOnlyWhenTheyChange()
    {
        Assert.Equal(8, Assert.Single(Launch()).Image?.Width);
        Assert.Equal(["HEAD promos.json", "GET promos.json", "GET small.png"], server.Requests);

        // With nothing published in between, the HEAD request alone settles that the list is
        // unchanged, and the picture must come from the data folder.
        Assert.NotNull(Assert.Single(Launch()).Image);
        Assert.Equal(["HEAD promos.json"], server.Requests);

        Publish(Entry("com.tarvik.moles"));
        Assert.Equal("com.tarvik.moles", Assert.Single(Launch()).Id);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>Please log in to the hotel network</html>")]
    [InlineData("""{ "promos": 7 }""")]
    public void AFailedOrInvalidDownloadKeepsTheCachedList(string? body)
    {
        Launch();
        // Publishing moves the server's date forward, so the list looks changed and a download is
        // tried. Clearing the files then leaves that download with nothing, or with the invalid
        // body put in below; in either case the first launch's entry must survive.
        Publish();
        server.Files.Clear();
        if (body is not null)
            server.Files["promos.json"] = Encoding.UTF8.GetBytes(body);

        Assert.Equal("com.tarvik.kites", Assert.Single(Launch()).Id);
    }

    [Fact]
    public void AServerThatCannotBeVerifiedIsNotTalkedTo()
    {
        trusted = false;
        Assert.Empty(Launch());
        Assert.Empty(server.Requests);
        Assert.Contains(game.Log, line => line.StartsWith("HEAD :: "));
    }

    [Fact]
    public void AHostileListYieldsOnlyItsHarmlessEntries()
    {
        // A proper picture followed by two million zero bytes: it begins as a valid image, so its
        // size is what sets it apart from small.png.
        server.Files["huge.png"] = [.. server.Files["small.png"], .. new byte[2_000_000]];
        // The first six arguments are dropped for an id that is a path, a store address that is a
        // local file, a plain http picture, the game's own id, a disabled flag, and items of the
        // wrong type. The last entry is kept, but without its picture.
        Publish(
            Entry("../../escaped"),
            Entry("com.tarvik.script", store: "file:///bin/sh"),
            Entry("com.tarvik.plain", image: "http://127.0.0.1/small.png"),
            Entry(CurrentBundleVersion.bundleIdentifier),
            Entry("com.tarvik.off").Replace("{", """{ "enabled": false,"""),
            """7, null, { "id": 3 }""",
            Entry("com.tarvik.huge", image: server.Address + "huge.png"));

        PromoDetails promo = Assert.Single(Launch());
        Assert.Equal(("com.tarvik.huge", null), (promo.Id, promo.Image));
        Assert.Empty(Directory.GetFiles(game.World.Setup.DataFolder, "*.png"));
        Assert.Contains("app com.tarvik.off set disabled, skipping", game.Log);
    }

    [Fact]
    public void TheTileWaitsForTheSecondOpeningOfTheMenu()
    {
        // The first launch fetches the list, yet the tile must stay away; the same steps after a
        // second launch must bring it.
        Launch();
        game.Run(1f);
        Assert.Null(game.World.Scenes.Find("Promo"));

        Launch();
        game.Run(1f);
        Assert.True(game.World.Scenes.Find("Promo")?.Active);
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("zero")]
    public void ACachedPictureThatIsNoPictureIsFetchedAgain(string cached)
    {
        // The cache names a picture by the promotion's id plus "_sml.png", so planting something
        // at that path before the first launch makes the game meet it as a cached picture.
        string path = Path.Combine(game.World.Setup.DataFolder, "com.tarvik.kites_sml.png");
        Planted.At(path, cached);

        PromoDetails promo = Assert.Single(Launch());
        Assert.Contains("GET small.png", server.Requests);
        // A folder in the way still leads to a download but leaves the promotion without an image;
        // the other planted things give way to the fetched picture, 8 pixels wide.
        Assert.Equal(cached == "folder" ? null : 8, promo.Image?.Width);
        Assert.Contains(game.Log, line => line.StartsWith("PictureCache :: com.tarvik.kites_sml.png"));
    }

    [Fact]
    public void AnOpenedPromotionIsReportedAndNeverOfferedAgain()
    {
        Launch();
        Launch();
        game.Run(1f);
        new MenuHand(game).Click("Promo");

        Assert.Equal([new Uri("https://store.example/kites")], opened);
        Assert.Equal(["""CrossPromoNewOpen {"PromoURL":"https://store.example/kites"}"""], game.AnalyticsEvents());
        Assert.Empty(Launch());
        Assert.Null(game.World.Scenes.Find("Promo"));
    }

    [Fact]
    public void WithTheShippedSettingsNoConnectionIsEverMade()
    {
        bool connected = false;
        using var shipped = new HeadlessGame(adjust: setup => setup with
        {
            CreateWebHandler = () =>
            {
                connected = true;
                return server.TrustingHandler();
            },
        });
        // This game gets no promoUrl from the test. Ten seconds in the main scene give the
        // promotion code time to ask for a handler, which would set the flag.
        shipped.Load(Main.MainScene);
        shipped.Run(10f);
        Assert.False(connected || CrossPromo.Instance!.IsReady);
    }

    private string Entry(string id, string store = "https://store.example/kites", string? image = null) =>
        $$"""{ "id": "{{id}}", "storeurl": "{{store}}", "img": "{{image ?? server.Address + "small.png"}}" }""";

    private void Publish(params string[] entries)
    {
        server.Files["promos.json"] = Encoding.UTF8.GetBytes($$"""{ "promos": [{{string.Join(',', entries)}}] }""");
        // The later date is what makes the next launch see a change, so files altered without
        // Publish count as unchanged to a client that compares dates.
        server.Modified += TimeSpan.FromDays(1);
    }

    private List<PromoDetails> Launch()
    {
        // Cleared before the relaunch, so that afterwards the list holds this launch's requests
        // alone and tests can compare it whole.
        server.Requests.Clear();
        game.Relaunch(Main.MainScene);
        game.Run(2f);

        // The network runs on real time, so the frames must too.
        game.RunUntil(() => SpinWait.SpinUntil(() => CrossPromo.Instance!.IsReady, 10), timeout: 100f);
        return CrossPromo.Instance!.GetCrossPromos();
    }
}
