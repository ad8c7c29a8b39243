using System.Collections.Concurrent;

namespace Vontarelka.Platform;

/// <summary>One running application: its objects, time, input and services. A window is only a view of it.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly ConcurrentQueue<Action> answers = [];

    public World(WorldSetup setup)
    {
        current = this;
        Setup = setup;
        Screen = setup.Screen;
        Random = new Dice(setup.Seed);
        Scenes = new SceneGraph(this);
        Resources = new Resources(this);
        Services = new PlatformServices(this);
        Saves = new SaveFiles(this);
        Preferences = new Preferences(Saves);
        Localization = new Localization(setup);
        Ui = new EventSystem(this);
        Routines = new RoutineRunner(Time);
    }

    /// <summary>The world that this thread made or stepped last.</summary>
    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    public WorldSetup Setup { get; }
    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public SceneGraph Scenes { get; }
    public SaveFiles Saves { get; }
    public Preferences Preferences { get; }
    public Localization Localization { get; }
    public EventSystem Ui { get; }
    public Resources Resources { get; }
    public PlatformServices Services { get; }
    public WorldRendering Rendering { get; } = new();
    public PhysicsSpace Physics { get; } = new();
    public AudioSystem Audio { get; } = new();
    public Tweens Tweens { get; } = new();

    /// <summary>The generator behind every roll of the rules.</summary>
    public Dice Random { get; }

    public Screen Screen { get; set; }
    public TimeProvider Clock => Setup.Clock;

    /// <summary>The game has asked whoever steps it to stop.</summary>
    public bool QuitRequested { get; private set; }

    internal Scheduler Scheduler { get; } = new();
    internal RoutineRunner Routines { get; }
    internal Dictionary<Type, Component> Singletons { get; } = [];

    public void MakeCurrent() => current = this;

    public void Log(string line) => Setup.Log(line);

    /// <summary>Delivers a late answer, from any thread, at the start of the next frame.</summary>
    public void Post(Action answer) => answers.Enqueue(answer);

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>; a window passes its drawing.</summary>
    public void Step(float realSeconds, Action? draw = null)
    {
        MakeCurrent();
        Input.Sample();
        Time.BeginFrame(realSeconds);
        for (int due = answers.Count; due > 0 && answers.TryDequeue(out Action? answer); due--)
            answer();
        Ui.Dispatch(Input);

        while (Time.BeginFixedStep())
        {
            Scheduler.Run(UpdatePhase.FixedStep);
            Scheduler.StartNewcomers();
            Physics.Step(GameTime.FixedStep);
            Time.EndFixedStep();
        }

        Scheduler.Run(UpdatePhase.Frame);
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(Time.Delta, Time.UnscaledDelta);
        Scheduler.Run(UpdatePhase.Late);
        Audio.Update(Time.UnscaledDelta);

        draw?.Invoke();
        Routines.Resume(endOfFrame: true);
        Scenes.RemoveDestroyed();
    }

    /// <summary>The application has gone to the background, or has come back.</summary>
    public void SetBackground(bool away)
    {
        MakeCurrent();
        foreach (Component component in Scenes.FindAll<Component>())
            component.OnBackground(away);
    }

    /// <summary>Quits: every component hears of it, and then everything is destroyed.</summary>
    public void Dispose()
    {
        MakeCurrent();
        foreach (Component component in Scenes.FindAll<Component>(includeInactive: true).Where(c => c.IsCreated))
            component.OnQuit();
        Scenes.DestroyAll();
        Physics.Dispose();
        Services.Dispose();
    }
}
