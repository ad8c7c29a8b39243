namespace Vontarelka.Game.IngameUi;

/// <summary>
/// A row of number wheels like an odometer's, each turning about its x axis. Too large a number reads all nines.
/// </summary>
public sealed class DigitRollers : Component
{
    public const int DegreesPerDigit = 36;

    /// <summary>The units first.</summary>
    public required Node[] BatteryRollers;

    private int[] batteryRollTargets = [];

    /// <summary>The number that the wheels are nearest to showing.</summary>
    public int Reading => BatteryRollers.Select((wheel, k) => DigitOn(wheel) * PlaceValue(k)).Sum();

    private int Largest => PlaceValue(BatteryRollers.Length) - 1;

    public void ClearRollers() => SetBatteryDigits(0);

    public void SetBatteryDigits(int value)
    {
        for (int k = 0; k < BatteryRollers.Length; k++)
            BatteryRollers[k].LocalRotation = Quaternion.Euler(StepsOf(value, k) % 10 * DegreesPerDigit, 0f, 0f);
    }

    /// <summary>
    /// Aims the wheels at a roll from <paramref name="current"/> by <paramref name="score"/>, up or down.
    /// </summary>
    public void CalculateRounds(int current, int score) => batteryRollTargets =
        [.. BatteryRollers.Select((_, k) => DegreesPerDigit * (StepsOf(current + score, k) - StepsOf(current, k)))];

    /// <summary>Turns the wheels by a share of the roll.</summary>
    public void UpdateBatteryRolls(float t)
    {
        for (int k = 0; k < batteryRollTargets.Length; k++)
            BatteryRollers[k].Rotate(new Vector3(batteryRollTargets[k] * t, 0f, 0f));
    }

    private static int PlaceValue(int wheel) => (int)Math.Pow(10, wheel);

    private static int DigitOn(Node wheel)
    {
        Vector3 up = wheel.LocalRotation * Vector3.Up;
        return (int)MathF.Round(MathF.Atan2(up.Z, up.Y) * Angles.ToDegrees / DegreesPerDigit + 10f) % 10;
    }

    /// <summary>How many digits a wheel turns by while the counter goes from 0 to the value.</summary>
    private int StepsOf(int value, int wheel) => Math.Clamp(value, 0, Largest) / PlaceValue(wheel);
}
