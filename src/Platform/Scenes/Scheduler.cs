using System.Collections.Concurrent;
using System.Reflection;

namespace Vontarelka.Platform.Scenes;

/// <summary>
/// Calls the first-frame step and the updates of running components, in the order they joined the world.
/// </summary>
internal sealed class Scheduler
{
    private static readonly ConcurrentDictionary<Type, UpdatePhase[]> PhasesByType = [];

    private readonly UpdateList[] lists = [.. Enum.GetValues<UpdatePhase>().Select(phase => new UpdateList(phase))];
    private readonly Queue<Component> starting = [];
    private long joined;

    /// <summary>The sort key of a component that joins now.</summary>
    public (int, long) NextPlace(int order) => (order, ++joined);

    public void Add(Component component)
    {
        if (!component.IsStarted)
        {
            starting.Enqueue(component);
            return;
        }

        foreach (UpdatePhase phase in PhasesOf(component))
            lists[(int)phase].Add(component);
    }

    public void Remove(Component component)
    {
        foreach (UpdatePhase phase in PhasesOf(component))
            lists[(int)phase].Remove(component);
    }

    public void Run(UpdatePhase phase)
    {
        StartNewcomers();
        lists[(int)phase].Run();
    }

    public void StartNewcomers()
    {
        while (starting.TryDequeue(out Component? component))
        {
            if (component.IsRunning && !component.IsStarted)
                component.Start();
        }
    }

    /// <summary>A component costs nothing in the phases whose update it does not override.</summary>
    private static UpdatePhase[] PhasesOf(Component component) => PhasesByType.GetOrAdd(
        component.GetType(),
        static type => [.. Enum.GetValues<UpdatePhase>().Where(phase => Overrides(type, phase))]);

    private static bool Overrides(Type type, UpdatePhase phase)
    {
        string update = phase switch
        {
            UpdatePhase.Frame => nameof(Component.Update),
            UpdatePhase.Late => nameof(Component.LateUpdate),
            _ => nameof(Component.FixedUpdate),
        };
        MethodInfo? method = type.GetMethod(update, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return method?.DeclaringType != typeof(Component);
    }
}
