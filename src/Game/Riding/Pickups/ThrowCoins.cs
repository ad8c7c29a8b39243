/*
 * Keeps a pool of dormant batteries under the board and flings some of them into the level on
 * request. OnStart finds the board and fills the pool, LateUpdate remembers where the board was
 * while the game ran, and Throw takes coins from the pool and refills it. A thrown coin stays
 * frozen until its flight ends, and then behaves like any other Collectable.
 */
namespace Vontarelka.Game.Riding;

/// <summary>Scatters some of the collected batteries around the board, to be picked up again.</summary>
public sealed class ThrowCoins : Component
{
    public const int MAX_COINS = 10;
    public const float RANDOM_POSITION_OFFSET_X = 2.5f;
    public const float RANDOM_POSITION_OFFSET_Z = 3f;

    private const float ThrowDistance = 10f;
    private const float Lift = 1.1f;
    private const float FlightTime = 0.45f;

    private readonly Stack<Collectable> coins = [];
    private Node? board;
    private Vector3 endPos;

    /// <summary>A dormant tree with a <see cref="Collectable"/>.</summary>
    public required Node coin1 { get; set; }

    /// <summary>
    /// Throws as many coins as have been collected, up to the pool's size, or just one; answers how many.
    /// </summary>
    public int Throw(bool debug)
    {
        if (board == null)
            return 0;

        // With 4 batteries collected 4 are thrown, with 25 only 10, and with no statistics none.
        int count = debug ? 1 : Math.Min(MAX_COINS, LevelStats.Instance?.CollectebleCollectCount ?? 0);
        for (int i = 0; i < count; i++)
            Fling(coins.Pop(), board);
        // Refilling at once keeps MAX_COINS ready, so the next Throw cannot pop an empty stack.
        FillPool(board);
        return count;
    }

    protected override void OnStart()
    {
        board = Scenes.Find<RivezController>()?.Node;
        if (board != null)
            FillPool(board);
    }

    protected override void LateUpdate()
    {
        // Not updated while the game is stopped, so endPos keeps the last position from the ride.
        if (GameController.Running && board != null)
            endPos = board.Position;
    }

    private void FillPool(Node carrier)
    {
        while (coins.Count < MAX_COINS)
        {
            Node coin = coin1.Copy();
            (coin.Active, coin.LocalPosition) = (false, Vector3.Zero);
            Collectable pickup = carrier.AddChild(coin).Require<Collectable>();
            // StopUpdate keeps a coin from being taken or pulled before it lands; DroppedOnCrash
            // makes a restart destroy it.
            pickup.StopUpdate = pickup.DroppedOnCrash = true;
            coins.Push(pickup);
        }
    }

    private void Fling(Collectable coin, Node from)
    {
        // Moved out from under the board first, so that the coin does not travel along with it.
        GameController.Instance?.Node.Adopt(coin.Node);
        Vector3 scatter = new(
            from.Right.X * Random.Range(-RANDOM_POSITION_OFFSET_X, RANDOM_POSITION_OFFSET_X),
            from.Up.Y * Lift,
            Random.Range(-RANDOM_POSITION_OFFSET_Z, RANDOM_POSITION_OFFSET_Z));
        Vector3 target = coin.Node.Position + (endPos - coin.Node.Position).Normalized * ThrowDistance + scatter;

        // The flight ignores the time scale, so slowed time does not prolong it. Landing is what
        // makes the coin collectable.
        World.Tweens.Move(coin.Node, target, FlightTime, Ease.OutBack).Unscaled().Then(() => coin.StopUpdate = false);
        coin.Node.Active = true;
    }
}
