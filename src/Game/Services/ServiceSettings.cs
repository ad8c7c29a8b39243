namespace Vontarelka.Game.Services;

/// <summary>The game's entries in the settings file. Addresses ship blank, which turns off what needs them.</summary>
public static class ServiceSettings
{
    /// <summary>The folder on the maker's server that holds the promotions; it ends in "/crosspromo_small/".</summary>
    public static string PromoUrl => Settings.Get("promoUrl");

    public static string StoreUrl => Settings.Get("storeUrl");
    public static string FacebookUrl => Settings.Get("facebookUrl");
    public static string TwitterUrl => Settings.Get("twitterUrl");

    private static Settings Settings => World.Current.Services.Settings;

    public static string LeaderboardId(string sceneName) =>
        Settings.Get("leaderboard." + sceneName, ("Board" + sceneName).PadRight(18, '_'));
}
