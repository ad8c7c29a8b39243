/*
 * Builds the maker's splash and its three clips. The nodes of WholeRun hang under the same root,
 * so they come in with this scene. The clips address parts by path from the picture, such as
 * Mark/Lit or Name/0, so a box renamed in Build has to be renamed there too. TarvikController gets
 * the animator together with the jingle and the listener.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The first scene: Tarvik's bull turns into view, and the name rises under it.</summary>
public static class SplashScene
{
    private const string Maker = "TARVIK";

    private static readonly Shape Badge = Shape.Empty
        .Fill(Color.White, 50, 100, 93, 75, 93, 25, 50, 0, 7, 25, 7, 75)
        .Fill(Color.Black, 50, 94, 88, 72, 88, 28, 50, 6, 12, 28, 12, 72);

    /// <summary>
    /// The outline and the black marks are mirrored about x = 50, as 22 is with 78, so a point
    /// moved on one side needs its twin moved as well.
    /// </summary>
    private static readonly Shape Bull = Shape.Empty
        .Fill(Color.White, 22, 76, 20, 60, 32, 51, 34, 44, 42, 20, 58, 20, 66, 44, 68, 51, 80, 60, 78, 76, 72, 64, 60,
            60, 40, 60, 28, 64)
        .Fill(Color.Black, 37, 48, 47, 43, 40, 41)
        .Fill(Color.Black, 63, 48, 60, 41, 53, 43)
        .Box(Color.Black, 44, 25, 48, 28)
        .Box(Color.Black, 52, 25, 56, 28);

    public static Node Build()
    {
        var root = new Node(Main.SplashScreenName);
        root.AddChild(WholeRun.Build());

        Node splash = root.AddCanvas("Tarvik").With(new Splash());
        splash.Require<Camera>().Clear = CameraClear.Color;
        splash.Require<Camera>().BackgroundColor = Color.Black;
        Node picture = splash.Cover("Picture");
        picture.Box(0, 70, 760, 760, "Glow").Paint(UiColors.Raised, UiShapes.Glow);

        Node mark = picture.Box(0, 90, 220, 220, "Mark").With(new SplashRotator());
        // At 88 degrees the mark is almost edge on: the cosine is about 0.035, so its 220 units
        // show as under 8.
        mark.LocalRotation = Quaternion.Euler(0, 88, 0);
        mark.Cover().Paint(UiColors.Raised, Badge);
        mark.Cover().Paint(UiColors.Raised, Bull);
        // A bright copy lies over the dark one, so fading Lit alone brings up the colours.
        Node lit = mark.Cover("Lit");
        lit.Cover().Paint(UiColors.Gold, Badge);
        lit.Cover().Paint(UiColors.Paper, Bull);

        Wordmark.Spell(picture.Box(0, -90, 0, 0, "Name"), Maker, 62, 0.32f, (box, letter) =>
            box.Paint(UiColors.Paper, Wordmark.Letter(letter, UiColors.Muted, Color.White)));
        picture.Box(0, -160, 400, 30, "Presents").Label("Splash.Presents", 24, color: UiColors.Gold);

        splash.Add(new TarvikController
        {
            splash = splash,
            fader = picture.Animate(Unlit(), FadeIn(), FadeOut()),
            audioSplash = splash.Sound(Sfx.MakerJingle),
            audioListener = splash.Add(new AudioListener()),
        });
        return root;
    }

    private static AnimationClip Unlit() => AnimationClip.Once("Unlit", clip => clip
        .Opacity("Glow", (0, 0)).Opacity("Mark/Lit", (0, 0)).Opacity("Name", (0, 0)).Opacity("Presents", (0, 0)));

    // The jingle's thump falls at 0.9 s.
    private static AnimationClip FadeIn() => AnimationClip.Once(TarvikController.FadeInState, clip =>
    {
        clip.Opacity("Glow", (0, 0), (0.9f, 0.35f), (1, 1), (3, 0.6f))
            .Opacity("Mark/Lit", (0.85f, 0), (0.92f, 1))
            .Scale("Mark", (0, 1), (0.88f, 0.9f, Ease.In), (1, 1.16f), (1.5f, 1, Ease.Out))
            .Opacity("Name", (0, 1))
            .Opacity("Presents", (1.7f, 0), (2.3f, 1));
        // Name itself is at full opacity from 0 s, so it is the letters' own first keys that hide
        // them. The first letter starts at 0.9 s; the sixth starts at 1.2 s and settles at 1.6 s,
        // just before Presents begins at 1.7 s.
        for (int i = 0; i < Maker.Length; i++)
        {
            float start = 0.9f + 0.06f * i;
            clip.Opacity($"Name/{i}", (start, 0), (start + 0.25f, 1))
                .Move($"Name/{i}", (start, 0, -30, 0), (start + 0.4f, 0, 0, 0, Ease.OutBack));
        }
    });

    private static AnimationClip FadeOut() =>
        AnimationClip.Once(TarvikController.FadeOutState, clip => clip.Opacity("", (0, 1), (0.8f, 0)));
}
