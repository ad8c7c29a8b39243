namespace Vontarelka.Platform.Services;

/// <summary>The games service's own screens, which open over the game.</summary>
public interface IServiceScreens
{
    /// <summary>Has the player pick a name or enter a new one. Answers once; with null if they back out.</summary>
    void ChooseAccount(IReadOnlyList<string> accounts, Action<string?> chosen);

    void ShowLeaderboard(string boardId);

    void ShowAchievements();

    void ShowSavedGames();

    void AskForRating(RatePrompt prompt, Action<RateResult> answered);
}
