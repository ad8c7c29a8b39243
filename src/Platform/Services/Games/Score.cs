namespace Vontarelka.Platform.Services;

/// <summary>A player's best on one board. Rank 1 is the top, and equal scores share a rank.</summary>
public sealed record Score(string Player, long Value, int Rank);
