namespace Vontarelka.Game.Flow;

/// <summary>What a powered town object grants. The names are part of save keys.</summary>
public enum PlayerStatType { Magnet, Lives, StartLives, BackUps, Targets, Character }
