/*
 * Signs in to a game service kept in a temporary folder, stores a snapshot there that is sound or
 * broken, and checks what the player is told on loading it. The first test calls the restore
 * directly and the second clicks through the saves page. The service is given time to run after
 * each step, because its answers are awaited by stepping the game.
 */
namespace Vontarelka.Tests;

/// <summary>Options > Restore, whatever the account holds.</summary>
public sealed class RestoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees a snapshot left by another.
    /// </summary>
    private readonly DirectoryInfo shared = Directory.CreateTempSubdirectory("vontarelka-service-");

    public void Dispose() => shared.Delete(recursive: true);

    [Theory]
    [InlineData("nothing", GPSSaveGame.NoneFoundKey)]
    [InlineData("a saved game", GPSSaveGame.RestoredKey)]
    [InlineData("noise", GPSSaveGame.UnreadableKey)]
    public void EachPressEndsInOneNoticeAndASecondPressMeanwhileIsIgnored(string held, string notice)
    {
        using var menu = new OpenMenu(adjust: setup => setup.WithSettings(("serviceFolder", shared.FullName)));
        GameCenter.Instance!.Authenticate();
        menu.Game.Run(1);
        menu.Hand.EnterAccount("TEO");
        if (held != "nothing")
        {
            // The noise is JSON cut off inside an array, which no parser can complete.
            string data = held == "noise" ? "{\"SceneData\": [" : GPSSaveGame.Instance!.GetSaveData();
            menu.Game.World.Services.SavedGames.Save(new Snapshot(GPSSaveGame.SnapshotName, "x", [], data, 1), _ => { });
            menu.Game.Run(1);
        }

        GPSSaveGame.Instance!.LoadSavedGames();
        // No frame runs between the two calls, so the second comes while the first is still
        // pending. A second notice would make Assert.Single fail.
        GPSSaveGame.Instance.LoadSavedGames();
        menu.Game.Run(1);

        string told = LocalizationLoader.GetText(notice);
        Assert.Single(menu.Game.World.Scenes.FindAll<Text>(), shown => shown.Value == told && shown.IsRunning);
    }

    [Theory]
    [InlineData("a saved game", null)]
    [InlineData("noise", GPSSaveGame.UnreadableKey)]
    public void ALoadFromTheSavesPageThatCannotBeReadIsTold(string held, string? question)
    {
        using var menu = new OpenMenu(adjust: setup => setup.WithSettings(("serviceFolder", shared.FullName)));
        GameCenter.Instance!.Authenticate();
        menu.Game.Run(1);
        menu.Hand.EnterAccount("TEO");
        string data = held == "noise" ? "{\"SceneData\": [" : GPSSaveGame.Instance!.GetSaveData();
        menu.Game.World.Services.SavedGames.Save(new Snapshot(GPSSaveGame.SnapshotName, "x", [], data, 1), _ => { });
        menu.Game.Run(1);

        Array.ForEach(["Options", "Saves", "Load"], menu.Hand.Click);
        menu.Game.Run(2);

        var asked = menu.Game.World.Ui.Modal as Question;
        // With a readable save no Question may be open: asked is then null, and so are both sides.
        // The next check expects the pop-up in just that case.
        Assert.Equal(question is null ? null : LocalizationLoader.GetText(question), asked?.Message.Value);
        Assert.Equal(question is null, menu.Game.Find<PopUpController>().IsOpen);
    }
}
