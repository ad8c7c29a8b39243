/*
 * Moves a pick-up towards the board at a speed that builds up while it stays within reach. The
 * Collectable calls Pull once per fixed step, and magnetSpeed carries over between calls.
 */
namespace Vontarelka.Game.Riding;

/// <summary>Draws one pick-up towards the board of a player who owns a magnet.</summary>
public sealed class PickupMagnet
{
    public const float MAGNET_DISTANCE = 7f;
    public const float MAGNET_MAX_FOLLOW_SPEED = 8f;

    private const float Acceleration = 40f;
    private const float SpeedPerLevel = 0.5f;
    private const int LevelsPerChallengeMagnet = 2;

    private float magnetSpeed;

    /// <summary>One fixed step of the pull.</summary>
    public void Pull(Node pickup, Vector3 board)
    {
        bool inChallenge = SceneLoader.Level is { IsChallenge: true };
        // A challenge character's magnet of 2 gives level 4, hence a reach of 11 and a top speed
        // of 10. Outside challenges the level raises the speed but not the reach.
        int level = inChallenge
            ? LevelsPerChallengeMagnet * (TrickController.Instance?.ChallengeCharacter?.Magnet ?? 0)
            : PlayerStats.Instance?.GetMagnetLevel() ?? 0;

        if (level < 1 || Vector3.Distance(pickup.Position, board) >= MAGNET_DISTANCE + (inChallenge ? level : 0))
        {
            // Leaving the reach loses the speed, so the next pull starts from rest.
            magnetSpeed = 0f;
            return;
        }

        float topSpeed = MAGNET_MAX_FOLLOW_SPEED + SpeedPerLevel * level;
        magnetSpeed = MoveTowards(magnetSpeed, topSpeed, Acceleration * GameTime.FixedStep);
        pickup.Position = MoveTowards(pickup.Position, board, magnetSpeed * GameTime.FixedStep);
    }
}
