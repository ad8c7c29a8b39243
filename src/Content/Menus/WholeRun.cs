namespace Vontarelka.Content.Menus;

/// <summary>The objects that live as long as the application, whichever scene it starts in.</summary>
public static class WholeRun
{
    public static Node Build()
    {
        var root = new Node("WholeRun");
        root.AddChild("Device").With(new DeviceSettings(), new AndroidPaths());
        root.AddChild("Story").Add(new CutSceneLoader());
        root.AddChild(Soundtrack.Build());
        root.AddChild("Progress")
            .With(new GameStats(), new LevelStats(), new LifeController(), new AchievementController());
        root.AddChild("Tricks").Add(new TrickController { Tricks = Tricks.Table, TrickFlip = Tricks.Flip });

        root.AddChild("Services")
            .With(new GameCenter { RankedScenes = Catalogue.RankedScenes() }, new AnalyticsIntegration())
            .With(new CrossPromo(), new ReplayKit())
            .With(new GPSSaveGame { defaultImage = SaveCover.Picture }, new ServiceScreens());

        Node navigation = root.AddChild("Navigation");
        navigation.Add(new CustomInputController { buttonAudio = navigation.Sound(Sfx.Focus) });

        // Last, because it loads the menus, and they look for all the others.
        Node main = root.AddChild(new Node("Main") { Layer = Layers.Curtain });
        main.With(new Main { effect = Curtain.Hang(main) }, new CameraSingleton());
        return root;
    }
}
