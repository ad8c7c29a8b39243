namespace Vontarelka.Platform.Scenes;

/// <summary>All live objects of a world. Scenes are added to it and never replace each other.</summary>
public sealed class SceneGraph
{
    private readonly World world;
    private readonly List<(Node Node, float Due)> doomed = [];
    private readonly Stack<List<Component>> spareLists = [];

    internal SceneGraph(World world)
    {
        this.world = world;
        Root = Node.RootOf(world);
    }

    /// <summary>The parent of every scene's root object.</summary>
    public Node Root { get; }

    /// <summary>The scene that the application started in; empty until one is loaded.</summary>
    public string FirstName { get; private set; } = "";

    /// <summary>Builds a scene and brings it to life before returning.</summary>
    public Node Load(string name)
    {
        world.MakeCurrent();
        if (FirstName.Length == 0)
            FirstName = name;
        Node scene = Root.AddChild(world.Setup.Content.BuildScene(name));
        world.Setup.Content.AfterLoad?.Invoke();
        return scene;
    }

    /// <summary>An active object of that name; scene roots come before what is inside them.</summary>
    public Node? Find(string name) => Root.FindBelow(name, includeInactive: false);

    public T? Find<T>(bool includeInactive = false) where T : class => Root.GetInChildren<T>(includeInactive);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Root.GetAllInChildren<T>(includeInactive);

    public List<Node> FindTagged(string tag) => [.. Root.Descendants().Where(node => node.IsLive && node.Tag == tag)];

    internal void Doom(Node node, float delay) => doomed.Add((node, delay > 0f ? world.Time.Now + delay : 0f));

    internal void RemoveDestroyed()
    {
        // Destruction steps may doom more objects, which then go in the same sweep.
        int kept = 0;
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= world.Time.Now)
                doomed[i].Node.DestroyNow();
            else if (!doomed[i].Node.IsDestroyed)
                doomed[kept++] = doomed[i];
        }

        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    internal void DestroyAll()
    {
        while (Root.Children.Count > 0)
            Root.Children[^1].DestroyNow();
    }

    // Switching objects on and off nests and happens all the time, so its work lists are reused.
    internal List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
