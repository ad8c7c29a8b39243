namespace Vontarelka.Game.Presentation;

/// <summary>Marks the overlay that the board shows during slow motion.</summary>
public sealed class SlowMotionEffect : Component;
