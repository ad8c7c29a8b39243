namespace Vontarelka.Platform.Synthesis;

/// <summary>Start and length are in sixteenths. A drum's note has no pitch.</summary>
internal readonly record struct Note(Instrument Instrument, int Step, int Steps, int? Pitch, float Level = 1f);
