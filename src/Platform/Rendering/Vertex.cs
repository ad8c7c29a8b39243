namespace Vontarelka.Platform.Rendering;

/// <summary>A mesh corner. <paramref name="Glow"/> runs from 0 (lit by the scene) to 1 (shines by itself).</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Glow = 0f);
