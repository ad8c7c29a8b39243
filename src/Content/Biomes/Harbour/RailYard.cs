/*
 * Builds the railway scenery as static props, from mesh-builder lambdas that work in local
 * coordinates with z along the track. Siding lays the rails and hands its builder to Wagon twice,
 * each time moved to a new origin, so Wagon can draw round zero. The other props are fixed shapes
 * that rely on mirrored halves and evenly stepped rows.
 */
using static Vontarelka.Content.Biomes.Harbour;

namespace Vontarelka.Content.Biomes;

/// <summary>What stands about in the sidings behind the docks.</summary>
public static class RailYard
{
    private static readonly Color Chalk = Color.Hex(0xE8E2D4);

    /// <summary>30 of track, with two tankers, hoppers or vans on it.</summary>
    public static Prop Siding { get; } = new(m =>
    {
        // Wagon bodies are up to 12.4 long and centred on -7 and 7, which leaves 1.6 between them
        // and 1.8 at each end of the track. Sidings laid end to end therefore keep their wagons
        // apart.
        m.Paint(Chalk).MirrorX(side => side.Box(new(1.1f, 0.15f, 0), new(0.25f, 0.3f, 30f)));
        foreach (float z in (float[])[-7f, 7f])
            m.At(new Vector3(0, 0, z), Wagon);
    }, variants: 8);

    public static Prop Semaphore { get; } = new(m => m
        .Paint(Chalk).Frustum(default, 0.25f, 0.15f, 9f, 4).Paint(Mustard, 0.3f)
        .Beam(new(0, 8f, 0), new(-2.4f, 9.4f, 0), 0.2f, 0.6f).Glow(Floodlight).Box(new(0, 7f, 0), new(0.7f)));

    /// <summary>
    /// Silos of radius 6.4 stand 13 apart, a gap of 0.2, while their roofs of radius 6.8 overlap
    /// slightly. The box along the top starts at 33.5, so the roof tips at 34 reach into it, and
    /// the sloping beam starts from its end at z = -17.
    /// </summary>
    public static Prop Silos { get; } = new(m => m
        .Row(3, new(0, 0, 13f), silo => silo
            .Gradient(Concrete, Chalk).Cylinder(new(0, 0, -13f), 6.4f, 30f)
            .Paint(Liveries[2]).Cone(new(0, 30f, -13f), 6.8f, 4f))
        .Paint(Mustard).Box(new(0, 35f, 0), new(3f, 3f, 34f)).Beam(new(0, 35f, -17f), new(0, 0, -56f), 2.2f));

    /// <summary>A girder over the road, with a signal box and its lamps.</summary>
    public static Prop SignalBridge { get; } = new(m => m
        .MirrorX(side => side
            .Paint(Steel).Beam(new(13.5f, 0, 0), new(13.5f, 14f, 0), 1f)
            .Row(2, new(0, 2.2f, 0), chord => chord.Box(new(6.75f, 11.6f, 0), new(13.5f, 0.4f, 0.6f)))
            .Row(4, new(3.3f, 0, 0), brace => brace.Beam(new(0, 11.6f, 0), new(3.3f, 13.8f, 0), 0.25f))
            .Box(new(8f, 12.4f, -0.5f), new(1.6f, 3.6f, 0.4f))
            .Glow(Floodlight).Row(2, new(0, 1.6f, 0), lamp => lamp.Box(new(8f, 11.6f, -0.7f), new(0.9f, 0.9f, 0.3f))))
        .Paint(Chalk).Box(new(0, 15.6f, 0), new(8f, 3.4f, 4f))
        .Glow(Floodlight).Box(new(0, 16f, 0), new(7f, 1.4f, 4.2f))
        .Paint(Liveries[2]).TaperedBox(new(0, 18.1f, 0), new(9.4f, 1.6f, 5.4f), new(6f, 0.4f)));

    /// <summary>
    /// Draws about the origin and takes its colour from the builder's dice, so two wagons in one
    /// siding may match.
    /// </summary>
    private static void Wagon(MeshBuilder mesh)
    {
        // The livery is set before the branch because all three bodies start with it.
        mesh.Paint(Steel).Box(new(0, 0.9f, 0), new(2.6f, 1.2f, 11f)).Paint(mesh.Dice.Pick(Liveries));
        // The second chance is drawn after the first fails, so the odds are 0.4 for a tanker, 0.6
        // × 0.5 = 0.3 for a hopper and 0.3 for a van.
        if (mesh.Dice.Chance(0.4f))
            mesh.Rod(new(0, 3.4f, -6f), new(0, 3.4f, 6f), 2f, sides: 7).Box(new(0, 5.5f, 0), new(1.2f));
        else if (mesh.Dice.Chance(0.5f))
            mesh.TaperedBox(new(0, 3f, 0), new(2.4f, 3f, 9f), new(4f, 12.4f))
                .Paint(Steel.Shade(0.6f)).TaperedBox(new(0, 5.1f, 0), new(3.6f, 1.2f, 11.6f), new(0.4f, 7f));
        else
            mesh.Box(new(0, 3.5f, 0), new(3.8f, 4f, 12.4f)).Paint(Chalk).Box(new(0, 3.3f, 0), new(4f, 3f, 3f));
    }
}
