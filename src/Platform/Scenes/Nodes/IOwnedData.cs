namespace Vontarelka.Platform.Scenes;

/// <summary>Marks a plain record that belongs to one component, and so is copied with it rather than shared.</summary>
public interface IOwnedData;
