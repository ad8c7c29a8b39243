namespace Vontarelka.Game.Hazards;

/// <summary>Flown by its animator, nose along the body's up axis, until it pins itself into the ground.</summary>
public sealed class Missile : ResetObject
{
    /// <summary>How far ahead the body looks for the ground.</summary>
    public const float GROUND_OFFSET = 5f;

    /// <summary>The body's origin stops this far short of the impact.</summary>
    public const float StandOff = 3.6f;

    private const float MarkLift = 0.07f;

    public required Node missileObj;
    public required Renderer groundRenderer;
    public required Node particleObject;
    public required ParticleEmitter airParticles;
    public required Animator anim;

    private float castTimer = 1f;
    private Vector3? hitpoint;

    public override void Reset(bool isRewind)
    {
        if (Node.Active)
            Node.Destroy();
    }

    protected override void Update()
    {
        if (hitpoint is null)
            LookForGround();
        if (hitpoint is { } pinned)
            missileObj.Position = pinned;
    }

    private void LookForGround()
    {
        castTimer -= Time.Delta;
        if (castTimer >= 0f)
            return;
        if (!World.Physics.Raycast(missileObj.Position, missileObj.Up, GROUND_OFFSET, Layers.Solid, out RayHit hit))
            return;

        anim.Enabled = false;
        airParticles.Emitting = false;
        hitpoint = hit.Point - missileObj.Up * StandOff * MathF.Min(1f, Node.LocalScale.X);
        groundRenderer.Node.LayOn(hit, hit.Normal * MarkLift);
        groundRenderer.Enabled = particleObject.Active = true;
    }
}
