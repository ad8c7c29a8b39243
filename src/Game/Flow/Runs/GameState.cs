/*
 * Phases of a run; LevelStats refuses to pass a challenge in End.
 */
namespace Vontarelka.Game.Flow;

public enum GameState { Start, Kill, Reverse, Running, End, Paused, Ending }
