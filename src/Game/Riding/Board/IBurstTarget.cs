namespace Vontarelka.Game.Riding;

/// <summary>Something that the board can lock on to and burst through.</summary>
public interface IBurstTarget
{
    bool IsOnTarget { get; }

    /// <summary>Where a shot sends the board: to the target itself, or to wherever the marker strayed.</summary>
    Vector3 AimPoint { get; }

    void SetKillers(bool enable);
}
