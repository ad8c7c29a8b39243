/*
 * Locks the board on to the gate above this volume as the rider enters and lets go as the rider
 * leaves, unless the gate is by then the board's targetActiveObject, whose lock-on TargetObject
 * ends itself.
 */
namespace Vontarelka.Game.Hazards;

/// <summary>The stretch before a gate in which the board can lock on to it.</summary>
public sealed class TargetArea : TriggerVolume
{
    private TargetObject parentTarget =>
        field ??= Node.GetInParents<TargetObject>() ?? throw new ContentFault($"\"{Node.Name}\" is under no gate.");

    protected override void OnRiderEnter(Collider rider)
    {
        if (rider.Node.GetInParents<RivezController>() is not { } board)
            return;
        // A gate already locked on is skipped, since StartTargeting would roll a new path and
        // clear IsOnTarget.
        if (!GameController.Running || board.targetObject == parentTarget)
            return;

        parentTarget.indicator?.StartTargeting(parentTarget.Node);
        board.SetTargetObject(parentTarget, breakDone: false);
    }

    protected override void OnRiderExit(Collider rider)
    {
        if (rider.Node.GetInParents<RivezController>() is not { } board)
            return;
        if (board.targetObject != parentTarget || board.targetActiveObject == parentTarget)
            return;

        board.SetTargetObject(null, breakDone: false);
        parentTarget.indicator?.Reset(isRewind: false);
    }
}
