/*
 * Keeps the components sorted by Place, while Run walks them by index and Add and Remove shift
 * next, so that a change during the run neither skips nor repeats one.
 */
namespace Vontarelka.Platform.Scenes;

/// <summary>The components of one phase, in order. They may come and go while the list is being run.</summary>
internal sealed class UpdateList(UpdatePhase phase)
{
    /// <summary>
    /// A Place must be unique and stay the same while its component is listed, or the binary
    /// searches fail.
    /// </summary>
    private static readonly Comparer<Component> ByPlace =
        Comparer<Component>.Create((a, b) => a.Place.CompareTo(b.Place));

    private readonly List<Component> components = [];
    private Component? running;
    private int next;

    public void Add(Component component)
    {
        int index = ~components.BinarySearch(component, ByPlace);
        components.Insert(index, component);
        // With index 2 running, next is 3; an insert at 0 makes it 4, and the newcomer waits for
        // the next run.
        if (running is not null && ByPlace.Compare(component, running) <= 0)
            next++;
    }

    public void Remove(Component component)
    {
        int index = components.BinarySearch(component, ByPlace);
        if (index < 0)
            return;

        components.RemoveAt(index);
        // This covers the running component too, which sits at next - 1.
        if (index < next)
            next--;
    }

    public void Run()
    {
        for (next = 0; next < components.Count;)
        {
            running = components[next++];
            switch (phase)
            {
                case UpdatePhase.Frame:
                    running.Update();
                    break;
                case UpdatePhase.Late:
                    running.LateUpdate();
                    break;
                case UpdatePhase.FixedStep:
                    running.FixedUpdate();
                    break;
            }
        }

        running = null;
    }
}
