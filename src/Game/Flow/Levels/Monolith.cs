namespace Vontarelka.Game.Flow;

/// <summary>Marks an object that is switched off when its level loads.</summary>
public sealed class Monolith : Component;
