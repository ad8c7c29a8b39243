namespace Vontarelka.Game.Hazards;

/// <summary>
/// Makes a machine the short model, as the first boss's is: draws its tug up to the ring and moves the tug's lamp.
/// Only the short machines carry it.
/// </summary>
public sealed class AparaattusFixEndless9 : Component
{
    public const float Shortening = 20f;

    private static readonly Vector3 LampPosition = new(0.597f, -2.692f, 1.15f);

    public required Node lampStartBG;

    protected override void OnStart()
    {
        Node.LocalPosition += Vector3.Left * Shortening;
        lampStartBG.LocalPosition = LampPosition;
    }
}
