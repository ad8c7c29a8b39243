namespace Vontarelka.Workshop;

/// <summary>Keeps watch on what is around the rider: threats, pick-ups and rails.</summary>
internal sealed class Lookout(RivezController board, Predicate<Component>? shunned)
{
    /// <summary>Far enough to have seen a whole swing of anything by the time it matters.</summary>
    private const float Range = 330f;

    /// <summary>For so long a threat that has switched off is expected back.</summary>
    private const float Memory = 3f;

    private const float Nuisance = 0.05f;
    private const float TripWire = 0.3f;

    /// <summary>A barrier that the machine has yet to drop is a guess, and weighs less than one that stands.</summary>
    private const float Foreboding = 0.25f;

    private readonly Dictionary<Component, Threat> threats = [];

    public IReadOnlyCollection<Threat> Threats => threats.Values;

    /// <summary>Each a <see cref="Collectable"/> or a crate.</summary>
    public List<Component> Pickups { get; } = [];

    public List<GrindTrigger> Rails { get; } = [];

    /// <summary>When the last look was taken, by the clock of the fixed steps.</summary>
    public float Now { get; private set; }

    public void Look()
    {
        Now = board.World.Time.StepCount * GameTime.FixedStep;
        Pickups.Clear();
        Rails.Clear();
        Scan(board.World.Scenes.Root);
        foreach (Threat threat in threats.Values)
        {
            if (threat.Source.IsDestroyed || Now - threat.Latest.Time > Memory)
                threats.Remove(threat.Source);
        }
    }

    private void Scan(Node node)
    {
        // A gate is shot, not dodged.
        if (!node.Active || node.Get<TargetObject>() is not null)
            return;

        for (int i = 0; i < node.Components.Count; i++)
            Notice(node.Components[i]);
        for (int i = 0; i < node.Children.Count; i++)
            Scan(node.Children[i]);
    }

    private void Notice(Component component)
    {
        switch (component)
        {
            case KillTrigger { IsEnabled: true, IsRunning: true }:
                WatchVolumes(component.Node, component.Node.GetInParents<Apparatus>() is null ? 1f : Foreboding);
                break;
            case JumpTrigger { isOffTrigger: false }:
                WatchVolumes(component.Node, 0f);
                break;
            case GhostBomb:
                Watch(component, Solid.Ball(component.Node.Position, GhostBomb.BlastRadius - 0.4f), 1f);
                break;
            case Collectable { Type: Collectable.CollectableType.WireBomb }:
                WatchVolumes(component.Node, TripWire);
                break;
            case Collectable { collected: false, Type: not Collectable.CollectableType.Bomb }:
            case BreakWhenHit { active: false }:
                Pickups.Add(component);
                break;
            case GrindTrigger rail:
                Rails.Add(rail);
                break;
            case not Collider when shunned?.Invoke(component) == true:
                WatchVolumes(component.Node, Nuisance);
                break;
        }
    }

    private void WatchVolumes(Node node, float weight)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Collider { IsRunning: true } volume)
                Watch(volume, Solid.Of(volume), weight);
        }
    }

    private void Watch(Component source, Solid solid, float weight)
    {
        if (Vector3.Distance(solid.Centre, board.Node.Position) - solid.Radius > Range)
            return;

        if (!threats.TryGetValue(source, out Threat? threat))
            threats[source] = threat = new Threat(source, weight);
        threat.See(solid, Now);
    }
}
