namespace Vontarelka.Platform.Scenes;

/// <summary>The game named something that its content does not hold. It is a bug, so nothing catches it.</summary>
public sealed class ContentFault(string message) : Exception(message);
