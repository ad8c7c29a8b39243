namespace Vontarelka.Workshop;

public enum PilotKind { Expert, Casual, Idle }
