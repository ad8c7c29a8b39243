/*
 * Builds the music page: a night scene with a camera, the deck, its tapes on shelves, and a panel
 * of buttons. Build puts the deck together from plain parts with Deck, and then brings them to
 * life: PressableKey and SwingingLid find those parts by name and add colliders and animators,
 * which go to the MusicPlayer along with the tapes. AddPanel comes last, as its controller needs
 * the finished player. The room behind is drawn by DrawRoom on first use and shared after that.
 */
using static Vontarelka.Game.Presentation.MusicPlayerController;

namespace Vontarelka.Content.Menus;

/// <summary>The music page: the deck on a table under the stars, with a tape for every track beside it.</summary>
public static class DeckScene
{
    /// <summary>
    /// One tape is made for each colour, and its index picks the track, so there must be no more
    /// colours here than there are tracks. A new track needs a new colour to get a tape.
    /// </summary>
    private static readonly Color[] Labels =
        [UiColors.Gold, Color.Hex(0xFF8A4C), UiColors.Pink, Color.Hex(0x5C9CFF), Color.Hex(0xB07CFF),
            Color.Hex(0x4CD0B0)];

    /// <summary>
    /// Drawn once, when first asked for. The fixed seed gives the same room each time, but the dice
    /// are read in order, so one more roll early in DrawRoom changes all that is rolled after it.
    /// </summary>
    private static readonly Lazy<Townscape> Room = Townscape.Shared(DrawRoom, seed: 6);

    public static Node Build()
    {
        Node root = new Node(Main.MusicScene).With(new ContentLoader());
        Node page = root.AddChild(new Node("Page") { Layer = Layers.Stage })
            .With(Nightfall.Air(fogStart: 30, fogEnd: 150));
        // Has to follow the call to Air above, which brings the settings that this changes.
        page.Require<SceneRenderSettings>().ambientSkyColor = Color.Hex(0x9C96CC);
        page.AddChild(Nightfall.Moonlight());
        page.AddChild(Room.Value.Build("Room", lit: true));
        Camera camera = page.AddChild("LevelSelectorCamera", new(0, 6, -14))
            .Add(new Camera { CullingMask = Layers.Stage, BackgroundColor = Nightfall.Zenith, FieldOfView = 42 });
        camera.Node.LookAt(new Vector3(0, 1.9f, 0));
        // Equal limits of 0 hold one axis still, and the view may zoom between 30 and 50 around
        // the camera's 42.
        camera.Node.Add(new MouseOrbitController { cam = camera, minFov = 30, maxFov = 50, minX = 0, maxX = 0 });

        Node deck = page.AddChild(Deck("Deck").Turned(0, -8, 0));
        deck.LocalPosition = Vector3.Left * 3;
        // Stops at y = 3.2, just below the keys' colliders, which start at 3.55 - 0.3125 = 3.2375,
        // and the lid's stands out in front of it. A click on a key or on the lid therefore meets
        // that part before the casing.
        deck.Add(new BoxCollider { Center = new(0, 1.6f, 0), Size = new(7.4f, 3.2f, 1.6f) });
        deck.Sound(Sfx.DeckKey);
        deck.Add(new AudioEffect
        {
            Effect = AudioController.Effect.Music,
            Rules = new(AudioEffectPlayRules.EventType.OnStart),
        });
        MusicPlayer player = deck.Add(new MusicPlayer
        {
            musicCam = camera,
            playAnimator = PressableKey(deck, MusicPlayer.PLAY_BUTTON),
            stopAnimator = PressableKey(deck, MusicPlayer.STOP_BUTTON),
            ejectAnimator = PressableKey(deck, MusicPlayer.EJECT_BUTTON),
            lidAnimator = SwingingLid(deck.Child(MusicPlayer.LID_BUTTON)!),
            casettes = [.. Labels.Select((label, id) => Tape(page, id, label))],
            spin = new DragSpin { speed = 5 },
        });
        // Takes the play key from the player, so it must come after it. It is given all the lid's
        // children as reels, so any other part hung on the lid would be handed over as one too.
        deck.Add(new ReelMotor
        {
            PlayKey = player.playAnimator,
            Reels = [.. deck.Child(MusicPlayer.LID_BUTTON)!.Children],
        });
        AddPanel(page, player);
        return root;
    }

    /// <summary>The deck with its keys, lid and reels, none of which works yet.</summary>
    public static Node Deck(string name)
    {
        Node deck = new Node(name).Wearing(DeckModel.Body.Mesh);
        // The keys rest on the casing: 3.55 less half their height of 0.5 is 3.3, its top.
        deck.Part(MusicPlayer.PLAY_BUTTON, DeckModel.Key(Signal.Collect, Icons.Play), new(-1.3f, 3.55f, -0.3f));
        deck.Part(MusicPlayer.STOP_BUTTON, DeckModel.Key(UiColors.Pink, Shape.Square), new(0, 3.55f, -0.3f));
        // An arrowhead from y = 36 to 100 over a bar from 0 to 22.
        Shape eject = Shape.Empty.Fill(Color.White, 0, 36, 100, 36, 50, 100).Box(Color.White, 0, 0, 100, 22);
        deck.Part(MusicPlayer.EJECT_BUTTON, DeckModel.Key(UiColors.Gold, eject), new(1.3f, 3.55f, -0.3f));
        Node lid = deck.Part(MusicPlayer.LID_BUTTON, DeckModel.Lid.Mesh, DeckModel.LidHinge);
        // The reels are children of the lid, so they swing out with it, and lie just in front of
        // its dark window.
        lid.Part("LeftReel", DeckModel.Reel.Mesh, new(-0.5f, 0.8f, -0.11f));
        lid.Part("RightReel", DeckModel.Reel.Mesh, new(0.5f, 0.8f, -0.11f));
        return deck;
    }

    private static Animator PressableKey(Node deck, string name)
    {
        // A quarter larger than the key, to be easier to hit. That makes it 1.19 wide, still less
        // than the 1.3 between keys, so neighbours do not overlap.
        Node key = deck.Child(name)!.With(new BoxCollider { Size = DeckModel.KeySize * 1.25f });
        return key.Animate(State(MusicPlayer.KeyUp, 0), State(MusicPlayer.KeyDown, -0.24f));

        AnimationClip State(string state, float depth) =>
            AnimationClip.Once(state, clip => clip.Move("", (0, 0, depth, 0)));
    }

    /// <summary>
    /// Each state is a single pose at time 0, closed or tipped 50 degrees towards the viewer, so
    /// the movement comes wholly from the cross-fade of 0.18 seconds.
    /// </summary>
    private static Animator SwingingLid(Node lid) => lid
        .With(new BoxCollider { Center = new(0, 0.8f, -0.1f), Size = new(2.6f, 1.7f, 0.4f) })
        .Add(new Animator
        {
            States = new AnimationLayer(
                AnimationClip.Once(MusicPlayer.LidClose, clip => clip.Turn("", (0, 0, 0, 0))),
                AnimationClip.Once(MusicPlayer.LidOpen, clip => clip.Turn("", (0, -50, 0, 0))))
            { CrossFade = 0.18f },
        });

    private static MusicCasette Tape(Node page, int id, Color label)
    {
        // Two columns and three rows, filled from the top left: id 3 gives column 1 and row 1, and
        // so (5.85, 2.45, 0.3). The steps of 1.65 and 0.3 match those of the shelves in DrawRoom,
        // and must change with them. The tapes share one name, and are told apart by musicId.
        Node tape = page.AddChild(
            MusicPlayer.CASETTE_BUTTON, new(3.3f + 2.55f * (id % 2), 4.1f - 1.65f * (id / 2), 0.3f * (2 - id / 2)));
        tape.Part("Shell", DeckModel.Tape(label));
        tape.AddChild("Title", new(0, 0.44f, -0.2f)).Add(new TextMesh
        {
            Value = LocalizationLoader.Capitals($"{id + 1}. {Soundtrack.Tracks[id].Name}"),
            Size = 0.26f,
            Box = new(1.8f, 0.3f),
            Color = UiColors.Ink,
        });
        return tape.With(new BoxCollider { Size = new(2.3f, 1.45f, 0.3f) }).Add(new MusicCasette { musicId = id });
    }

    private static void AddPanel(Node page, MusicPlayer player)
    {
        Node panel = page.AddCanvas("Panel");
        panel.Box(Anchors.TopLeft, 70, -30, 360, 68).SlideIn(-300, 0).Title("MainMenu.Music");
        panel.Box(Anchors.TopRight, -50, -38, 600, 60).Label("Deck.Hint", 24, TextAlign.Right, UiColors.Muted)
            .Wrapped();
        // Made before the buttons, whose clicks call it; its panel gets its inputs afterwards,
        // once the buttons exist.
        MusicPlayerController controller = page.Add(new MusicPlayerController
        {
            deck = player,
            songTitle = panel.Box(Anchors.Bottom, -130, 26, 460, 60).Plate().Cover(marginX: 20)
                .Words(size: 36, color: UiColors.Gold),
            playerPanel = panel.Add(new EmptyPanel()),
        });
        Node[] buttons =
        [
            Button(-420, 90, "Previous", null, Icons.Rewind, ButtonType.Previous),
            Button(160, 90, "Next", null, Icons.Next, ButtonType.Next),
            Button(420, 230, "Back", "MainMenu.Back", Icons.Left, ButtonType.Exit),
        ];
        controller.playerPanel.Inputs = new InputButtons { InMenu = InputMenu.Achievements, InObjects = [.. buttons] };

        // Returns the node so that the button can be listed among the panel's inputs. Previous and
        // Next pass a null key and show only an icon.
        Node Button(float x, float width, string name, string? key, Shape icon, ButtonType type) =>
            panel.Box(Anchors.Bottom, x, 26, width, 60, name)
                .Button(key, icon, () => controller.MenuClicked(type)).Node;
    }

    private static void DrawRoom(Townscape room)
    {
        // Nine planks from z = 4 back to -8, each 1.44 deep at a step of 1.5, which leaves thin
        // gaps. Their tops are at y = 0, where the deck stands.
        for (int plank = 0; plank < 9; plank++)
            room.Solid.Paint(Buildings.Timber.Shade(room.Dice.Range(0.9f, 1.2f)))
                .Box(new(0, -0.3f, 4 - 1.5f * plank), new(44, 0.6f, 1.44f));
        room.Solid.Paint(Buildings.Timber.Shade(0.7f))
            .Row(3, new(0, 1.65f, 0.3f), shelf => shelf.Box(new(4.6f, 0, 0.2f), new(5.5f, 0.14f, 1)))
            .Box(new(4.6f, 2.4f, 1.1f), new(5.5f, 5, 0.2f))
            .Land(new(-130, 5), new(130, 150), 12, (_, _) => -14, _ => Color.Hex(0xC9A08C));
        room.Garland(new(-17, 10.5f, 5), new(0, 9.5f, 5), 9).Garland(new(0, 9.5f, 5), new(17, 10.5f, 5), 9)
            .Pool(new(-1, 0, -2), 22);
        for (int i = 0; i < 44; i++)
        {
            // Four rows of eleven, set on the land at -14 and shifted a little by the dice. Before
            // that shift, i = 13 is column 2 of row 1, at x = -33 and z = 57, and since 13 % 5 is
            // 3 it is a tree; nine of the 44 are.
            var place = new Vector3(
                -55 + i % 11 * 11 + room.Dice.Range(-2f, 2f), -14, 42 + i / 11 * 15 + room.Dice.Range(-3f, 3f));
            room.At(place, room.Dice.Range(-10f, 30f), i % 5 == 3 ? t => t.Tree() : t => t.House());
        }
    }
}
