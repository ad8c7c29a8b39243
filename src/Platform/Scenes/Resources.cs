namespace Vontarelka.Platform.Scenes;

/// <summary>The named objects and assets that the rules make at run time.</summary>
public sealed class Resources(World world)
{
    public bool Has(string name) => world.Setup.Content.HasResource(name);

    /// <summary>An asset, or a dormant object tree to be set up before it is attached.</summary>
    public T Load<T>(string name) where T : class =>
        world.Setup.Content.BuildResource(name) as T
        ?? throw new ContentFault($"The resource \"{name}\" is not a {typeof(T).Name}.");

    /// <summary>A new object under <paramref name="parent"/>.</summary>
    public Node Create(string name, Node parent) => parent.AddChild(Load<Node>(name));
}
