namespace Vontarelka.Game.Hazards;

/// <summary>The barrels that something has left to drop, copied beforehand so that a drop only shows one.</summary>
/// <param name="template">Hidden; its copies wait beside it.</param>
/// <param name="pause">The seconds between two drops.</param>
/// <param name="scatter">How far along world X, either way, a barrel may fall from where it is dropped.</param>
internal sealed class BarrelLoad(Node template, Interval pause, float scatter)
{
    private const int HazardMax = 20;
    private const float Lifetime = 8f;

    private readonly Stack<Node> barrels = new(HazardMax);

    /// <summary>Seconds of game time to the next drop, in whichever phase the dropper ticks.</summary>
    public float hazardTimer { get; set; }

    public void Refill()
    {
        template.Active = false;
        while (barrels.Count < HazardMax && template.Parent is { } hold)
            barrels.Push(hold.AddChild(template.Copy()));
    }

    public void Tick(Node dropPoint)
    {
        float elapsed = template.World.Time.Delta;
        if (barrels.Count == 0 || elapsed <= 0f || (hazardTimer -= elapsed) >= 0f)
            return;

        Dice dice = template.World.Random;
        hazardTimer = pause.Roll(dice);
        Node barrel = barrels.Pop();
        GameController.Instance?.Node.Adopt(barrel);
        barrel.Position = dropPoint.Position + Vector3.Right * dice.Range(-scatter, scatter);
        barrel.Active = true;
        barrel.Destroy(Lifetime);
    }
}
