namespace Vontarelka.Game.IngameUi;

/// <summary>Which of a level's screens is up.</summary>
public enum IngameMenuState { UnSet, None, Normal, Paused, Killed, End, PopUp, GameOver }
