namespace Vontarelka.Workshop;

/// <summary>A pick-up or a crate at its track coordinates.</summary>
/// <param name="Reach">How far aside of the pick-up volume's centre, and above or below it, it is still taken.</param>
internal readonly record struct Prize(Component Pickup, Vector3 Place, Vector2 Reach, float Worth);
