namespace Vontarelka.Game.Flow;

/// <summary>How a level's finish line is fitted over the end of its track.</summary>
public enum FinishLineFit
{
    /// <summary>As the line is modelled.</summary>
    Standard,

    /// <summary>The volume is a quarter as wide.</summary>
    NarrowVolume,

    /// <summary>The gate's model is pinned at 0.37 of its size, 80 along and 170 below its mount.</summary>
    DistantModel,
}
