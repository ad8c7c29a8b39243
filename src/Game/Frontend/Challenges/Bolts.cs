namespace Vontarelka.Game.Frontend;

/// <summary>The currency of the challenges.</summary>
internal static class Bolts
{
    public static bool CanPay(int price) => GameStats.Instance?.ChallengeMoney >= price;

    /// <summary>Comes after what was bought has been saved: a crash in between then costs the player nothing.</summary>
    public static void Pay(int price)
    {
        GameStats.Instance?.ChallengeMoney -= price;
        GameStats.Instance?.SaveStats();
    }
}
