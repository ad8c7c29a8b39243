namespace Vontarelka.Platform.Scenes;

/// <summary>
/// The scenes and resources of a game, by name. Each entry is a recipe that is run when it is asked for.
/// </summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<string, Func<Node>> scenes = [];
    private readonly Dictionary<string, Func<object>> resources = [];

    public IReadOnlyCollection<string> SceneNames => scenes.Keys;
    public IReadOnlyCollection<string> ResourceNames => resources.Keys;
    public List<Language> Languages { get; } = [];

    /// <summary>
    /// Runs each time a world has brought a scene to life. From then on the scene holds what it uses, and whatever else
    /// its build drew may go.
    /// </summary>
    public Action? AfterLoad { get; init; }

    public void AddScene(string name, Func<Node> build) => scenes[name] = build;

    /// <summary>Names an object tree, or an asset such as a sound or a material.</summary>
    public void AddResource(string name, Func<object> build) => resources[name] = build;

    public bool HasScene(string name) => scenes.ContainsKey(name);

    public bool HasResource(string name) => resources.ContainsKey(name);

    public Node BuildScene(string name) =>
        scenes.TryGetValue(name, out var build) ? build() : throw new ContentFault($"There is no scene \"{name}\".");

    public object BuildResource(string name) =>
        resources.TryGetValue(name, out var build)
            ? build()
            : throw new ContentFault($"There is no resource \"{name}\".");
}
