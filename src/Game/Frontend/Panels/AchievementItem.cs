/*
 * Fills one list row from an achievement's title, description, progress and state. A row can be
 * refreshed repeatedly, since UpdateDetails sets the background, bar, medal and right-hand text
 * anew on each call.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>One row of the achievements page.</summary>
public sealed class AchievementItem : Component
{
    public const string ResourceName = "AchievementItem";

    /// <summary>So that a bar shows a sliver even with no progress.</summary>
    private const float LeastFill = 0.01f;

    public required Text title;
    public required Text description1;
    public required Text description2;
    public required Image BGFiller;
    public required Image FillBarBg;
    public required Image FillBarValue;
    public required Color AchievevedColor;
    public required Color EverySecondColor;

    /// <summary>Lit once the achievement is reached.</summary>
    public Node? medal;

    private Color? oddColor;

    /// <summary>
    /// The counter is the row's place in the list; even places take EverySecondColor and odd ones
    /// the original colour, unless the achievement is reached.
    /// </summary>
    public void UpdateDetails(LocalAchievement la, int counter)
    {
        LocalizationLoader.SetText(title, la.Title);
        LocalizationLoader.SetText(description1, la.Description);
        // Reads back the description set just above, so the order matters; a goal of 50 puts "50 "
        // before it.
        if (la.CompletionValue > 1)
            description1.Show($"{la.CompletionValue} {description1.Value}");

        // Kept from the first call only, because the next line overwrites the colour it is read
        // from.
        oddColor ??= BGFiller.Color;
        BGFiller.Color = la.Achieved ? AchievevedColor : counter % 2 == 0 ? EverySecondColor : oddColor.Value;
        FillBarBg.Enabled = FillBarValue.Enabled = !la.Achieved;
        medal?.Active = la.Achieved;

        float share = la.Value / la.CompletionValue;
        FillBarValue.FillAmount = share + LeastFill;
        if (la.Achieved)
            LocalizationLoader.SetText(description2, "MainMenu.AchievementAchieved");
        else
            description2.Show($"{share * 100:F1}%");
    }
}
