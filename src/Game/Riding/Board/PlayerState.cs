namespace Vontarelka.Game.Riding;

/// <summary>What a board is doing. Some members are never a state, and only name one of its sounds.</summary>
public enum PlayerState
{
    Idle,
    Leaning,
    Boosting,
    InAir,
    Wobble,
    Grinding,
    Dying,
    MakeJump,
    MakeLanding,
    GrindStart,
    MakeRare,
    MakeRare2,
    MakeRareMiss,
    MakeFlip,
    Hit,
    MakeBurst,
    BurstEnd,
    SlowMotion,
    Shoot,
    Targetting,
    Flickering,
}
