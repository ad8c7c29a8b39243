namespace Vontarelka.Content.Menus;

/// <summary>A building that can be powered, at most some 14 across. Its name is the stem of its texts.</summary>
/// <param name="TagHeight">Where its price floats.</param>
/// <param name="Run">Adds whatever moves once it has power.</param>
public sealed record Landmark(string Name, float TagHeight, Action<Townscape> Draw, Action<Workings>? Run = null);

/// <summary>A landmark on its lot, with its price in batteries and what it grants.</summary>
public sealed record Offer(Lot Lot, Landmark Landmark, int Cost, PlayerStatType Grants);

/// <summary>The cassette of a cut-scene, and the level that earns it; without one it is there from the start.</summary>
public sealed record Tape(Vector3 Position, string CutScene, string EarnedBy = "");
