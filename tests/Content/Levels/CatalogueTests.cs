/*
 * Holds the catalogue against what is built from it. One test builds the library's scenes and
 * looks for a GameController to tell which are ridden; the other opens the menu and compares each
 * map's nodes with its town's chapter, lots and tapes.
 */
namespace Vontarelka.Tests;

/// <summary>The catalogue is the one list of levels: the library, the map and the towns all follow from it.</summary>
public sealed class CatalogueTests
{
    private static readonly SceneDetails[] Entries = [.. Catalogue.Levels(), .. Catalogue.Challenges()];

    [Fact]
    public void ASceneIsRiddenExactlyWhenItIsCataloguedAndItsRootBearsItsName()
    {
        ContentLibrary library = GameContent.CreateLibrary();
        // These two are ridden without being catalogued, so they are the allowed exceptions.
        string[] unlisted = [SceneLoader.TUTORIAL_SCENE, SceneLoader.CREDITS_SCENE];
        HashSet<string> catalogued = [.. Entries.Select(entry => entry.SceneName)];
        // The set drops repeated names, so equal counts mean that no scene is listed twice.
        Assert.Equal(Entries.Length, catalogued.Count);

        // The union also brings in catalogued names that the library does not list, which a walk
        // through the library alone would miss.
        foreach (string name in library.SceneNames.Union(catalogued))
        {
            Node root = library.BuildScene(name);
            bool ridden = root.GetInChildren<GameController>(includeInactive: true) is not null;
            Assert.True(
                ridden == (catalogued.Contains(name) || unlisted.Contains(name)),
                ridden ? $"{name} is ridden but not in the catalogue" : $"{name} is catalogued but not ridden");
            if (ridden)
                Assert.Equal(name, root.Name);
        }
    }

    [Fact]
    public void EachTownsRoadHasTheMapsLevelsAndEndsInTheTapeThatItsLastLevelEarns()
    {
        using var menu = new OpenMenu();
        Map[] maps = [.. menu.Game.World.Scenes.Root.GetAllInChildren<Map>(includeInactive: true)];
        Assert.Equal([0, 1], maps.Select(map => map.levelPath.group).Order());
        foreach (Map map in maps)
        {
            Town town = map.levelPath.group == 0 ? DesertTown.Instance : BayCity.Instance;
            // The path is refreshed before its nodes are read and compared.
            map.levelPath.Refresh();
            MapLevelSelector[] nodes =
                [.. map.levelPath.Node.GetAllInChildren<MapLevelSelector>(includeInactive: true)];

            Assert.Equal(
                Catalogue.Chapter(town.Chapter).Select(level => level.SceneName),
                nodes.Select(node => node.sceneDetails.SceneName));
            Assert.Equal(town.Levels, nodes.Length);
            Assert.All(nodes.Index(), node => Assert.Equal(Lot.NodeAt(node.Index).X, node.Item.positionOnMap.X, 0.01f));
            Tape last = town.Tapes[^1];
            Assert.Equal(nodes[^1].sceneDetails.SceneName, last.EarnedBy);
            // The closing tape must stand at least 10 past the last level's node, yet still inside
            // the town.
            Assert.InRange(last.Position.X, nodes[^1].positionOnMap.X + 10, town.Length);
        }
    }
}
