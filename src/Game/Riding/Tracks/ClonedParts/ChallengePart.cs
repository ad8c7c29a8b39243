/*
 * Tells through Fits which challenge levels may use the part, which ChallengePath asks when it
 * picks its templates, and puts pickups, triggers and breakables back in order whenever Randomize
 * is called.
 */
namespace Vontarelka.Game.Riding;

/// <summary>A part of a challenge, meant for some of its levels.</summary>
public sealed class ChallengePart : ClonedPart
{
    public const int EveryLevel = -1;

    private List<BreakWhenHit> breakables = [];
    private List<AnimationTrigger> TriggersToActivate = [];

    public int PartLevel { get; set; }

    /// <summary>Further levels that it fits.</summary>
    public List<int> PartLevels { get; set; } = [];

    /// <summary>
    /// With PartLevel 2 and PartLevels holding 4, levels 2 and 4 fit. EveryLevel has its meaning
    /// only in PartLevel.
    /// </summary>
    public bool Fits(int level) => PartLevel == EveryLevel || PartLevel == level || PartLevels.Contains(level);

    public override void Randomize()
    {
        ResetPickups(isRewind: true);
        RollVariants();
        foreach (AnimationTrigger trigger in TriggersToActivate)
        {
            if (!trigger.Node.IsLive)
                continue;

            trigger.Reset(isRewind: true);
            trigger.ActivateTrigger();
            trigger.PlayActiveAnimation();
        }

        ResetActivators();
        foreach (BreakWhenHit breakable in breakables)
            breakable.Reset();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        breakables = Node.GetAllInChildren<BreakWhenHit>(includeInactive: true);
        // Unlike the breakables, triggers that are inactive at creation are not collected, so
        // Randomize does not start them.
        TriggersToActivate = Node.GetAllInChildren<AnimationTrigger>();
    }
}
