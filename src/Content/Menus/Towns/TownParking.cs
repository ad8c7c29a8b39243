namespace Vontarelka.Content.Menus;

/// <summary>
/// Holds a town's meshes on its map only while the main menu can be shown. The menu stays loaded, hidden, under every
/// ride, and its two towns would keep five megabytes there; when the menu comes back, a town that has gone is drawn
/// again, the same, in a few tens of milliseconds behind the curtain. It sits on the menu, which holds both maps.
/// </summary>
public sealed class TownParking : Component
{
    private readonly List<(MeshRenderer Renderer, int Part)> parked = [];

    /// <summary>
    /// The parts on show, taken when they were put up: another world that shares the town may already have let its
    /// drawing go, and asking for the parts again would draw it anew, with meshes that no renderer here holds.
    /// </summary>
    private IReadOnlyList<Mesh>? shown;

    public required Town Town { get; init; }

    protected override void OnEnable()
    {
        shown = Town.Parts;
        foreach ((MeshRenderer renderer, int part) in parked)
            renderer.Mesh = shown[part];
        parked.Clear();
    }

    protected override void OnDisable()
    {
        Dictionary<Mesh, int> parts = (shown ?? Town.Parts).Index().ToDictionary(part => part.Item, part => part.Index);
        foreach (MeshRenderer renderer in Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh is { } mesh && parts.TryGetValue(mesh, out int part))
            {
                parked.Add((renderer, part));
                renderer.Mesh = null;
            }
        }

        shown = null;
        Town.LetGo();
    }
}
