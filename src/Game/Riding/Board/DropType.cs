namespace Vontarelka.Game.Riding;

/// <summary>How a board leaves the ground, which decides how fast it rises or falls at first.</summary>
public enum DropType { Normal, Ledge, Pipe, LedgeUp }
