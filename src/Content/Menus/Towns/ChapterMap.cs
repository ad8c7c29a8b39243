namespace Vontarelka.Content.Menus;

/// <summary>One chapter's map: its air and light, the camera on its rail, the path of levels and the town beside it.</summary>
public static class ChapterMap
{
    private const float Length = 480;

    public static Node Build(int chapter, MapWiring menu)
    {
        // Positions are save keys, so the two towns stand apart.
        var root = new Node($"Chapter{chapter + 1}") { Layer = Layers.Map, LocalPosition = new(0, 0, 400 * chapter) };
        root.AddChild("Sun").With(new Light()).LocalRotation = Quaternion.Euler(50, 20, 0);
        root.AddChild("Ground").Add(new MeshRenderer
        {
            Mesh = new MeshBuilder().Paint(0x3A4470).Box(new(Length / 2, -1, 60), new(Length + 400, 2, 300)).Build(),
        });

        Spline road = root.AddChild("Road").Add(new Spline { Curve = Curve.Through(Vector3.Zero, new(Length, 0, 0)) });
        Node carriage = root.AddChild(new Node("Carriage") { LocalRotation = MapLevelSelector.Facing });
        Camera camera = carriage.AddChild("RoadCamera", new(0, 0, -78)).Add(new Camera { FieldOfView = 30, CullingMask = Layers.Map });
        Camera tapCamera = camera.Node.AddChild("TapCamera")
            .Add(new Camera { FieldOfView = 30, Depth = 1, Clear = CameraClear.Depth, CullingMask = Layer.None });

        InfoBox Notice(string key) => root.AddChild("Notice").Add(new InfoBox { LocalizationID = key });
        root.Animate(AnimationClip.Rest("Still"), AnimationClip.Rest(MainController.MapAnimIn), AnimationClip.Rest(MainController.MapAnimOut));
        return root.With(new Map
        {
            roadCamera = camera,
            roadUICamera = tapCamera,
            cameraSpline = carriage.Add(new MapCameraSplineWalker
            {
                Spline = road,
                roadUICamera = tapCamera,
                listener = camera.Node.Add(new AudioListener { Enabled = false }),
                mainController = menu.Controller,
                mapPopUp = menu.PopUp,
                mapStats = menu.Stats.CloseHiddenObject,
            }),
            levelPath = root.AddChild("Levels").Add(new LevelSelectionPathBuilder
            {
                Scenes = menu.Catalogue,
                group = chapter,
                Spline = road,
                Source = [LevelNodes.Build(boss: false), LevelNodes.Build(boss: true)],
                StartOffset = 60,
                Gap = 22,
            }),
            ActiveObjects = root.Add(new InteractiveObjects { InteractiveObjectList = TownObjects.Place(root, camera) }),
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
