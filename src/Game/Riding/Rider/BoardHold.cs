namespace Vontarelka.Game.Riding;

/// <summary>Keeps the visible board under the rider's feet, and hands it to the rider after the finish.</summary>
public sealed class BoardHold : Component
{
    // Both count one step length a frame.
    private const float WaitBeforePickUp = 0.33f;
    private const float PickUpRate = 2f;

    private float waitTimeBoardTohand;
    private float boardToHandTransitionTime;

    public required Node rivezBoard { get; set; }
    public required Node rivezBoardHandPos { get; set; }
    public required Node rivezBoardFootPos { get; set; }

    public void PutUnderFeet()
    {
        waitTimeBoardTohand = boardToHandTransitionTime = 0f;
        RivezBoardPosition(rivezBoardFootPos, animate: false);
    }

    /// <summary>One frame of the move.</summary>
    public void MoveToHand() => RivezBoardPosition(rivezBoardHandPos, animate: true);

    /// <summary>Puts the board at a hold point at once, or takes it there a frame at a time.</summary>
    private void RivezBoardPosition(Node parentObject, bool animate)
    {
        if (!animate)
        {
            AttachTo(parentObject);
        }
        else if (waitTimeBoardTohand < WaitBeforePickUp)
        {
            waitTimeBoardTohand += GameTime.FixedStep;
        }
        else if (boardToHandTransitionTime < 1f)
        {
            boardToHandTransitionTime += PickUpRate * GameTime.FixedStep;
            rivezBoard.SetPose(
                Lerp(rivezBoard.Position, parentObject.Position, boardToHandTransitionTime),
                Lerp(rivezBoard.Rotation, parentObject.Rotation, boardToHandTransitionTime));
        }
        else if (rivezBoard.Parent != parentObject)
        {
            AttachTo(parentObject);
        }
    }

    private void AttachTo(Node point)
    {
        if (rivezBoard.Parent != point)
            point.AddChild(rivezBoard);
        (rivezBoard.LocalPosition, rivezBoard.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }
}
