/*
 * Shows or hides its whole node by one flag, and writes the price either way.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>A price tag in bolts.</summary>
public sealed class ChallengeCharacterPrizeUI : Component
{
    public required Text statImages;

    public void SetStat(bool enable, int prize)
    {
        Node.Active = enable;
        statImages.Show($"{prize}");
    }
}
