/*
 * Decides when the rating button is visible and deals with the player's answer. OnStart settles
 * whether asking is possible at all. In the options the button then stays, while in a level Update
 * draws once at each end and hides it at the next start. The answer to the prompt arrives in
 * onRatePopUpClose, which stores a key for a later OnStart to find.
 */
namespace Vontarelka.Game.Services;

/// <summary>
/// Asks a seasoned player to rate the game: always in the options, and by chance at the end of a level.
/// </summary>
public sealed class RateUsButton : Component
{
    public const string PressedKey = "RatePressed";

    private const int LevelsBeforeAsking = 10;
    private const float BaseChance = 0.1f;
    private const float ChancePerLevel = 0.01f;
    private const float MostAddedChance = 0.4f;

    public required Node RateObject;
    public bool IsInSettings;

    private bool Used;
    private bool VisibilitySet;

    private static int LevelsCompleted => GameStats.Instance?.LevelCompetions ?? 0;

    public void RateButtonPressed() => World.Services.Games.Screens?.AskForRating(
        new RatePrompt(Text("Header"), Text("Text"), Text("Rate"), Text("AskLater"), Text("NoThanks")),
        onRatePopUpClose);

    public void onRatePopUpClose(RateResult result)
    {
        // Only a rating or a refusal ends the asking. A rating that opened no store page has not happened.
        if (result is not (RateResult.RATED or RateResult.DECLINED)
            || result == RateResult.RATED && !World.Services.OpenAddress(ServiceSettings.StoreUrl))
            return;

        GameDataController.Save(true, PressedKey);
        if (result == RateResult.RATED)
            AnalyticsIntegration.Instance?.MakeStageEvent("RateUs", ("firstLocked", ""));
    }

    protected override void OnStart()
    {
        Used = GameDataController.Exists(PressedKey) || LevelsCompleted < LevelsBeforeAsking
            || World.Localization.Current.Code == "ja" || ServiceSettings.StoreUrl.Length == 0;
        RateObject.Active = !Used && IsInSettings;
    }

    protected override void Update()
    {
        if (Used || IsInSettings || DeviceSettings.RunningOnTV || SceneLoader.Level is { IsChallenge: true })
            return;

        // VisibilitySet limits this to one draw for each end; without it every frame would draw
        // again and the button would flicker.
        if (!VisibilitySet && GameController.Is(GameState.End))
        {
            VisibilitySet = true;
            // After 10 levels the chance is 0.1 + 0.1 = 0.2. From 40 levels on the added part
            // stays at 0.4, so the chance is never above 0.5.
            RateObject.Active =
                Random.Chance(BaseChance + MathF.Min(MostAddedChance, LevelsCompleted * ChancePerLevel));
        }
        else if (VisibilitySet && GameController.Is(GameState.Start))
        {
            VisibilitySet = RateObject.Active = false;
        }
    }

    private static string Text(string name) => LocalizationLoader.GetText("MainMenu.RateUs" + name);
}
