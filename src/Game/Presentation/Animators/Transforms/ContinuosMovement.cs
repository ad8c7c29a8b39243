/*
 * Moves the node by moveVector, then has the base class ease that vector for the next step. With
 * moveOnlyWhenPlayerMoves set, motion and easing both pause while the game is not running.
 */
namespace Vontarelka.Game.Presentation;

public sealed class ContinuosMovement : ContinuousMotion
{
    public bool moveOnlyWhenPlayerMoves;

    /// <summary>Per fixed step, along the object's own axes.</summary>
    public Vector3 moveVector;

    public void SetTargetMove(Vector3 target, float overrideSpeed) => EaseTo(target, overrideSpeed);

    protected override void FixedUpdate()
    {
        if (moveOnlyWhenPlayerMoves && !GameController.Running)
            return;

        Node.Translate(moveVector);
        moveVector = Eased(moveVector);
    }
}
