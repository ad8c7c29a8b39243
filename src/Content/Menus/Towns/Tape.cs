namespace Vontarelka.Content.Menus;

/// <summary>The cassette of a cut-scene, and the level that earns it; without one it is there from the start.</summary>
public sealed record Tape(Vector3 Position, string CutScene, string EarnedBy = "");
