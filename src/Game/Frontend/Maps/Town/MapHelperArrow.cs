namespace Vontarelka.Game.Frontend;

/// <summary>Marks the arrow that points at a town object while the town is still dark.</summary>
public sealed class MapHelperArrow : Component;
