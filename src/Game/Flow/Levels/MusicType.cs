namespace Vontarelka.Game.Flow;

/// <summary>The tracks of the playlist, by their index in it.</summary>
public enum MusicType { Menu, Normal, Boss, Slow, Neon, Flight }
