/*
 * Models the navy's large props as builder lambdas that chain coloured solids, with most colours
 * taken from Harbour. Boxes are placed by their centres, so parts stack by half heights: the
 * Island's blocks span 0 to 18, 18 to 24 and 24 to 30, and its mast starts at 30. Repeats come
 * from Around, Row and the Mirror calls, so an edit to one leg, gun or lamp changes its twins.
 * Glowing bands are slightly larger than the body they wrap, such as 8.1 against 8 on GunTower, or
 * they would be hidden in its surface.
 */
using static Vontarelka.Content.Biomes.Harbour;

namespace Vontarelka.Content.Biomes;

/// <summary>The fleet's submarines, guns and carrier.</summary>
public static class Fleet
{
    /// <summary>
    /// Kept above the props so that it is set before their initialisers run; all five use it. The
    /// Submarine shows how frames mix: its hull is turned on the Y axis from -55 to 55, then tipped
    /// 90 degrees to lie along Z and raised by 1. The tower is added outside that frame, in upright
    /// coordinates, and its base at 7 sinks into the hull's top at 8.
    /// </summary>
    private static readonly Color Grey = Color.Hex(0xA8B8CC);

    /// <summary>110 long, with its axis 1 above the water that it lies in.</summary>
    public static Prop Submarine { get; } = new(m => m
        .At(Vector3.Up, new Vector3(90f, 0, 0), hull => hull.Paint(Mustard, 0.3f).Vary(0.05f)
            .Lathe([new(0, -55f), new(4f, -40f), new(7f, -18f), new(7f, 38f), new(5f, 50f), new(0, 55f)], 10)
            .Paint(Steel, 0.3f).Around(4, fin => fin.Box(new(5f, -46f, 0), new(8f, 7f, 0.6f)))
            .Paint(Grey, 0.5f).Around(5, blade => blade.Beam(new(0, -55f, 0), new(4.5f, -56f, 1f), 0.4f, 1.6f)))
        .Paint(Mustard, 0.3f).TaperedBox(new(0, 13f, 12f), new(4.4f, 12f, 17f), new(3f, 12f))
        .Paint(Steel).Box(new(0, 14f, 13f), new(14f, 0.5f, 4f)).Cylinder(new(0, 19f, 13f), 0.4f, 7f, 4)
        .Glow(Floodlight).Row(8, new(0, 0, 7f), port => port.Box(new(0, 2.5f, -15f), new(13.9f, 1.2f, 1.6f))));

    /// <summary>A frame over the dry dock, on which a submarine rests.</summary>
    public static Prop Cradle { get; } = new(m => m.MirrorX(side => side
        .Paint(Grey, 0.2f).Beam(new(13.5f, 6f, 0), new(13.5f, 14.6f, 0), 1.3f)
        .Box(new(7f, 14.2f, 0), new(14f, 1.2f, 1.4f)).Beam(new(13.5f, 14.6f, 0), new(6.5f, 20f, 0), 0.8f)
        .Glow(Floodlight).Row(2, new(5.5f, 0, 0), lamp => lamp.Box(new(3.5f, 13.4f, 0), new(2.4f, 0.5f, 1.5f)))));

    /// <summary>A fort on legs, whose guns point over the road on its right.</summary>
    public static Prop GunTower { get; } = new(m => m
        .Paint(Concrete).Around(4, leg => leg.Beam(new(7f, -2f, 0), new(4f, 16f, 0), 1.8f))
        .Paint(Grey, 0.15f).Cylinder(new(0, 16f, 0), 8f, 5f).Dome(new(0, 21f, 0), new(5.5f, 5f, 5.5f))
        .Glow(Floodlight).Cylinder(new(0, 18f, 0), 8.1f, 1f)
        .Paint(Grey, 0.2f).MirrorZ(gun => gun.Rod(new(2f, 23f, 1.6f), new(22f, 31f, 1.6f), 0.9f, 0.6f)));

    /// <summary>A fighter, parked with its nose towards the road.</summary>
    public static Prop Jet { get; } = new(m => m.At(Vector3.Up * 1.7f, new Vector3(0, 55f, 0), jet => jet
        .Paint(Grey, 0.3f).Rod(new(0, 0, 5.5f), new(0, 0, -3f), 0.9f, 1.1f, 5)
        .Rod(new(0, 0, -3f), new(0, -0.3f, -7.5f), 1.1f, 0f, 5)
        .ExtrudeY([new(0, -2.5f), new(5.6f, 4f), new(-5.6f, 4f)], -0.15f, 0.15f)
        .Glow(Floodlight).Rod(new(0, 0.8f, -4.4f), new(0, 1f, -1.6f), 0.3f, 0.7f, 4)
        .MirrorX(side => side
            .Paint(Liveries[0], 0.4f).TaperedBox(new(1.1f, 2f, 4.2f), new(0.2f, 3.4f, 3f), new(0.2f, 1f))
            .Paint(Steel).Beam(new(1.5f, 0, 2f), new(1.5f, -1.7f, 2f), 0.4f))));

    /// <summary>The carrier's bridge, 50 high.</summary>
    public static Prop Island { get; } = new(m => m
        .Gradient(Concrete, Grey, 0.2f).TaperedBox(new(0, 9f, 0), new(11f, 18f, 44f), new(9f, 36f))
        .Paint(Grey, 0.25f).TaperedBox(new(-1f, 21f, -8f), new(11f, 6f, 20f), new(16f, 24f))
        .Box(new(0, 27f, -6f), new(9f, 6f, 14f)).Cone(new(0, 30f, -6f), 1.4f, 22f, 4)
        .Row(2, new(0, 6f, 0), yard => yard.Box(new(0, 38f, -6f), new(13f, 0.5f, 0.5f)))
        .Paint(Color.White, 0.4f).Sphere(new(0, 23f, 12f), 4.6f)
        .Glow(Floodlight).Box(new(-1f, 22f, -8f), new(15.2f, 1.5f, 23.4f)).Box(new(0, 28f, -6f), new(9.2f, 1.2f, 14.2f))
        .Row(3, new(0, 4.5f, 0), deck => deck.Box(new(0, 5f, 0), new(5f, 0.9f, 43.4f))));
}
