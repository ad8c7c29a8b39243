namespace Vontarelka.Workshop;

/// <param name="Achievements">How many were earned.</param>
/// <param name="Credits">The credits were reached, and rolled.</param>
public sealed record CampaignResult(
    int LevelsPassed, int BossesPassed, int ChallengesPassed, int Achievements, bool Credits);
