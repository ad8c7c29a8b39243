namespace Vontarelka.Game.Hazards;

/// <summary>A helicopter that flies ahead of the rider and drops barrels until it has none left.</summary>
public sealed class Chopper : PacedFollower
{
    private const int Load = 20;
    private const float FirstDrop = 1.5f;
    private const float BarrelLifetime = 8f;

    /// <summary>The barrels fall from here.</summary>
    public required Node Gfx;

    public required Node Barrel;

    private readonly Stack<Node> barrels = new(Load);
    private float hazardTimer;

    public override void Reset()
    {
        hazardTimer = FirstDrop;
        Barrel.Active = false;
        while (barrels.Count < Load)
            barrels.Push((Barrel.Parent ?? Node).AddChild(Barrel.Copy()));
        base.Reset();
    }

    protected override void Threaten()
    {
        if (barrels.Count == 0)
            return;

        hazardTimer -= GameTime.FixedStep;
        if (hazardTimer >= 0f)
            return;

        hazardTimer = Random.Range(1f, 3f);
        Node barrel = barrels.Pop();
        GameController.Instance?.Node.Adopt(barrel);
        barrel.Position = Gfx.Position + Vector3.Right * Random.Range(-1f, 1f);
        barrel.Active = true;
        barrel.Destroy(BarrelLifetime);
    }
}
