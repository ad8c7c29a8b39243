namespace Vontarelka.Game.Riding;

/// <summary>
/// A stretch of obstacles and pick-ups on an endless track. It looks different each time it is shown.
/// </summary>
public abstract class TrackPart : Component
{
    private List<ObjectActivator> ActivationObjects { get; set; } = [];

    public List<RandomObject> InternalRandomObjects { get; set; } = [];
    public List<RandomPair> RandomPairObjects { get; set; } = [];

    protected List<Collectable> Collectables { get; private set; } = [];

    public abstract void Randomize();

    // Every variant is still showing at this point, so the contents of all of them are found.
    protected override void OnCreate()
    {
        Collectables = Node.GetAllInChildren<Collectable>();
        ActivationObjects = Node.GetAllInChildren<ObjectActivator>();
    }

    protected sealed override void OnEnable() => Randomize();

    protected void RollVariants()
    {
        foreach (RandomObject optional in InternalRandomObjects)
            optional.Roll(Random);
        foreach (RandomPair pair in RandomPairObjects)
            pair.Roll(Random);
    }

    protected void ResetActivators()
    {
        foreach (ObjectActivator activator in ActivationObjects)
            activator.Reset(isRewind: false);
    }

    protected void ResetPickups(bool isRewind)
    {
        foreach (Collectable pickup in Collectables)
            pickup.Reset(isRewind);
    }

    /// <summary>Brings the pick-ups back, and shows each with the given chance.</summary>
    protected void DealPickups(float chance)
    {
        ResetPickups(isRewind: false);
        foreach (Collectable pickup in Collectables)
            pickup.Node.Active = Random.Chance(chance);
    }
}
