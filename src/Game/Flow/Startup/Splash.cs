namespace Vontarelka.Game.Flow;

/// <summary>Marks the maker's splash.</summary>
public sealed class Splash : Component;
