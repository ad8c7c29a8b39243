namespace Vontarelka.Platform.Rendering;

/// <summary>What a camera draws its view on.</summary>
public enum CameraClear
{
    /// <summary>The <see cref="Rendering.Sky"/>, with the background colour overhead.</summary>
    Sky,

    /// <summary>The plain background colour.</summary>
    Color,

    /// <summary>The picture of the cameras before it.</summary>
    Depth,
}
