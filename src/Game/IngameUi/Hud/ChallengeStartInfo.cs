namespace Vontarelka.Game.IngameUi;

/// <summary>The card that tells a challenge's goal and its prize until the rider sets off.</summary>
public sealed class ChallengeStartInfo : Component
{
    public required Text challengeTarget;
    public required Text challengeInfo;
    public required Text passBonus;
    public required Text currentLvl;

    /// <summary>The text key that says what a challenge of this group counts.</summary>
    public static string DescriptionKey(int group) => group switch
    {
        1 or 3 => "MainMenu.ChallengeDescriptionDistance",
        2 => "MainMenu.ChallengeDescriptionBreakables",
        _ => "MainMenu.ChallengeDescriptionCollect",
    };

    protected override void OnEnable()
    {
        if (SceneLoader.Level is not { } challenge)
            return;

        int number = challenge.Storage.CasetteState + 1;
        LocalizationLoader.SetText(challengeInfo, DescriptionKey(challenge.Group));
        challengeTarget.Show($"{challenge.ChallengeGoal}");
        passBonus.Show($"{ChallengeScreenAparaattus.BonusPerLevel * number}");
        currentLvl.Show($"LVL {number}");
    }
}
