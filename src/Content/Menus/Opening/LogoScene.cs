/*
 * Builds the logo scene and the clips that light it up. Build lays out the picture from back to
 * front, and Show animates its parts by path, so the names given to nodes here, in Skyline and in
 * Wordmark must match the paths in Show. Show is called twice, for a still dark clip and for the
 * full one, and LogoController receives the animator that holds both, along with the sound and the
 * black fader.
 */
namespace Vontarelka.Content.Menus;

/// <summary>
/// The title sputters alight over the dark town, a board's trail underlines it, and the windows come on.
/// </summary>
public static class LogoScene
{
    /// <summary>When the sound's blast falls.</summary>
    private const float Ignition = 0.9f;

    /// <summary>
    /// Sets both the number of window layers that Skyline adds to the near town and the number of
    /// paths, Town/0 to Town/3, that Show fades in, so the two stay matched.
    /// </summary>
    private const int WindowWaves = 4;

    public static Node Build()
    {
        Node root = new Node(Main.LogoScene).With(new ContentLoader());
        Node page = root.AddCanvas("Logo");
        Camera camera = page.Require<Camera>();
        (camera.Clear, camera.BackgroundColor) = (CameraClear.Color, UiColors.Ink);

        Node picture = page.Cover("Picture");
        picture.Band(0, 0, 560, "Dusk").Paint(UiColors.Raised, UiShapes.FadingUp);
        picture.Box(0, 0, 1700, 1000, "Stars").Paint(UiColors.Muted, Stars());
        picture.Band(0, 0, 420, "Dawn").Paint(UiColors.Pink, UiShapes.FadingUp);
        // The spin goes on an inner cover, so the outer Rays box, which Show fades, stays still.
        picture.Box(0, 90, 1300, 1300, "Rays").Cover().Paint(UiColors.Pink.WithAlpha(0.4f), UiShapes.Rays).Spin(40);
        Skyline(picture.Box(Anchors.Bottom, 0, 0, 1720, 260, "Far"), UiColors.Panel, seed: 7, houses: 26, waves: 0);
        Skyline(picture.Box(Anchors.Bottom, 0, 0, 1720, 200, "Town"), UiColors.Ink, seed: 3, houses: 19, WindowWaves);

        Wordmark.Logo(picture.Box(0, 100, 0, 0, "Title"), height: 132);
        Node trail = picture.Box(Anchors.Center, -16, 0, 1020, 12, "Trail")
            .Paint(UiColors.Paper, UiShapes.FadingLeft, 1);
        trail.Box(Anchors.Left, 140, -17, 760, 6).Paint(UiColors.Pink, UiShapes.FadingLeft, 1);
        picture.Box(0, -62, 900, 44, "Motto").Label("Logo.Motto", 36).Outlined();
        picture.Cover("Flash").Paint(UiColors.Paper);

        // The fader joins the page after the picture and so covers it. An empty path in a clip
        // means the animated node itself.
        page.Add(new LogoController
        {
            LogoCamera = camera,
            LogoAnimator =
                picture.Animate(Show("Dark", lightsUp: false), Show(LogoController.LogoState, lightsUp: true)),
            LogoAudio = page.Sound(Sfx.Logo),
            fader = page.Cover("Fader").Paint(Color.Black).Animate(
                AnimationClip.Rest("Covered"),
                AnimationClip.Once(TarvikController.FadeInState, clip => clip.Opacity("", (0, 1), (0.8f, 0))),
                AnimationClip.Once(TarvikController.FadeOutState, clip => clip.Opacity("", (0, 0), (0.8f, 1)))),
        });
        return root;
    }

    // The dark picture is the first moment of the show, held.
    private static AnimationClip Show(string name, bool lightsUp) => AnimationClip.Once(name, clip =>
    {
        // The dark clip keeps just the first key of a track. Those first values are 0, so the
        // parts named through Light start invisible.
        void Light(string path, params Keyframe[] keys) => clip.Opacity(path, lightsUp ? keys : keys[..1]);

        var dice = new Dice(11);
        for (int i = 0; i < Wordmark.TitleLength; i++)
        {
            // A spark starts at 0.65 s at the latest, so its last key, 0.2 s on, falls at 0.85 s,
            // ahead of the lasting light at 0.9 s. A flicker longer than 0.25 s could put the keys
            // out of order.
            float spark = dice.Range(0.02f, Ignition - 0.25f);
            Light($"Title/{i}/Lit", (0, 0), (spark, 0.8f, Ease.Step), (spark + 0.07f, 0, Ease.Step),
                (spark + 0.14f, 0.5f, Ease.Step), (spark + 0.2f, 0, Ease.Step), (Ignition, 1, Ease.Step));
        }

        for (int wave = 0; wave < WindowWaves; wave++)
            Light($"Town/{wave}", (Ignition + 0.3f + 0.15f * wave, 0), (Ignition + 0.36f + 0.15f * wave, 1));
        Light("Flash", (0, 0), (Ignition, 0.55f, Ease.Step), (Ignition + 0.35f, 0));
        Light("Dawn", (Ignition, 0), (Ignition + 1.2f, 0.8f));
        Light("Rays", (Ignition, 0), (Ignition + 0.3f, 1));
        Light("Trail", (Ignition, 0), (Ignition + 0.1f, 1));
        Light("Motto", (Ignition + 0.8f, 0), (Ignition + 1.2f, 1));
        if (lightsUp)
        {
            clip.Scale("Title", (0, 0.94f), (Ignition, 1.12f, Ease.Step), (Ignition + 0.4f, 1, Ease.Out), (5.4f, 1.04f))
                .Move("Trail", (Ignition, -1300, 0, 0), (Ignition + 0.55f, 0, 0, 0, Ease.OutQuart));
        }
        else
        {
            clip.Scale("Title", (0, 0.94f));
        }
    });

    private static Shape Stars()
    {
        var dice = new Dice(5);
        return Enumerable.Range(0, 90).Aggregate(Shape.Empty, (sky, _) =>
        {
            (float x, float y, float size) = (dice.Range(0f, 100f), dice.Range(35f, 100f), dice.Range(0.08f, 0.2f));
            // The box is 1700 by 1000, hence the factor of 1.7: a size of 0.1 reaches 1.7 units
            // both sideways and upwards.
            return sky.Fill(Color.White, x - size, y, x, y - 1.7f * size, x + size, y, x, y + 1.7f * size);
        });
    }

    /// <summary>
    /// A row of gabled houses and towers, with their windows shared out among children named by wave.
    /// </summary>
    private static void Skyline(Node row, Color color, long seed, int houses, int waves)
    {
        var dice = new Dice(seed);
        Shape walls = Shape.Empty;
        Shape[] windows = [.. Enumerable.Repeat(Shape.Empty, waves)];
        float width = 100f / houses;
        for (int house = 0; house < houses; house++)
        {
            (float left, float right) = (house * width - 0.1f, (house + 1) * width + 0.1f);
            // The highest eaves and the steepest gable make 74 + 26 = 100, the top of the row. A
            // house without a gable rises by 1, which is almost flat.
            float eaves = dice.Range(34f, 74f);
            float ridge = eaves + (dice.Chance(0.65f) ? dice.Range(14f, 26f) : 1);
            walls = walls.Fill(Color.White, left, 0, right, 0, right, eaves, (left + right) / 2, ridge, left, eaves)
                .Box(Color.White, left + 0.15f * width, eaves, left + 0.27f * width, eaves + 17);

            // Eaves at 74 give window rows at 58, 41, 24 and 7, and eaves at 34 give a single row
            // at 18. With no waves the loop is skipped, as there is no layer to hold a window.
            for (float y = eaves - 16; y > 6 && waves > 0; y -= 17)
            {
                for (float x = left + 0.18f * width; x < right - 0.2f * width; x += 0.26f * width)
                {
                    // A draw equal to waves picks no layer and leaves that window out.
                    int wave = dice.Range(0, waves + 1);
                    if (wave < waves)
                        windows[wave] = windows[wave].Box(Color.White, x, y, x + 0.14f * width, y + 9);
                }
            }
        }

        row.Paint(color, walls);
        for (int wave = 0; wave < waves; wave++)
            row.Cover($"{wave}").Paint(UiColors.Gold, windows[wave]);
    }
}
