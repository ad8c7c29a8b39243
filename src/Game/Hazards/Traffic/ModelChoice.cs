namespace Vontarelka.Game.Hazards;

internal static class ModelChoice
{
    /// <summary>Shows one child, chosen at random, hides the others, and answers it.</summary>
    public static Node? ShowOneChild(this Node choices, Dice dice)
    {
        Node? chosen = choices.Children.Count > 0 ? dice.Pick(choices.Children) : null;
        foreach (Node choice in choices.Children)
            choice.Active = choice == chosen;
        return chosen;
    }
}
