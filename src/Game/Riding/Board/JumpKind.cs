namespace Vontarelka.Game.Riding;

/// <summary>What a take-off is from: a plain ramp, ledge or pipe; a rail; or a ramp for flips.</summary>
public enum JumpKind { Plain, Rail, Special, Small }
