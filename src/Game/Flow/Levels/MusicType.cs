namespace Vontarelka.Game.Flow;

/// <summary>The first four tracks of the playlist, by their index in it.</summary>
public enum MusicType { Menu, Normal, Boss, Slow }
