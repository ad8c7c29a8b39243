/*
 * Sets the digit wheels to the stored battery total at the start, then polls that total at each
 * fixed update. A difference from the amount last rolled to starts a one-second roll with rising
 * pitch. A change during a roll waits for its end.
 */
namespace Vontarelka.Game.IngameUi;

/// <summary>Shows the batteries owned on number wheels, and rolls them whenever the total changes.</summary>
public sealed class ItemCountController : Component
{
    private const float RollTime = 1f;
    private const float PitchRise = 0.5f;
    private const float TelevisionInset = 30f;

    public required Node BatteryObject;
    public required DigitRollers BatteryRollers;
    public required AudioSource numberRoll;
    public required AudioSource numberEnd;

    private int currency;
    private float rollTimer;

    protected override void OnStart()
    {
        currency = GameStats.Instance?.TotalBattery ?? 0;
        BatteryRollers.SetBatteryDigits(currency);
        if (DeviceSettings.RunningOnTV)
            BatteryObject.LocalPosition += TelevisionInset * Vector3.Left;
    }

    protected override void FixedUpdate()
    {
        if (GameStats.Instance is not { TotalBattery: int total })
            return;

        if (rollTimer <= 0f && total != currency)
            StartRoll(total);
        if (rollTimer <= 0f)
            return;

        rollTimer -= Time.Delta;
        numberRoll.Pitch = 1f + PitchRise * (RollTime - rollTimer);
        // The time step can stand for the share of the roll only because RollTime is 1.
        BatteryRollers.UpdateBatteryRolls(Time.Delta);
        // If the total moved during the roll, the ending is skipped and the next update rolls on
        // from currency.
        if (rollTimer > 0f || total != currency)
            return;

        numberRoll.Stop();
        numberEnd.Play();
        // The summed steps can overshoot a full roll, so the wheels are set to the exact digits.
        BatteryRollers.SetBatteryDigits(total);
    }

    private void StartRoll(int total)
    {
        BatteryRollers.CalculateRounds(currency, total - currency);
        (currency, rollTimer) = (total, RollTime);
        numberRoll.Play();
    }
}
