namespace Vontarelka.Platform.Services;

/// <summary>A player's best on one board. Rank 1 is the top, and equal scores share a rank.</summary>
public sealed record Score(string PlayerId, long LongScore, int Rank)
{
    /// <summary>The name shown for the player: an account in the folder is known by its name.</summary>
    public string Player => PlayerId;
}
