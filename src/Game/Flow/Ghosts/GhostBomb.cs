namespace Vontarelka.Game.Flow;

/// <summary>
/// The charge of a bomb that the ghost has dropped, or of a wire bomb. Its fuse is lit by the board coming near, and it
/// kills a rider who is too close when the fuse has burnt down.
/// </summary>
public sealed class GhostBomb : Component
{
    public const string WaitingState = "EmpBombExplosionStart";
    public const string ExplosionState = "EmpBombExplosion";
    public const float BlastRadius = 4.2f;
    public const float Fuse = 0.5f;
    public const float WireFuse = 0.25f;

    private const float ArmingDistance = 15f;
    private const float Patience = 5f;
    private const float ExplosionTime = 2.4f;

    private RivezController? rivezController;
    private float fuseLeft;
    private bool checkDistance;
    private bool isWireBomb;

    public required Animator anim { get; set; }

    private float DistanceToBoard => rivezController == null
        ? float.PositiveInfinity
        : Vector3.Distance(Node.Position, rivezController.Node.Position);

    public void SetCheckDistance() => checkDistance = true;

    /// <summary>Shows the explosion; whether it kills is up to the fuse.</summary>
    public void Explode()
    {
        anim.Enabled = true;
        anim.Play(ExplosionState);
    }

    public void Rearm()
    {
        (checkDistance, fuseLeft) = (false, 0f);
        anim.Enabled = true;
        anim.Play(WaitingState, 0f);
    }

    protected override void OnCreate()
    {
        rivezController = Scenes.Find<RivezController>();
        isWireBomb = Node.GetInParents<Collectable>() is { Type: Collectable.CollectableType.WireBomb };
    }

    protected override void OnEnable()
    {
        if (isWireBomb)
        {
            Rearm();
            return;
        }

        Node.Destroy(Patience);
        SetCheckDistance();
    }

    protected override void FixedUpdate()
    {
        if (checkDistance)
        {
            if (DistanceToBoard < ArmingDistance)
                LightFuse();
        }
        else if (fuseLeft > 0f && (fuseLeft -= Time.Delta) <= 0f)
        {
            if (GameController.Running && DistanceToBoard < BlastRadius)
                rivezController?.checkpointController.PlayerDie();
        }
    }

    private void LightFuse()
    {
        checkDistance = false;
        fuseLeft = isWireBomb ? WireFuse : Fuse;
        if (isWireBomb)
            return;

        Explode();
        Node.Destroy(ExplosionTime);
    }
}
