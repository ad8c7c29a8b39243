namespace Vontarelka.Workshop;

/// <summary>How well a pilot rides.</summary>
/// <param name="LagBeats">How late its presses come.</param>
/// <param name="Foresight">The seconds that it plans for.</param>
/// <param name="Greed">What an item is worth to it, against the effort of steering.</param>
/// <param name="Overlooks">The share of the items that it does not go for.</param>
/// <param name="Misjudges">By how much, at most, it mistakes where an item lies.</param>
/// <param name="Wariness">The gap that it likes to leave to a threat.</param>
internal sealed record Skill(
    int LagBeats, float Foresight, float Greed, float Overlooks, float Misjudges, float Wariness)
{
    public static readonly Skill Expert =
        new(0, Foresight: 2.8f, Greed: 12f, Overlooks: 0f, Misjudges: 0f, Wariness: 0.6f);

    public static readonly Skill Casual =
        new(LagBeats: 2, Foresight: 2f, Greed: 0.6f, Overlooks: 0.25f, Misjudges: 3f, Wariness: 1.1f);
}
