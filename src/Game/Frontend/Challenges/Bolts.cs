namespace Vontarelka.Game.Frontend;

/// <summary>Pays for challenges and their riders out of the player's bolts.</summary>
public sealed class Bolts : Component
{
    public required AudioSource paidAudio;
    public required AudioSource refusedAudio;

    /// <param name="grant">Saves what was bought: it is saved in one group with the price.</param>
    public void Buy(int price, Action grant)
    {
        if (GameStats.Instance is not { } stats || stats.ChallengeMoney < price)
        {
            refusedAudio.Play();
            return;
        }

        using (GameDataController.Together())
        {
            grant();
            stats.ChallengeMoney -= price;
            stats.SaveStats();
        }

        GPSSaveGame.Instance?.SaveGame();
        paidAudio.Play();
    }
}
