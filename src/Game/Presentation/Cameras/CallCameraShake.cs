namespace Vontarelka.Game.Presentation;

/// <summary>Shakes the camera whenever its object appears, the harder the nearer the board is.</summary>
public sealed class CallCameraShake : Component
{
    /// <summary>At this distance the offsets are as large as <see cref="shakeScale"/>.</summary>
    private const float ReferenceDistance = 100f;

    private const float Weakest = 0.05f;
    private const float Strongest = 1.5f;

    public float shakeScale = 1f;
    public float shakeTime = 1f;

    private RivezController? player;

    protected override void OnCreate() => player = RivezController.Instance;

    protected override void OnEnable()
    {
        if (player is null || !(GameController.Running || GameController.Is(GameState.Kill)))
            return;

        float strength = shakeScale * ReferenceDistance / Vector3.Distance(player.Node.Position, Node.Position);
        if (strength is > Weakest and < Strongest)
            CameraShake.Main?.StartShake(shakeTime, new Vector3(strength, strength, 0f));
    }
}
