namespace Vontarelka.Game;

public static class Layers
{
    public static readonly Layer Default = Layer.Default;

    /// <summary>Drawn like anything else, but passed through by rays: the rider's colliders are here.</summary>
    public static readonly Layer IgnoreRays = Layer.IgnoreRays;

    /// <summary>Roads, sand and sea.</summary>
    public static readonly Layer Ground = Layer.Numbered(2);

    /// <summary>Ramps, walls and whatever else is solid and stands on the ground.</summary>
    public static readonly Layer Level = Layer.Numbered(3);

    public static readonly Layer UI = Layer.Numbered(4);
    public static readonly Layer PopUp = Layer.Numbered(5);
    public static readonly Layer Curtain = Layer.Numbered(6);

    /// <summary>The main menu's towns, and what can be tapped in them.</summary>
    public static readonly Layer Map = Layer.Numbered(7);

    /// <summary>The sets of the cut-scenes and of the music page.</summary>
    public static readonly Layer Stage = Layer.Numbered(8);

    /// <summary>What the board rides on and runs into.</summary>
    public static readonly Layer Solid = Ground | Level;

    /// <summary>Everything of a level that its main camera sees.</summary>
    public static readonly Layer World = Default | IgnoreRays | Solid;
}
