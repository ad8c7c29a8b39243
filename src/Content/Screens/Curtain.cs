/*
 * Builds a screen wipe out of six slats and the clips that move them. Hang creates the nodes and
 * gives the clips to a GrayscaleEffect, which is returned. The clips find their targets by path,
 * such as Cloth/Slat0 and Cloth/Sign, so these names must agree with those used in Hang and Slat.
 * Closing stretches each slat from a fixed left end, and opening draws that left end across to the
 * right, so both run the same way.
 */
namespace Vontarelka.Content.Screens;

/// <summary>The curtain: slats with gold and pink tips race in from the left, and on out to the right.</summary>
public static class Curtain
{
    private const int Slats = 6;
    private const float Stagger = 0.045f;
    private const float SweepTime = 0.42f;
    /// <summary>
    /// 0.42 + 6 x 0.045 = 0.69. The last slat starts after five staggers and lands at 0.645, so one
    /// stagger is left over before the screen counts as covered.
    /// </summary>
    private const float Closed = SweepTime + Slats * Stagger;

    /// <summary>How far beyond the screen's sides a slat's ends rest, as a share of its width.</summary>
    private const float Overhang = 0.14f;

    /// <summary>
    /// The camera's value climbs to 1 just at Closed, and Cover turns true only there. The sign
    /// fades in over the last 0.25 seconds and settles 0.1 after the slats are done.
    /// </summary>
    private static readonly AnimationClip Down = AnimationClip.Once(GrayscaleEffect.DownState, clip => clip
        .Sweep(closing: true)
        .Float<Camera>("", Cover, (0, 0), (Closed, 1))
        .Opacity("Cloth/Sign", (Closed - 0.25f, 0), (Closed, 1))
        .Move("Cloth/Sign", (Closed - 0.25f, -160, 0, 0), (Closed + 0.1f, 0, 0, 0, Ease.OutBack)));

    /// <summary>
    /// The single key at 0 stops the camera from covering at once, because the scene shows through
    /// as soon as the first slat moves.
    /// </summary>
    private static readonly AnimationClip Up = AnimationClip.Once(GrayscaleEffect.UpState, clip => clip
        .Sweep(closing: false)
        .Float<Camera>("", Cover, (0, 0))
        .Opacity("Cloth/Sign", (0, 1), (0.16f, 0))
        .Move("Cloth/Sign", (0, 0, 0, 0), (0.16f, 160, 0, 0, Ease.In)));

    /// <summary>Hangs the curtain, with its own camera, on a node.</summary>
    public static GrayscaleEffect Hang(Node node)
    {
        // Hidden until a clip's Sweep switches it on.
        Node cloth = node.AsCanvas(UiDepth.Curtain).Cover("Cloth").Hidden();
        for (int i = 0; i < Slats; i++)
            Slat(cloth, i);
        Sign(cloth.Box(0, 0, 700, 200, "Sign"));

        return node.Add(new GrayscaleEffect
        {
            cam = node.Require<Camera>(),
            Curtainanimator = node.Animate(AnimationClip.Rest(GrayscaleEffect.IdleState), Down, Up),
            BlackFill = node.Cover("BlackFill").Add(new Image { Color = Color.Black }),
        });
    }

    private static void Slat(Node cloth, int index)
    {
        // The cast matters: in whole numbers index / Slats would be 0 for all six. Slat 2 spans
        // 2/6 to 3/6 of the height.
        var rect = new UiRect { AnchorMin = new(0, (float)index / Slats), AnchorMax = new(0, (index + 1f) / Slats) };
        Node slat = cloth.AddChild($"Slat{index}").With(rect);
        // Both ends get tips, since the right end leads when closing and the left end follows when
        // opening.
        foreach (float end in (ReadOnlySpan<float>)[0, 1])
        {
            slat.Edge(end, 220).Paint(UiColors.Gold, slant: UiStyle.Slant);
            slat.Edge(end, 150).Paint(UiColors.Pink, slant: UiStyle.Slant);
        }

        slat.Cover("Body", marginY: -1).Paint(Lerp(UiColors.Ink, UiColors.Panel, 0.12f * index), slant: UiStyle.Slant);
    }

    private static void Sign(Node sign)
    {
        sign.Box(0, 24, 700, 110).Words("VONTARELKA", 120).OutlineColor = UiColors.Pink;
        for (int i = 0; i < 5; i++)
        {
            // Each bar's cover fades 0.12 after the one before, baring the gold from left to
            // right. The last is gone at 0.48 + 0.08 = 0.56; all stay bare until 0.9 and are
            // covered again by 1.1.
            float on = 0.12f * i;
            sign.Box(46 * (i - 2) - 14, -62, 36, 22).Paint(UiColors.Gold, slant: UiStyle.Slant)
                .Cover().Paint(UiColors.Raised, slant: UiStyle.Slant)
                .Animate(AnimationClip.Loop("Charge", clip => clip
                    .Opacity("", (on, 1), (on + 0.08f, 0), (0.9f, 0), (1.1f, 1))));
        }
    }

    private static ClipBuilder Sweep(this ClipBuilder clip, bool closing)
    {
        // The cloth is on from the start either way. At Closed it stays on after closing and goes
        // off after opening.
        clip.Eased(Ease.InOut).Active("Cloth", (0, true), (Closed, closing));
        for (int i = 0; i < Slats; i++)
        {
            // The highest slat number starts first: slat 5 at 0, slat 0 at 5 x 0.045 = 0.225.
            float start = (Slats - 1 - i) * Stagger;
            clip.Float<UiRect>($"Cloth/Slat{i}", closing ? MoveFront : MoveBack,
                (start, -Overhang), (start + SweepTime, 1 + Overhang));
        }

        return clip;
    }

    /// <summary>Only once every slat is across the screen.</summary>
    private static void Cover(Camera camera, float closed) => camera.Covers = closed >= 1f;

    private static void MoveFront(UiRect slat, float x) => Span(slat, -Overhang, x);

    private static void MoveBack(UiRect slat, float x) => Span(slat, x, 1 + Overhang);

    /// <summary>
    /// Sets X alone; the Y anchors hold the slat's place in the stack and must survive.
    /// </summary>
    private static void Span(UiRect slat, float from, float to) =>
        (slat.AnchorMin, slat.AnchorMax) = (slat.AnchorMin with { X = from }, slat.AnchorMax with { X = to });
}
