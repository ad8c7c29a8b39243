/*
 * Moves emitters and trails along X in a headless game and examines the corners of the quads they
 * would draw. Travel shifts a node by one unit before each step, which makes places easy to
 * predict at 30 frames a second. Drawn builds the quads for the camera and checks them against the
 * effect's bounds, so it may be called only while there is something to draw; the tests expect
 * null bounds once an effect has died away.
 */
namespace Vontarelka.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Camera camera;

    public EffectTests() =>
        camera = game.Add(new Node("Camera") { LocalPosition = new Vector3(0, 0, -200) }).Add(new Camera());

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMovingEmitterStrewsEvenlyAndNothingAlongATeleport()
    {
        ParticleEmitter emitter = Add(new ParticleEmitter { Rate = 120f, Speed = 0f, Lifetime = 5f });
        Travel(emitter.Node, frames: 30);

        // Corners 0 and 2 of a quad are opposite, so their mean is its centre. At a rate of 120
        // four particles share each unit travelled, 0.25 apart; the first four are left out.
        float[] places = [.. Drawn(emitter).Chunk(6).Select(quad => (quad[0].X + quad[2].X) / 2f).Skip(4)];
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.Equal(0.25f, pair.Second - pair.First, 0.01f));

        emitter.Node.Position = new Vector3(500, 0, 0);
        game.Step();
        // Old particles end near 30 and new ones start at 500, so nothing may lie between.
        Assert.DoesNotContain(Drawn(emitter), corner => corner.X is > 31f and < 499f);
    }

    [Fact]
    public void ABurstGoesOffWhereTheEffectIsPutEachTimeItIsSwitchedOnAndHoldsStillInAPause()
    {
        ParticleEmitter emitter = Add(new ParticleEmitter { Burst = 12, Shape = EmitterShape.Sphere, Lifetime = 0.5f });
        foreach (float x in (float[])[10f, 20f])
        {
            emitter.Node.Active = true;
            // In the second round the node is switched on while still at 10 and then moved to 20.
            // The burst must therefore wait for the step instead of going off when switched on.
            emitter.Node.Position = new Vector3(x, 0, 0);
            game.Step();
            Vector3[] corners = Drawn(emitter);
            Assert.Equal(12 * 6, corners.Length);
            Assert.All(corners, corner => Assert.Equal(x, corner.X, 0.5f));

            game.World.Time.Scale = 0f;
            // A second of real time would outlast the lifetime of 0.5, so the particles survive
            // only if they age in scaled time.
            game.Run(1f);
            Assert.Equal(corners, Drawn(emitter));

            game.World.Time.Scale = 1f;
            game.Run(0.6f);
            Assert.Null(emitter.DrawnBounds);
            emitter.Node.Active = false;
        }
    }

    [Fact]
    public void ATrailReachesBackOneLifetimeAndDiesAwayWhenSwitchedOff()
    {
        Trail trail = Add(new Trail { Lifetime = 0.5f });
        Travel(trail.Node, frames: 60);
        Assert.Equal(60f, Drawn(trail).Max(corner => corner.X), 0.01f);
        // Half a second is 15 frames of one unit, so the tail lies at 60 - 15 = 45, give or take
        // one frame's travel.
        Assert.Equal(45f, Drawn(trail).Min(corner => corner.X), 1.01f);

        trail.Node.Position = new Vector3(-500, 0, 0);
        game.Run(0.1f);
        // Just 0.1 seconds have passed, less than a lifetime, so the old stretch must be dropped
        // by the jump and not by age.
        Assert.All(Drawn(trail), corner => Assert.Equal(-500f, corner.X, 1f));

        trail.Emitting = false;
        game.Run(0.6f);
        Assert.Null(trail.DrawnBounds);
    }

    private T Add<T>(T effect) where T : Component => game.Add(new Node("Effect")).Add(effect);

    private void Travel(Node node, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            node.Position += Vector3.Right;
            game.Step();
        }
    }

    /// <summary>The corners that would be drawn, each checked against the box by which the effect is culled.</summary>
    private Vector3[] Drawn(QuadRenderer effect)
    {
        Bounds bounds = Assert.NotNull(effect.DrawnBounds);
        var quads = new QuadList();
        effect.Build(quads, new Viewpoint(camera));
        Vector3[] corners = [.. quads.Vertices.ToArray().Select(vertex => vertex.Position)];
        // Including a corner leaves the bounds unchanged only if it was already inside them.
        Assert.All(corners, corner => Assert.Equal(bounds, bounds.Including(corner)));
        return corners;
    }
}
