/*
 * MakeLerp stores the strength and sets the timer to -FlashTime; Update then blends the material
 * towards flashColor while the timer is negative and towards bgColor from zero on. The strength
 * scales the speed of every blend and also picks what follows: up to 11 a pulse every 1.5 seconds,
 * from 12 to 15 a chance of a crackle every 0.1 seconds, above 15 the fade alone.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>Flashes the material and lets it fade; then, by the strength it was given, pulses or crackles on.</summary>
public sealed class ColorFader : MaterialAnimator
{
    private const float FlashTime = 0.12f;
    private const float PulseInterval = 1.5f;
    private const float CrackleInterval = 0.1f;
    private const int SoftPulse = 11;
    private const int StrongestCrackle = 15;

    public Color flashColor;
    public Color bgColor;

    private bool updating;
    private int distance;
    private float timer;

    public void MakeLerp(int dist) => (updating, distance, timer) = (true, dist, -FlashTime);

    protected override void Update()
    {
        if (!updating)
            return;

        timer += Time.Delta;
        if (timer < 0f)
        {
            Approach(flashColor, 0.05f);
            return;
        }

        Approach(bgColor, 0.1f);
        if (distance <= SoftPulse && timer > PulseInterval)
        {
            timer = 0f;
            Approach(flashColor, distance < SoftPulse ? 1f : 0.5f);
        }
        else if (distance is > SoftPulse and <= StrongestCrackle && timer > CrackleInterval)
        {
            timer = 0f;
            if (Random.Range(0, 10) < 3)
                Approach(flashColor, 0.09f);
        }
    }

    /// <summary>
    /// At strength 10 and rate 0.1, a frame of 0.02 s covers 0.02 * 10 * 0.1 = 2% of what remains.
    /// </summary>
    private void Approach(Color color, float rate) =>
        Material.Color = Lerp(Material.Color, color, Time.Delta * distance * rate);
}
