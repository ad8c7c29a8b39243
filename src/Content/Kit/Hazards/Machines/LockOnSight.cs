/*
 * Builds the aiming sight from flat drawings stood up to face along X. Build hangs the ring,
 * brackets and marker on one node and hands the marker to a TargetIndicator, beside an animator
 * whose Closing clip bears the name that class defines. The clip looks for a child called Ring
 * that carries a ColorAnimate, so Build has to supply both.
 */
namespace Vontarelka.Content.Kit;

/// <summary>The ring that closes on a target gate, and the marker that has to be stopped inside it.</summary>
public static class LockOnSight
{
    /// <summary>
    /// Ring and Shade both take their radius from OnTargetRadius, so the drawn edge follows that
    /// constant. The ticks point inwards, from 4.1 to 2.9.
    /// </summary>
    private static readonly Mesh Ring = Flat(m => m
        .Torus(default, TargetIndicator.OnTargetRadius + 0.15f, 0.17f, segments: 28, sides: 4)
        .Around(4, tick => tick.ExtrudeY([new(2.9f, 0f), new(4.1f, 0.6f), new(4.1f, -0.6f)], -0.05f, 0.05f)));

    private static readonly Mesh Brackets =
        Flat(m => m.Around(4, arc => arc.Torus(default, 5f, 0.14f, 6, 4, degrees: 50f)));

    private static readonly Mesh Marker = Flat(m => m
        .Torus(default, 1.1f, 0.3f, sides: 4).Sphere(default, 0.55f, 6)
        .Around(4, hair => hair.Box(new(1.7f, 0, 0), new(1f, 0.1f, 0.36f))));

    private static readonly Mesh Shade =
        Flat(m => m.Cylinder(default, TargetIndicator.OnTargetRadius + 0.15f, 0.02f, 28));

    /// <summary>
    /// The 135 degree turn is about X, the axis the sight faces along, so the ring stays in its
    /// plane while it shrinks to full size.
    /// </summary>
    private static readonly AnimationClip Closing = AnimationClip.Once(TargetIndicator.INDICATE_ANIM, clip => clip
        .Scale("Ring", (0f, 4f), (0.25f, 1f, Ease.OutQuart))
        .Turn("Ring", (0f, 135, 0, 0), (0.25f, 0, 0, 0, Ease.OutQuart))
        .Color<ColorAnimate>("Ring", (tint, color) => tint._Color = color, (0f, Color.Clear), (0.15f, Color.White)));

    public static Node Build()
    {
        var sight = new Node("TargetIndicator");
        // Shade hangs from Ring and not from the sight, so it shrinks and turns with it. The
        // orders are 4 for the shade, 5 for ring and brackets and 6 for the marker.
        sight.Part("Ring", Ring, material: Overlay(Color.White)).With(new ColorAnimate())
            .Part("Shade", Shade, material: Overlay(Color.Hex(0x0C0A1E, 0.75f), order: 4));
        sight.Part("Brackets", Brackets, material: Overlay(Color.White.WithAlpha(0.6f))).Spinning(new(240f, 0, 0));
        Node marker = sight.Part("Marker", Marker, material: Overlay(Signal.Collect, order: 6))
            .With(new PingPongMove());
        return sight.With(
            new Animator { States = [AnimationClip.Rest("Default"), Closing] },
            new AudioSource { Clip = Sfx.TargetSeek },
            new TargetIndicator
            {
                targetObject = marker,
                defaultMaterial = Overlay(Color.Hex(HazardParts.Yellow), order: 6),
                onTargetAudio = Sfx.TargetLock,
            });
    }

    /// <summary>Drawn over the gate and the road, which the marker strays into.</summary>
    private static Material Overlay(Color color, int order = 5) =>
        new() { Color = color, Blend = Blend.Alpha, Lit = false, Fog = false, DepthBias = 25f, Order = order };

    /// <summary>Stands a drawing that lies on the ground up in the YZ plane.</summary>
    private static Mesh Flat(Action<MeshBuilder> draw) => new MeshBuilder().At(default, new(0, 0, 90), draw).Build();
}
