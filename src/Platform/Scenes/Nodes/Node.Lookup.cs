namespace Vontarelka.Platform.Scenes;

// Searches below a node include the node itself, go parents first, and skip inactive subtrees unless asked not to.
public sealed partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>A component that the content must have put here.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new ContentFault($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>A component that the content must have put here or below, active or not.</summary>
    public T RequireInChildren<T>() where T : class =>
        GetInChildren<T>(includeInactive: true) ?? throw new ContentFault($"\"{Name}\" holds no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Active)
                found = children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>
    /// The node at a path of child names such as "Arm/Hand", active or not. An empty path is this node.
    /// </summary>
    public Node? Child(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;

        int slash = path.IndexOf('/');
        foreach (Node child in children)
        {
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.Child(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>A descendant of that name; a node's own children come before anything deeper.</summary>
    public Node? FindBelow(string name, bool includeInactive = true)
    {
        foreach (Node child in children)
        {
            if (child.Name == name && (includeInactive || child.Active))
                return child;
        }

        foreach (Node child in children)
        {
            if ((includeInactive || child.Active) && child.FindBelow(name, includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every node below this one, active or not.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (Node child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }
}
