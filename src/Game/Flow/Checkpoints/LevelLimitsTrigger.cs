namespace Vontarelka.Game.Flow;

/// <summary>
/// One of a pair of volumes: the level's permitted area, or the area outside it. Only the one that the board is in is
/// switched on, and leaving it hands over to the other. The permitted one blinks ever faster while the board is out.
/// </summary>
public sealed class LevelLimitsTrigger : TriggerVolume
{
    private const float BLINK_SPEED = 4.5f;
    private const float BlinkGrowth = 0.5f;

    private float blinkSpeed;

    public bool isOnPath { get; set; }
    public required Collider otherCollider { get; set; }

    private Collider OwnCollider => field ??= Node.Require<Collider>();

    public override void Reset(bool isRewind)
    {
        OwnCollider.Enabled = isOnPath;
        ShowWarning(0f);
    }

    protected override void OnStart() => Reset(isRewind: false);

    protected override void OnRiderExit(Collider rider)
    {
        blinkSpeed = BLINK_SPEED;
        if (RivezController.Instance is not { } board || board.OffLimits == isOnPath)
            return;

        board.SetOffLimits();
        OwnCollider.Enabled = false;
        otherCollider.Enabled = true;
    }

    protected override void FixedUpdate()
    {
        if (RivezController.Instance is not { OffLimits: true } || GameController.Is(GameState.Kill))
        {
            ShowWarning(0f);
            return;
        }

        blinkSpeed += BlinkGrowth * blinkSpeed * Time.Delta;
        ShowWarning(PingPong(blinkSpeed, 1f));
    }

    private void ShowWarning(float alpha)
    {
        if (!isOnPath || Node.Get<MeshRenderer>() is not { } renderer)
            return;

        renderer.OwnMaterial.Color = renderer.OwnMaterial.Color.WithAlpha(alpha);
        renderer.Enabled = alpha > 0f;
    }
}
