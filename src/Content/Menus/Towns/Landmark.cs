namespace Vontarelka.Content.Menus;

/// <summary>A building that can be powered, at most some 14 across. Its name is the stem of its texts.</summary>
/// <param name="TagHeight">Where its price floats.</param>
/// <param name="Run">Adds whatever moves once it has power.</param>
public sealed record Landmark(string Name, float TagHeight, Action<Townscape> Draw, Action<Workings>? Run = null);
