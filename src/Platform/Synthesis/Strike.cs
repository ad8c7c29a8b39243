namespace Vontarelka.Platform.Synthesis;

/// <summary>One sounding of a tone: when, by what factors on its pitch and level, and how far to one side.</summary>
internal readonly record struct Strike(float Time, float Transpose, float Level, float Pan);
