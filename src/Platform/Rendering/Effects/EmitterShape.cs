namespace Vontarelka.Platform.Rendering;

/// <summary>Where in an emitter's area particles are born, and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere in the box; they leave along the emitter's direction.</summary>
    Box,

    /// <summary>Anywhere in the ellipsoid; they fly outwards.</summary>
    Sphere,

    /// <summary>On the ellipse around the object's Y axis; they fly outwards in its plane.</summary>
    Ring,
}
