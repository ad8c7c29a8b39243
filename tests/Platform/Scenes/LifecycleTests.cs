/*
 * Records the callbacks that nodes receive and compares their order with what is expected. Logged
 * makes a node whose Logger adds "name.step" to the shared events list and can run an action at
 * one chosen step, which lets a test switch nodes in the middle of a callback. The other tests
 * cover delayed routines and singletons, both of which end with their node. Each test case has its
 * own game and list.
 */
namespace Vontarelka.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly List<string> events = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void StepsRunInOrderAndParentsFirst()
    {
        Node root = Logged("a");
        root.AddChild(Logged("b"));
        game.Add(root);
        game.Step();
        // Destruction waits: the next step still updates both nodes before it disables and
        // destroys them. At a time scale of 0 that step has no fixed update.
        root.Destroy();
        game.World.Time.Scale = 0;
        game.Step();

        Assert.Equal(
            "a.create b.create a.enable b.enable a.start b.start a.fixed b.fixed a.update b.update "
            + "a.update b.update a.disable b.disable a.destroy b.destroy",
            string.Join(' ', events));
    }

    [Fact]
    public void AChildIsCreatedEvenWhenItsParentSwitchesItselfOffWhileBeingCreated()
    {
        Node menu = Logged("menu", on: "create", self => self.Active = false);
        menu.AddChild(Logged("panel"));
        menu.AddChild(Logged("hidden")).Active = false;
        game.Add(menu);
        game.Step();

        // The panel is created although its parent is already off, but "hidden", itself inactive,
        // is not. Nobody is enabled.
        Assert.Equal(["menu.create", "panel.create"], events);
        Assert.Null(game.World.Scenes.Find("panel"));
    }

    [Fact]
    public void SwitchingObjectsDuringAnUpdateNeitherSkipsNorRepeatsAnyone()
    {
        Node first = game.Add(Logged("first"));
        game.Add(Logged("second", on: "update", self =>
        {
            // In frame 1 this switches the first node off, and in frame 2 on again. Its turn in
            // frame 2 has passed by then, so it has a single update in all.
            first.Active = !first.Active;
            self.Active = false;
            self.Active = true;
        }));
        game.Add(Logged("third"));
        game.Run(2 * HeadlessGame.FrameTime);

        Assert.Equal(
            ["first.update", "second.update", "third.update", "second.update", "third.update"],
            events.Where(name => name.EndsWith("update")));
    }

    [Fact]
    public void ARoutineWaitsInScaledTimeAndEndsWithItsNode()
    {
        Component kept = game.Add(Logged("kept")).Components[0];
        Component interrupted = game.Add(Logged("interrupted")).Components[0];
        bool done = false;
        kept.After(1f, () => done = true);
        // At half speed this would fire after 1 second, well before the run ends at 2, so a
        // surviving routine would be noticed.
        interrupted.After(0.5f, () => Assert.Fail("The routine outlived its node."));
        interrupted.Node.Active = false;
        // Switching the node back on must not revive the routine.
        interrupted.Node.Active = true;
        game.World.Time.Scale = 0.5f;

        // One second of scaled time at a scale of 0.5 takes 2 seconds of the game's running time.
        Assert.Equal(2f, game.RunUntil(() => done), 0.05f);
    }

    [Fact]
    public void ASingletonBelongsToOneWorldAndEndsWithItsObject()
    {
        var logger = game.Add(Logged("only")).Require<Logger>();
        Singleton.Set(logger);
        // While the second game exists, lookups go to its world, which has no such singleton.
        // After its disposal the first world's one is found again.
        using (new HeadlessGame())
            Assert.Null(Singleton.Get<Logger>());

        logger.Node.Destroy(delay: 1f);
        // 0.9 seconds fall short of the delay of 1, and 0.2 more pass it.
        game.Run(0.9f);
        Assert.Same(logger, Singleton.Get<Logger>());
        game.Run(0.2f);
        Assert.Null(Singleton.Get<Logger>());
    }

    private Node Logged(string name, string? on = null, Action<Node>? act = null) => new Node(name).With(new Logger
    {
        Report = (self, step) =>
        {
            // The event is noted before the action runs, so whatever the action triggers appears
            // after it in the list. With no step given, the comparison fails and nothing runs.
            events.Add($"{name}.{step}");
            if (step == on)
                act?.Invoke(self);
        },
    });

    private sealed class Logger : Component
    {
        /// <summary>
        /// Required, so that it is set before the first callback needs it.
        /// </summary>
        public required Action<Node, string> Report { get; init; }

        protected override void OnCreate() => Report(Node, "create");
        protected override void OnEnable() => Report(Node, "enable");
        protected override void OnStart() => Report(Node, "start");
        protected override void FixedUpdate() => Report(Node, "fixed");
        protected override void Update() => Report(Node, "update");
        protected override void OnDisable() => Report(Node, "disable");
        protected override void OnDestroy() => Report(Node, "destroy");
    }
}
