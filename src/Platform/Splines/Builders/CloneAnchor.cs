namespace Vontarelka.Platform.Splines;

/// <summary>
/// Marks a node on a template's Z axis that a <see cref="CloneBuilder"/> puts onto the curve, so that copies bend.
/// </summary>
public sealed class CloneAnchor : Component;
