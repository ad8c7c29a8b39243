namespace Vontarelka.Game.Hazards;

/// <summary>
/// The first boss's machine is the short model: this draws its tug up to the ring and moves the tug's lamp.
/// </summary>
public sealed class AparaattusFixEndless9 : Component
{
    public const float Shortening = 20f;

    private static readonly Vector3 LampPosition = new(0.597f, -2.692f, 1.15f);

    public required Node lampStartBG;

    protected override void OnStart()
    {
        if (SceneLoader.Level?.SceneName != SceneDetails.FirstBoss)
            return;

        Node.LocalPosition += Vector3.Left * Shortening;
        lampStartBG.LocalPosition = LampPosition;
    }
}
