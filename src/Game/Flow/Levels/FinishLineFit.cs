namespace Vontarelka.Game.Flow;

/// <summary>How a level's finish line is fitted over the end of its track.</summary>
public enum FinishLineFit
{
    /// <summary>As the line is modelled.</summary>
    Standard,

    /// <summary>The volume is a quarter as wide, for a finish in the narrow landing strip after re-entry.</summary>
    NarrowVolume,

    /// <summary>The model is small and far off, beyond the city's edge, while the volume keeps its place.</summary>
    DistantModel,
}
