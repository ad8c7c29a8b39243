namespace Vontarelka.Game.Flow;

public enum GameState { Start, Kill, Reverse, Resume, Running, End, Paused, Ending }
