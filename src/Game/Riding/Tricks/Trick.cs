namespace Vontarelka.Game.Riding;

/// <summary>One row of the trick table.</summary>
public sealed record Trick
{
    public required string Name { get; init; }

    /// <summary>Names the rider's jump animation.</summary>
    public required int ID { get; init; }

    /// <summary>Degrees that the board spins about its up axis.</summary>
    public int Rotate { get; init; }

    /// <summary>From 1 up, the landing earns a boost.</summary>
    public int ExtraScore { get; init; }

    /// <summary>Its weight among the random tricks.</summary>
    public float Probability { get; init; }

    public float RotationSpeedMultiplier { get; init; } = 1f;
}
