namespace Vontarelka.Game.Riding;

/// <summary>The figure on a board, as the board knows it.</summary>
public interface IRider
{
    /// <summary>The lean: sideways speed along the board's own right axis, in units a second.</summary>
    float easing { get; set; }

    /// <summary>The extra value is a jump's animation id; before and after a jump, 1 means riding backwards.</summary>
    void SetJumpState(JumpAnimationState jumpState, int extraValue);

    void PlayerHitWall();

    /// <summary>Hides rider and board until the animator is reset.</summary>
    void Vanish();

    void ResetAnimator();

    void DeleteTrail();
}
