namespace Vontarelka.Game.Hazards;

/// <summary>Rains missiles down ahead of the rider while it is shown. They wait, hidden, on the walker.</summary>
public sealed class MissileShooter : ResetObject
{
    private const float FirstShot = 0.01f;
    private const float AimHeight = -2f;
    private const float FanStart = 110f;

    public required Node missle;

    /// <summary>Stretches the pauses between shots.</summary>
    public float randomSpeedMultiplier = 1f;

    public int missleCount = 15;

    /// <summary>
    /// The sideways step from one missile of a fan to the next; 0 scatters them along the rider's line.
    /// </summary>
    public float serieAngleDiff;

    /// <summary>The forward step from one missile of a fan to the next.</summary>
    public float serieEndDiff = 5f;

    public bool randomScaling = true;

    private readonly Stack<Node> missles = new();
    private Node? walker;
    private float shootTimer;

    public override void Reset(bool isRewind)
    {
        Reload();
        Node.Active = false;
    }

    protected override void OnCreate() => walker = Scenes.Find<SplineWalker>()?.Node;

    // A launcher that was hidden at the last reset has missed it, so it reloads here too.
    protected override void OnEnable() => Reload();

    protected override void Update()
    {
        if (GameController.Is(GameState.Start) || missles.Count == 0)
            return;

        shootTimer -= Time.Delta;
        if (shootTimer > 0f)
            return;

        if (missles.Count > 1)
            shootTimer = Random.Range(0.5f, 2.5f) * randomSpeedMultiplier;
        Node missile = missles.Pop();
        GameController.Instance?.Node.Adopt(missile);
        missile.Active = true;
        missile.Require<Missile>().anim.Enabled = true;
    }

    private void Reload()
    {
        shootTimer = FirstShot;
        while (walker is not null && missles.Count < missleCount)
            missles.Push(walker.AddChild(Aimed(missles.Count)));
    }

    private Node Aimed(int index)
    {
        Node missile = missle.Copy();
        (missile.Name, missile.Active) = ($"Missile_{index}", false);
        if (randomScaling)
            missile.LocalScale = new Vector3(Random.Range(0.75f, 1.5f));

        bool fan = serieAngleDiff != 0f;
        missile.LocalRotation = Quaternion.Euler(0f, Random.Range(fan ? 100 : 0, 180), 0f);
        missile.LocalPosition = fan
            ? new Vector3(serieAngleDiff * (index - missleCount / 2), AimHeight, serieEndDiff * index + FanStart)
            : new Vector3(0f, AimHeight, Random.Range(100, 180));
        return missile;
    }
}
