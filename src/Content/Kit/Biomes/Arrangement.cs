namespace Vontarelka.Content.Kit;

public enum Arrangement
{
    /// <summary>At random places, sizes and turns: rocks and plants.</summary>
    Wild,

    /// <summary>Evenly spaced and upright, the model's +X pointing away from the road: posts, lamps, houses.</summary>
    Lined,

    /// <summary>
    /// As <see cref="Lined"/>, but level with the road's edge whatever the ground does: railings, pillars.
    /// </summary>
    Attached,

    /// <summary>Evenly spaced on the centre line, turned and banked with the road: gantries, ribs.</summary>
    Spanning,

    /// <summary>
    /// Flat on the road itself, "out" being the distance in from its edge: cracks, patches, drain covers.
    /// </summary>
    Painted,
}
