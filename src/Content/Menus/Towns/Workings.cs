/*
 * Fills two nodes that stand for the same landmark without and with power. A solid part is built
 * once and put under both, still and moving, while beams and particles go under the powered node
 * only. Showing one node or the other is left to the caller; the methods return the instance so
 * that calls can be chained.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The moving parts of a landmark: they stand still in the dark, and run once it has power.</summary>
public sealed class Workings(Node dark, Node powered)
{
    private static readonly Material Shining = Material.Additive(Color.White);

    /// <param name="spin">Degrees a second about the part's own axes.</param>
    public Workings Turning(Vector3 at, Vector3 spin, Action<MeshBuilder> draw)
    {
        Part(at, draw).Spinning(spin);
        return this;
    }

    /// <param name="reach">Degrees either way.</param>
    public Workings Rocking(Vector3 at, Vector3 reach, float period, Action<MeshBuilder> draw)
    {
        // The clip ends in the pose it began with, so the loop has no jump: a reach of 14 and a
        // period of 3 give -14 at 0, 14 at 1.5 and -14 at 3 seconds.
        Part(at, draw).Animate(AnimationClip.Loop("Rock", clip => clip.Eased(Ease.InOut).Turn(
            "",
            (0, -reach.X, -reach.Y, -reach.Z),
            (period / 2, reach.X, reach.Y, reach.Z),
            (period, -reach.X, -reach.Y, -reach.Z))));
        return this;
    }

    /// <summary>Two shafts of light, back to back, that sweep round; they rise by so many degrees.</summary>
    public Workings Beams(Vector3 at, float length, float rise, Color light)
    {
        // The lathe draws a shaft upright, so a tilt of 90 degrees less the rise lays it down.
        // With a length of 24 it widens from 0.4 to about 2.7 while fading out.
        Mesh shafts = new MeshBuilder().Around(2, side => side.At(default, new Vector3(90 - rise, 0, 0), shaft => shaft
            .Gradient(light.WithAlpha(0.3f), light.WithAlpha(0))
            .Lathe([new(0.4f, 0), new(length / 9, length)], 8, caps: false))).Build();
        powered.Part("Beams", shafts, at, Shining).Spinning(new Vector3(0, 45, 0));
        return this;
    }

    public Workings Smoke(Vector3 at, float size = 1.2f) => Emit(at, new ParticleEmitter
    {
        Material = Particles.Puffs,
        Rate = 3,
        Prewarm = true,
        Speed = (1.2f, 1.8f),
        Spread = 12,
        Gravity = new Vector3(0.5f, 0, 0),
        Lifetime = (2.5f, 3.5f),
        Size = (size, 1.3f * size),
        Growth = 3,
        FadeIn = 0.1f,
        Color = Color.Hex(0xEADCFF, 0.55f),
    });

    /// <summary>
    /// The slowest drops get 85% of the speed: 6 gives 5.1 to 6. Without a direction the jet goes
    /// up.
    /// </summary>
    public Workings Spray(Vector3 at, Color color, float speed, Vector3? direction = null) =>
        Emit(at, new ParticleEmitter
        {
            Material = Particles.Puffs,
            Rate = 45,
            Prewarm = true,
            Direction = direction ?? Vector3.Up,
            Speed = (0.85f * speed, speed),
            Spread = 20,
            Gravity = Vector3.Down * 11,
            Lifetime = (0.9f, 1.3f),
            Size = (0.35f, 0.6f),
            Streak = 0.05f,
            Color = color,
            EndColor = color.WithAlpha(0.4f),
        });

    private Workings Emit(Vector3 at, ParticleEmitter emitter)
    {
        powered.AddChild("Particles", at).Add(emitter);
        return this;
    }

    /// <summary>
    /// Both copies share one mesh and place; the still one gets a material without glow.
    /// </summary>
    private Node Part(Vector3 at, Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        Mesh mesh = builder.Build();
        dark.Part("Still", mesh, at, new Material { Glow = 0 });
        return powered.Part("Moving", mesh, at);
    }
}
