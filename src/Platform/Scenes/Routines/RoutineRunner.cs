/*
 * Start runs a routine up to its first wait at once, and Resume advances those that are due, then
 * drops the ended ones after the loop, so that indexes stay valid.
 */
namespace Vontarelka.Platform.Scenes;

internal sealed class RoutineRunner(GameTime time)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Without a live owner, no step is run.
        if (routine.IsRunning)
        {
            routine.Advance(time);
            routines.Add(routine);
        }

        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        // Routines started along the way wait for the next round.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && routines[i].IsDue(time, endOfFrame))
                routines[i].Advance(time);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
