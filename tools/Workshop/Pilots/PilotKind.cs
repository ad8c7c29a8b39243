namespace Vontarelka.Workshop;

/// <summary>Who rides. The idle pilot taps only to start and to go on after a death; the tap-only one only to start.</summary>
public enum PilotKind { Expert, Casual, Idle, TapOnly }
