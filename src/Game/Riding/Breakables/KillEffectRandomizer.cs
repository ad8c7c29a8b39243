/*
 * Rolls for one debris set, shrinks its pieces at random, then shows it and throws its bodies
 * outwards and up. Timers started in the same call later drop the debris and destroy this node, so
 * an instance serves one death.
 */
namespace Vontarelka.Game.Riding;

/// <summary>Bursts into one of six sets of debris where the rider died, and later clears it away.</summary>
public sealed class KillEffectRandomizer : Component
{
    public const float DisableTime = 6f;
    public const float ForceMultiplier = 2.5f;

    /// <summary>For this last stretch of its life the debris drops through the ground.</summary>
    private const float SinkingTime = 1f;

    private const float SmallestPiece = 0.65f;

    public required Node commonRandom { get; set; }
    public required Node rareRandom { get; set; }
    public required Node rareRandom2 { get; set; }
    public required Node superRareRandom2 { get; set; }
    public required Node superRareRandom3 { get; set; }
    public required Node superRareRandom { get; set; }

    /// <summary>
    /// The first matching arm wins, so the limits must stay in rising order. An even roll from 0 to
    /// 1 gives shares of 50, 15, 15, 7, 10 and 3 percent.
    /// </summary>
    public Node SetFor(float roll) => roll switch
    {
        <= 0.5f => commonRandom,
        < 0.65f => rareRandom,
        < 0.8f => rareRandom2,
        <= 0.87f => superRareRandom2,
        <= 0.97f => superRareRandom3,
        _ => superRareRandom,
    };

    public void MakeKillEffect()
    {
        Node debris = SetFor(Random.Value());
        List<BoxCollider> colliders = debris.GetAllInChildren<BoxCollider>(includeInactive: true);
        foreach (BoxCollider piece in colliders)
            piece.Node.LocalScale *= Random.Range(SmallestPiece, 1f);

        debris.Active = true;
        foreach (RigidBody body in debris.GetAllInChildren<RigidBody>(includeInactive: true))
        {
            float lift = Random.Range(2f, 4f);
            // After the multiplier, the impulse is 5 to 10 upwards and at most 5 either way along
            // X and Z.
            body.AddImpulse(new Vector3(Random.Range(-2f, 2f), lift, Random.Range(-2f, 2f)) * ForceMultiplier);
        }

        // Colliders go off after 5 seconds, leaving one second to sink before the node is
        // destroyed at 6.
        After(DisableTime - SinkingTime, () => colliders.ForEach(piece => piece.Enabled = false));
        Node.Destroy(DisableTime);
    }
}
