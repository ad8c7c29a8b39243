namespace Vontarelka.Platform.Scenes;

/// <summary>
/// An object of a scene: a pose in a tree, with components. A new tree is dormant, so that it can be built in any
/// order; its components come to life when it is attached to a node of a world.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private World? world;
    private Layer? ownLayer;
    private bool dying;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>The parent's layer, until this node is given its own.</summary>
    public Layer Layer
    {
        get => ownLayer ?? Parent?.Layer ?? Layer.Default;
        set => ownLayer = value;
    }

    /// <summary>This node's own switch. It is live only while all its ancestors are active too.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            FollowSwitches();
        }
    } = true;

    /// <summary>In a world, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public World World => world ?? throw new InvalidOperationException($"\"{Name}\" is in no world yet.");
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Counts the times this node stopped being live, which is what ends its routines.</summary>
    internal int Interruptions { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (world is not null)
            component.JoinWorld();
        if (IsLive)
        {
            component.Create();
            component.FollowSwitches();
        }

        return component;
    }

    /// <summary>Adds components and returns the node, for building a tree in one expression.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (Component component in added)
            Add(component);
        return this;
    }

    /// <summary>Destroys one component at once.</summary>
    public void Remove(Component component)
    {
        component.Destroy();
        components.Remove(component);
    }

    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Attaches a node, which keeps its local pose.</summary>
    public Node AddChild(Node child)
    {
        child.Link(this);
        child.FollowSwitches();
        return child;
    }

    /// <summary>Attaches a node, which stays where it is in the world.</summary>
    public Node Adopt(Node child)
    {
        (Vector3 position, Quaternion rotation, Vector3 scale) = (child.Position, child.Rotation, child.Scale);
        child.Link(this);
        (child.Position, child.Rotation, child.Scale) = (position, rotation, scale);
        child.Snap();
        child.FollowSwitches();
        return child;
    }

    /// <summary>
    /// A dormant copy of this subtree, with the same local pose. References inside it are re-pointed.
    /// </summary>
    public Node Copy() => NodeCopier.Copy(this);

    /// <summary>Destroys this subtree at the end of the frame in which <paramref name="delay"/> runs out.</summary>
    public void Destroy(float delay = 0f) => World.Scenes.Doom(this, delay);

    public void DestroyNow()
    {
        if (dying)
            return;

        dying = true;
        FollowSwitches();
        DestroyContents();
        Parent?.children.Remove(this);
    }

    public override string ToString() => Name;

    internal static Node RootOf(World world) => new("World") { world = world, IsLive = true };

    internal Node BareCopy() => new(Name)
    {
        Tag = Tag,
        ownLayer = ownLayer,
        Active = Active,
        LocalPosition = LocalPosition,
        LocalRotation = LocalRotation,
        LocalScale = LocalScale,
    };

    private void Link(Node parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (world is null && parent.world is not null)
            Join(parent.world);
        ForgetWorldPose();
        Snap();
    }

    private void Join(World joined)
    {
        world = joined;
        foreach (Component component in components)
            component.JoinWorld();
        foreach (Node child in children)
            child.Join(joined);
    }

    // All creation steps run before any enabling step, and they run even if one of them switches the tree off again.
    private void FollowSwitches()
    {
        if (Parent is null || IsLive == ShouldBeLive(Parent.IsLive))
            return;

        List<Component> affected = World.Scenes.BorrowList();
        SpreadLiveness(Parent.IsLive, affected);
        if (IsLive)
        {
            foreach (Component component in affected)
                component.Create();
        }

        foreach (Component component in affected)
            component.FollowSwitches();
        World.Scenes.ReturnList(affected);
    }

    private bool ShouldBeLive(bool parentIsLive) => parentIsLive && Active && !dying;

    private void SpreadLiveness(bool parentIsLive, List<Component> affected)
    {
        if (IsLive == ShouldBeLive(parentIsLive))
            return;

        IsLive = !IsLive;
        if (!IsLive)
            Interruptions++;
        Snap();
        affected.AddRange(components);
        foreach (Node child in children)
            child.SpreadLiveness(IsLive, affected);
    }

    // Components go first, and may still hand a child of theirs over to another parent.
    private void DestroyContents()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Destroy();
        IsDestroyed = true;
        while (children.Count > 0)
        {
            Node child = children[^1];
            children.RemoveAt(children.Count - 1);
            child.DestroyNow();
        }
    }
}
