using static Vontarelka.Game.Hazards.Apparatus;

namespace Vontarelka.Game.Hazards;

/// <summary>What the machine has in mind for one cycle.</summary>
/// <param name="Kind">How the ring moves while the barriers fall.</param>
/// <param name="RowLength">The barriers in one row.</param>
/// <param name="Stops">The rows, each at a stop of the ring; 0 for a spiral, which needs none.</param>
/// <param name="Direction">The way, 1 or -1, that the ring turns between single rows.</param>
/// <param name="BarrierSpin">Degrees a step that the barriers go on turning.</param>
public readonly record struct DropPattern(
    DroppingState Kind, int RowLength, int Stops, int Direction, float BarrierSpin)
{
    private const float StopTolerance = 5f;

    private static readonly DroppingState[] Kinds = [DroppingState.Fixed, DroppingState.Normal, DroppingState.Singles];

    /// <summary>Grows from 0 to 1 over a run, and adds to every spin.</summary>
    public static float Urgency(float distanceRun) => MathF.Min(1f, distanceRun / 10000f);

    public static DropPattern Roll(ApparatusLazer lazer, float distanceRun, Dice dice)
    {
        DroppingState kind = RandomizeDropState(lazer, dice);
        (int rowLength, int stops) = (kind, lazer.Type) switch
        {
            (DroppingState.Normal, _) => (dice.Range(8, 18), 0),
            (DroppingState.Fixed, _) => (dice.Range(3, 7), dice.Range(2, 5)),
            (_, ApparatusLazer.LaserType.Basic) => (2, 4),
            (_, ApparatusLazer.LaserType.Probel) => (1, dice.Range(1, 4)),
            _ => (1, 1),
        };
        bool maySpin = lazer.CanBeRotated && kind != DroppingState.Normal;
        return new DropPattern(kind, rowLength, stops, dice.Sign(), maySpin ? RollSpin(distanceRun, dice) : 0f);
    }

    public bool StopsAt(float ringAngle)
    {
        float pitch = Kind == DroppingState.Singles ? 45f : 90f;
        return MathF.Abs(ringAngle - MathF.Round(ringAngle / pitch) * pitch) < StopTolerance;
    }

    private static DroppingState RandomizeDropState(ApparatusLazer lazer, Dice dice) =>
        Kinds.Except(lazer.BlacklistedDropTypes).ToArray() is { Length: > 0 } allowed
            ? dice.Pick(allowed)
            : DroppingState.Normal;

    // Never in the first 1,000 of a run; from then on in up to two cycles of three.
    private static float RollSpin(float distanceRun, Dice dice) => dice.Range(0f, distanceRun / 1000f) > 1f
        ? dice.Range(-1, 2) * dice.Range(0.25f, 1.5f + Urgency(distanceRun))
        : 0f;
}
