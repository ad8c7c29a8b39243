/*
 * Orders the alignments so that TextMesh.Area can compute Center - Align as 1, 0 or -1.
 */
namespace Vontarelka.Platform.Texts;

public enum TextAlign { Left, Center, Right }
