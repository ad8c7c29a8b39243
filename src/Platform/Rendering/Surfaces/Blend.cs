namespace Vontarelka.Platform.Rendering;

/// <summary>How a surface meets what is behind it. Only opaque surfaces hide what is drawn after them.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}
