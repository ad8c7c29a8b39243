namespace Vontarelka.Game.Hazards;

/// <summary>The stretch before a gate in which the board can lock on to it.</summary>
public sealed class TargetArea : TriggerVolume
{
    private TargetObject ParentTarget =>
        field ??= Node.GetInParents<TargetObject>() ?? throw new ContentFault($"\"{Node.Name}\" is under no gate.");

    protected override void OnRiderEnter(Collider rider)
    {
        if (rider.Node.GetInParents<RivezController>() is not { } board)
            return;
        if (!GameController.Running || board.targetObject == ParentTarget)
            return;

        ParentTarget.indicator?.StartTargeting(ParentTarget.Node);
        board.SetTargetObject(ParentTarget, breakDone: false);
    }

    protected override void OnRiderExit(Collider rider)
    {
        if (rider.Node.GetInParents<RivezController>() is not { } board)
            return;
        if (board.targetObject != ParentTarget || board.targetActiveObject == ParentTarget)
            return;

        board.SetTargetObject(null, breakDone: false);
        ParentTarget.indicator?.Reset(isRewind: false);
    }
}
