/*
 * Asks the service for the saves and builds the page when the answer comes, around the first one
 * in the list if there is one. Loading, saving and deleting start from buttons that close the page
 * first, so nothing here updates a page in place: after the question about deleting, Open lists
 * the saves again.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The account's saved game, to be loaded, written anew or deleted.</summary>
internal static class SavesPage
{
    public static void Open(SavedGames saves) => saves.List(snapshots =>
    {
        var page = new ServicePage(LocalizationLoader.GetText("MainMenu.Saves"), 900, 430);
        page.ShowAccount(World.Current.Services.Games.Player);
        Button? load = null;
        // A null list and an empty one both fail this pattern and leave load null. The notice then
        // tells them apart, and the row below is set for two buttons instead of three.
        if (snapshots is [var snapshot, ..])
        {
            load = AddSave(page, snapshot, () => saves.Load(snapshot.Title));
            page.Choice(-8, "Delete", Icons.Warning, () => ConfirmDeleting(saves, snapshot));
        }
        else
        {
            page.Notice(Icons.Cloud, snapshots is null ? "Unavailable" : "NoSaves");
        }

        // The page closes, so that the notice of the save, once it is stored, is not hidden behind it.
        Button add = page.Choice(load is null ? -150 : -280, "SaveNow", Icons.Cloud, saves.RequestNewSave);
        page.Show(back: page.Choice(load is null ? 134 : 264, "Close", Icons.Cross), load ?? add);
    });

    private static Button AddSave(ServicePage page, Snapshot snapshot, Action load)
    {
        Node entry = page.Card.Box(Anchors.Top, 0, -84, 800, 210).Paint(UiColors.Ink, slant: 0.07f);
        entry.Box(Anchors.Left, 32, 0, 288, 162).Add(new Image { Texture = Png.Read(snapshot.Cover) });
        entry.Box(Anchors.TopLeft, 346, -22, 420, 44)
            .Words(LocalizationLoader.Capitals(snapshot.Description), 34, TextAlign.Left);
        entry.Icon(Icons.Clock, Anchors.TopLeft, 362, -90, 28, UiColors.Muted);
        // Milliseconds to whole minutes: 5,400,000 gives 90, shown as 1 H 30 MIN.
        long minutes = snapshot.PlayedTime / 60_000;
        entry.Box(Anchors.TopLeft, 388, -72, 300, 36)
            .Words($"{minutes / 60} H {minutes % 60:00} MIN", 28, TextAlign.Left, UiColors.Muted);
        return page.Closing(
            entry.Box(Anchors.BottomLeft, 350, 24, 250, 58, "Load"), ServicePage.Text("Load"), Icons.Play, load);
    }

    private static void ConfirmDeleting(SavedGames saves, Snapshot snapshot) => World.Current.Ui.Ask(
        ServicePage.Text("Delete"),
        ServicePage.Text("DeleteQuestion"),
        ServicePage.Text("Delete"),
        ServicePage.Text("Cancel"),
        confirmed =>
        {
            if (confirmed)
                saves.Delete(snapshot.Title);
            // Runs after a refusal too, since the page was closed before the question came up.
            Open(saves);
        });
}
