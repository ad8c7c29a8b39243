namespace Vontarelka.Platform.Scenes;

/// <summary>
/// A behaviour attached to a <see cref="Scenes.Node"/>. Its public fields and settable properties are what a designer
/// sets and what a copy of it takes along; everything private is run-time state and starts afresh in a copy.
/// </summary>
public abstract class Component
{
    private Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");
    public World World => Node.World;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowSwitches();
        }
    } = true;

    /// <summary>Enabled, and on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }
    internal (int Order, long Arrival) Place { get; private set; }

    protected GameTime Time => World.Time;
    protected Dice Random => World.Random;
    protected InputState Input => World.Input;
    protected SceneGraph Scenes => World.Scenes;

    /// <summary>
    /// Lower updates earlier. Equals update in the order they joined the world, parents before children.
    /// </summary>
    protected virtual int Order => 0;

    /// <summary>Runs a timed sequence up to its first wait. It ends early when the node is switched off.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(Node, steps);

    /// <summary>Does one thing after some scaled time, unless the node is switched off first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Once, when the node first becomes live, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update of any kind.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>
    /// The node's world pose has changed since it was last read. Take note only: do not read it in here.
    /// </summary>
    protected internal virtual void OnMoved() { }

    /// <summary>A collider on this node has begun to overlap another, and one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Every further fixed step of the overlap.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnBackground(bool away) { }

    /// <summary>The application is about to end. Everything still exists.</summary>
    protected internal virtual void OnQuit() { }

    internal void AttachTo(Node owner) => node = owner;

    internal void JoinWorld() => Place = World.Scheduler.NextPlace(Order);

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;

        IsCreated = true;
        OnCreate();
    }

    internal void Start()
    {
        IsStarted = true;
        World.Scheduler.Add(this);
        OnStart();
    }

    /// <summary>Starts or stops running, as this component's flag and its node now say.</summary>
    internal void FollowSwitches()
    {
        bool shouldRun = IsCreated && !IsDestroyed && Enabled && Node.IsLive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Scheduler.Add(this);
            OnEnable();
        }
        else
        {
            World.Scheduler.Remove(this);
            OnDisable();
        }
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        FollowSwitches();
        if (IsCreated)
            OnDestroy();
    }
}
