namespace Vontarelka.Game.Presentation;

/// <summary>The shadow under a walking machine's foot, which swells as the foot comes down.</summary>
public sealed class MiningLegShadow : DetachedShadow
{
    private const float GROUND_OFFSET = 0.3f;
    private const float Reach = 99f;

    // The blob is largest while the foot is this near the ground, and smallest from the other distance on.
    private const float NearDistance = 12f;
    private const float FarDistance = 25f;
    private const float SizeTimesDistance = 35f;

    /// <summary>Where to look from when the foot itself has sunk below the surface.</summary>
    public Node? groundedPosition;

    /// <summary>If set, the shadow moves only while this trigger is activated.</summary>
    public AnimationTrigger? animationTrigger;

    private Vector3 startScale;

    protected override void OnStart()
    {
        base.OnStart();
        startScale = shadowBlob.LocalScale;
        Place();
    }

    protected override void Update()
    {
        bool inPlay = GameController.Instance?.State is GameState.Start or GameState.Kill or GameState.Running;
        if (enableShadow && inPlay && animationTrigger is not { activated: false })
            Place();
    }

    private void Place()
    {
        bool found = FindGround(Node, out RayHit hit) || groundedPosition is { } knee && FindGround(knee, out hit);
        ShadowRenderer.Enabled = found && enableShadow;
        if (!found)
            return;

        shadowBlob.LayOn(hit, hit.Normal * GROUND_OFFSET);
        float distance = Vector3.Distance(shadowBlob.Position - Node.Position, Vector3.Up);
        shadowBlob.LocalScale = startScale * (1f - SizeTimesDistance / Math.Clamp(distance, NearDistance, FarDistance));
    }

    private bool FindGround(Node from, out RayHit hit) =>
        World.Physics.Raycast(from.Position, Vector3.Down, Reach, Layers.Solid, out hit);
}
