/*
 * Builds the main menu's node tree, with the pages first and the two town maps after them.
 * MainController is given the panels and texts that the pages hand back, and MapWiring then
 * carries that controller, the level loader, the statistics and the overlay's parts to both maps.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The main menu: the level catalogue, the panels, and the two towns behind them.</summary>
public static class MainMenuScene
{
    public static Node Build()
    {
        DesertTown.Instance.DrawAhead();
        BayCity.Instance.DrawAhead();

        SceneLoader catalogue = Catalogue.Loader();
        Node root = new Node(Main.MainScene).With(new ContentLoader(), catalogue);
        Node menu = root.AddChild("Menu").With(new AudioSource { Clip = Sfx.Click });
        Node canvas = menu.AddCanvas("Panels");

        // Back to front.
        var main = new MainPage(canvas);
        PlayerStats stats = StatsPage.Build(canvas, out MapOverlay overlay);
        // The initializer runs from top to bottom, so the options, achievements and challenges
        // pages join the canvas in that order; moving a line moves a page in the stack.
        MainController controller = menu.Add(new MainController
        {
            mainPanel = main.Panel,
            mapPanel = overlay.Panel,
            itemPanel = overlay.ItemPanel,
            optionsPanel = OptionsPage.Build(canvas),
            achievementsPanel = AchievementsPage.Build(canvas),
            challengePanel = ChallengesPage.Build(canvas),
            versionText = main.Version,
            chapter2Button = main.ChapterButton,
            chapter2Text = overlay.ChapterCaption,
        });

        var wiring = new MapWiring(controller, catalogue, stats, overlay.PopUp, overlay.TownEnergy);
        foreach (Town town in (Town[])[DesertTown.Instance, BayCity.Instance])
            menu.With(new TownParking { Town = town }).AddChild(ChapterMap.Build(town, wiring));
        return root;
    }
}
