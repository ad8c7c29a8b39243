namespace Vontarelka.Game.Flow;

public enum MissionType { ScoreLimit, CollectItems, NewTrickLimit, TimeLimit, DistanceLimit, DeathLimit }

/// <summary>One goal of a level. The description is a text key.</summary>
public sealed record Mission(string Description, MissionType Type, float Limit);
