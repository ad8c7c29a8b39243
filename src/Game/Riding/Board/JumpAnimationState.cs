/*
 * Names the jump moments that a board passes to IRider.SetJumpState.
 */
namespace Vontarelka.Game.Riding;

public enum JumpAnimationState { None, PreJump, Jump, Landing, Sliding }
