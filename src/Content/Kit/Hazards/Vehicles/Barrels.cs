/*
 * Makes the deadly barrel nodes and their meshes. Dropped builds a hidden raft of three with a
 * ground marker and a landing effect that depends on the surface, while Overboard builds a single
 * drum with a splash. In both, the component that runs the barrel is attached last and is handed
 * the mesh node and the hidden effect.
 */
namespace Vontarelka.Content.Kit;

/// <summary>Red barrels, as choppers drop them and boats lose them.</summary>
public static class Barrels
{
    public static readonly Mesh Drum = new MeshBuilder()
        .Paint(Signal.Deadly, 0.55f).Lathe([new(0.8f, -0.2f), new(0.95f, 0.6f), new(0.95f, 1.5f), new(0.8f, 2.3f)])
        .Paint(Color.White, 0.5f).Cylinder(new(0, 0.8f, 0), 0.98f, 0.5f)
        .Paint(HazardParts.DarkSteel).Row(2, new(0, 2.1f, 0), m => m.Cylinder(new(0, 0.05f, 0), 0.9f, 0.2f))
        .Build();

    /// <summary>
    /// Appends Drum, so it has to stay below it: static initializers run in the order they are
    /// written.
    /// </summary>
    private static readonly Mesh Raft = new MeshBuilder()
        .Around(3, m => m.At(new(1.15f, 0, 0), new(0, 0, -7), barrel => barrel.Append(Drum)))
        .Build();

    /// <summary>Three barrels lashed together, 4 wide: a chopper's hidden template.</summary>
    public static Node Dropped(bool ontoWater)
    {
        Node barrel = new Node("Barrel").Hidden().Sounding(Sfx.BarrelDrop)
            .Deadly(new(0, 1.1f, 0), new(3.2f, 2.4f, 3.2f));
        Node blob = barrel.AddChild(Glows.Shadow(6f, 6f));
        // Swaps the plain shadow for the danger ring, so that the blob under the barrel reads as a
        // warning.
        blob.Require<Renderer>().Material = HazardParts.DangerRing;
        Node landing = barrel.AddChild("Landing").Hidden().Sounding(ontoWater ? Sfx.WaterSplash : Sfx.RockImpact)
            .With(ontoWater ? Particles.Spray(22) : Particles.DustRing(3f));
        barrel.AddChild("Top", Vector3.Up).Add(new BlobShadow { shadowBlob = blob });
        // The initializer runs before With, so the raft and the FloatingObject are on the barrel
        // by the time ChopperBarrel is attached. The FloatingObject is added over land too.
        return barrel.With(new ChopperBarrel
        {
            InnerBarrel = barrel.Part("Raft", Raft),
            ParticleObject = landing,
            floating = barrel.Add(new FloatingObject()),
        });
    }

    public static Node Overboard()
    {
        Node barrel = new Node("Barrel").Deadly(new(0, 1f, 0), new(1.6f, 2.2f, 2f));
        return barrel.With(new BoatBarrel
        {
            InnerBarrel = barrel.Part("Drum", Drum).Turned(12f, 0f, 0f),
            ParticleObject = barrel.AddChild("Splash").Hidden().Sounding(Sfx.WaterSplash)
                .With(Particles.Spray(14, rate: 4f)),
        });
    }
}
