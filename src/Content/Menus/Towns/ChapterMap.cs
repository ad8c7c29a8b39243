/*
 * Builds the node tree of a chapter and wires it into a Map component. The camera hangs under
 * Carriage, Vantage and Crane: the spline walker sits on the first, MenuVantage on the second, and
 * the clips move the third, so that their movements add up and do not overwrite one another. The
 * town is raised after the camera, which it is given, and the Map comes last, since it takes the
 * finished pieces.
 */
namespace Vontarelka.Content.Menus;

/// <summary>One chapter's map: its town, the path of levels through it, and the camera on its rail.</summary>
public static class ChapterMap
{
    /// <summary>From here the camera sees about the 42 units of height that the close-up on a tag counts on.</summary>
    private const float CameraDistance = 69;

    /// <summary>
    /// The path shows a little below the middle of the picture, to leave room for the town behind it.
    /// </summary>
    private const float RailHeight = 3f;

    /// <summary>
    /// The paths in both clips are names of nodes that Build adds, so rename them together. The
    /// crane ends 150 further back, which puts the camera 69 + 150 = 219 from the vantage, still
    /// within its far clip of 280.
    /// </summary>
    private static readonly AnimationClip Leaving = AnimationClip.Once(MainController.MapAnimOut, clip => clip
        .Move("Carriage/Vantage/Crane", (0, 0, 0, 0), (0.2f, 0, 0, -150, Ease.In)));

    private static readonly AnimationClip Arriving = AnimationClip.Once(MainController.MapAnimIn, clip => clip
        .Move("Carriage/Vantage/Crane", (0, 0, 0, -150), (0.9f, 0, 0, 0, Ease.OutQuart))
        .Active("Whoosh", (0, true)));

    /// <summary>
    /// Town.Chapter counts from 0: the second town, 1, is named Chapter2 and stands at z = 400.
    /// </summary>
    public static Node Build(Town town, MapWiring menu)
    {
        // Positions are save keys, so the two towns stand apart.
        var root = new Node($"Chapter{town.Chapter + 1}")
        {
            Layer = Layers.Map,
            LocalPosition = new(0, 0, 400 * town.Chapter),
        };
        Node carriage = root.AddChild(new Node("Carriage") { LocalRotation = MapLevelSelector.Facing });
        Node vantage = carriage.AddChild("Vantage");
        Camera camera = vantage.AddChild("Crane").AddChild("RoadCamera", Vector3.Back * CameraDistance)
            .Add(new Camera { CullingMask = Layers.Map, NearClip = 5, FarClip = 280 });
        // Its empty mask leaves it nothing to draw as built here, and clearing depth alone keeps
        // the road camera's picture under it.
        Camera tapCamera = camera.Node.AddChild("TapCamera")
            .Add(new Camera { Depth = 1, Clear = CameraClear.Depth, CullingMask = Layer.None });
        Node horizon = root.Badge("Horizon", FarShore.Ridges(town.Haze));
        MenuVantage eye = vantage.Add(new MenuVantage { Camera = camera, TapCamera = tapCamera, Horizon = horizon });
        root.AddChild("Whoosh").Hidden().Sounding(Sfx.ChapterSwitch, range: 0);
        root.Animate(AnimationClip.Rest("Still"), Arriving, Leaving);
        List<Interactable> sights = town.Raise(root, camera);
        // Looked up once the town stands, for nothing built above carries this name.
        eye.Overlook = root.FindBelow("Overlook");

        InfoBox Notice(string key) => root.AddChild("Notice").Add(new InfoBox { LocalizationID = key });
        Spline Line(string name, float height) => root.AddChild(name)
            .Add(new Spline { Curve = Curve.Through(new(0, height, 0), new(town.Length, height, 0)) });

        // The path is laid out by collider lengths of 14, so Lot's spacing of centres is
        // converted: it starts at 66 - 7 = 59 and leaves gaps of 30 - 14 = 16. The nodes then
        // stand at 66, 96 and so on, where Lot.NodeAt expects them.
        return root.With(new Map
        {
            roadCamera = camera,
            roadUICamera = tapCamera,
            cameraSpline = carriage.Add(new MapCameraSplineWalker
            {
                Spline = Line("Rail", RailHeight),
                roadUICamera = tapCamera,
                listener = camera.Node.Add(new AudioListener { Enabled = false }),
                mainController = menu.Controller,
                mapPopUp = menu.PopUp,
                mapStats = menu.Stats.CloseHiddenObject,
            }),
            levelPath = root.AddChild("Levels").Add(new LevelSelectionPathBuilder
            {
                Scenes = menu.Catalogue,
                group = town.Chapter,
                Spline = Line("Path", 0),
                Source = [LevelNodes.Stage(), LevelNodes.Boss()],
                StartOffset = Lot.FirstNode - LevelNodes.Depth / 2,
                Gap = Lot.NodePitch - LevelNodes.Depth,
            }),
            ActiveObjects = root.Add(new InteractiveObjects { InteractiveObjectList = sights }),
            mapPopUp = menu.PopUp,
            characterPanel = menu.Stats.characterPanel,
            townTotalEnergy = menu.TownEnergy,
            mapStatBlocker = menu.Stats.CloseHiddenObject,
            notEnoughEnergy = Notice("MainMenu.Notification.NotEnoughEnergy"),
            firstEnergyUnlock = Notice("MainMenu.Notification.FirstEnergy"),
            energyOver200InfoBox = Notice("MainMenu.Notification.MoreEnergy"),
        });
    }
}
