namespace Vontarelka.Game.Riding;

/// <summary>
/// Has a lap laid with copies of parts, and keeps a short window of them switched on around the rider.
/// </summary>
public abstract class ClonePath : ResetObject
{
    /// <summary>The parts that are on beyond the next one to be entered.</summary>
    public const int PartsAhead = 5;

    private IReadOnlyList<Node> parts = [];
    private int activateIndex;
    private int disableIndex;

    protected CloneBuilder buildPath => field ??= Node.Require<CloneBuilder>();

    /// <summary>The parts that stay on after they have been entered.</summary>
    protected abstract int PartsBehind { get; }

    public override void Reset(bool isRewind)
    {
        parts = buildPath.Rebuild();
        (activateIndex, disableIndex) = (PartsAhead, -PartsBehind - 1);
        foreach (Node part in parts.Take(PartsAhead + 1))
            part.Active = true;
    }

    public void MoveToNext()
    {
        if (parts.Count == 0)
            return;

        activateIndex = After(activateIndex);
        disableIndex = After(disableIndex);
        parts[activateIndex].Active = true;
        if (disableIndex >= 0)
            parts[disableIndex].Active = false;
    }

    protected override void OnStart() => Reset(isRewind: false);

    private int After(int index) => index + 1 < parts.Count ? index + 1 : 0;
}
