namespace Vontarelka.Game.Riding;

/// <summary>A rival's kind of jump. Its number is also the id of the jump's animation.</summary>
public enum JumpType { PreJump, Normal, BackFlip, FrontFlip }
