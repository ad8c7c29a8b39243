namespace Vontarelka.Game.Flow;

/// <summary>One achievement and the progress towards it. The title and the description are text keys.</summary>
public sealed class LocalAchievement(string localId, float completionValue, string title, string description)
{
    /// <summary>Its name on the games service, 18 characters long. The saved flag goes by it too.</summary>
    public string Id { get; } = "VontarelkaAch" + localId.PadLeft(5, '0');

    public string LocalId { get; } = localId;
    public string Title { get; } = title;
    public string Description { get; } = description;
    public float CompletionValue { get; } = completionValue;
    public float Value { get; set; }
    public bool Achieved { get; set; }
}
