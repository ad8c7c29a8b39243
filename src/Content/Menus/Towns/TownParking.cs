namespace Vontarelka.Content.Menus;

/// <summary>
/// Holds a town's meshes on its map only while the main menu can be shown. The menu stays loaded, hidden, under every
/// ride, and its two towns would keep five megabytes there; when the menu comes back, a town that has gone is drawn
/// again, the same, in a few tens of milliseconds behind the curtain. It sits on the menu, which holds both maps.
/// </summary>
public sealed class TownParking : Component
{
    private readonly List<(MeshRenderer Renderer, int Part)> parked = [];

    public required Town Town { get; init; }

    protected override void OnEnable()
    {
        if (parked.Count == 0)
            return;

        IReadOnlyList<Mesh> parts = Town.Parts;
        foreach ((MeshRenderer renderer, int part) in parked)
            renderer.Mesh = parts[part];
        parked.Clear();
    }

    protected override void OnDisable()
    {
        Dictionary<Mesh, int> parts = Town.Parts.Index().ToDictionary(part => part.Item, part => part.Index);
        foreach (MeshRenderer renderer in Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Mesh is { } mesh && parts.TryGetValue(mesh, out int part))
            {
                parked.Add((renderer, part));
                renderer.Mesh = null;
            }
        }

        Town.LetGo();
    }
}
