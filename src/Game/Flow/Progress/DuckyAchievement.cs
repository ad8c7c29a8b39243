namespace Vontarelka.Game.Flow;

/// <summary>Goes on the hidden duck: switching it on counts as finding it.</summary>
public sealed class DuckyAchievement : Component
{
    protected override void OnEnable() => GameStats.Instance?.Ducky = true;
}
