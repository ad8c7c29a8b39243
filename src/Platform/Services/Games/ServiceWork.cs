using System.Runtime.ExceptionServices;

namespace Vontarelka.Platform.Services;

/// <summary>
/// Does the games service's file work one job after another, in the order asked, and delivers each outcome at the
/// start of a later frame: with null when the files failed, which is logged.
/// </summary>
internal sealed class ServiceWork(World world)
{
    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    public void Run<T>(string operation, Func<T?> work, Action<T?> answer) where T : class
    {
        if (!world.Setup.ServicesInBackground)
        {
            Deliver(operation, work, answer);
            return;
        }

        lock (gate)
            last = last.ContinueWith(_ => Deliver(operation, work, answer), TaskScheduler.Default);
    }

    /// <summary>Waits a while for the work in hand, so that a quit keeps what was just posted.</summary>
    public void Finish(TimeSpan patience)
    {
        Task pending;
        lock (gate)
            pending = last;
        pending.Wait(patience);
    }

    private void Deliver<T>(string operation, Func<T?> work, Action<T?> answer) where T : class
    {
        try
        {
            T? outcome = AtomicFile.Attempt(operation, work, world.Log);
            world.Post(() => answer(outcome));
        }
        catch (Exception fault) when (world.Setup.ServicesInBackground)
        {
            // A fault of the code must not vanish with its thread: the game meets it as if it had happened there.
            var caught = ExceptionDispatchInfo.Capture(fault);
            world.Post(caught.Throw);
        }
    }
}
