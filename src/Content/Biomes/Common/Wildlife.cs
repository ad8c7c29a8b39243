/*
 * Makes the moving life of a landscape: birds as a small node tree, and wind as particle emitters.
 * Flock hangs winged birds on a spinning node, and a shared looping clip flaps their wings. Dust
 * sets up a complete emitter, and Gusts takes one and overrides what must differ.
 */
namespace Vontarelka.Content.Biomes;

/// <summary>Small things that move, so that a landscape is alive.</summary>
public static class Wildlife
{
    private static readonly Prop Wing = new(m => m.Paint(Color.White).TwoSided(wing => wing
        .Triangle(new(0, 0, 0.9f), new(1.2f, 0.25f, 0.5f), new(0, 0, -0.8f))
        .Triangle(new(1.2f, 0.25f, 0.5f), new(2.6f, 0, -0.4f), new(0.6f, 0.12f, -0.2f))));

    /// <summary>
    /// The names Left and Right must match the wing nodes that Flock creates. First and last keys
    /// are equal, so the loop closes without a jerk.
    /// </summary>
    private static readonly AnimationClip[] Flapping =
    [
        AnimationClip.Loop("Flap", c => c.Eased(Ease.InOut)
            .Rotation("Left", (0f, 0, 0, -30), (0.35f, 0, 0, 20), (0.7f, 0, 0, -30))
            .Rotation("Right", (0f, 0, 0, 30), (0.35f, 0, 0, -20), (0.7f, 0, 0, 30))),
    ];

    /// <summary>Birds that wheel about the object's origin.</summary>
    public static Node Flock(Color plumage, Dice dice, int birds = 4)
    {
        Node flock = new Node("Flock").Spinning(new Vector3(0f, -22f, 0f));
        var feathers = new Material { Color = plumage, Lit = false };
        for (int i = 0; i < birds; i++)
        {
            // The same rotation sets both place and heading, so a bird's wings lie along the
            // radius and its body along the circle. Stopping at 200 degrees keeps the birds in a
            // loose group rather than a full ring.
            var bearing = Quaternion.Euler(0f, dice.Range(0f, 200f), 0f);
            var place = new Vector3(dice.Range(10f, 22f), dice.Range(-4f, 4f), 0f);
            Node bird = flock.AddChild(new Node("Bird") { LocalPosition = bearing * place, LocalRotation = bearing });
            bird.AddChild("Right").Add(new MeshRenderer { Mesh = Wing.Mesh, Material = feathers });
            bird.AddChild(new Node("Left") { LocalScale = new(-1, 1, 1) })
                .Add(new MeshRenderer { Mesh = Wing.Mesh, Material = feathers });
            bird.Add(new Animator { States = [.. Flapping], Speed = dice.Range(0.7f, 1.1f) });
        }

        // The caller gets a still outer node to place and turn, while the spin stays on the flock
        // inside it.
        var perch = new Node("Birds");
        perch.AddChild(flock);
        return perch;
    }

    /// <summary>Streaks that race across the picture from the left.</summary>
    public static ParticleEmitter Gusts(Color color)
    {
        // Keeps Dust's material, spread and streak. Wind 22 gives speeds of 13.2 to 22, so with
        // the short lifetimes below a streak travels roughly 4 to 11.
        ParticleEmitter gusts = Dust(color, rate: 70f, wind: 22f);
        gusts.LocalSpace = true;
        gusts.Area = new Vector3(22f, 8f, 3f);
        gusts.Direction = new Vector3(1f, -0.1f, -0.15f);
        gusts.Lifetime = (0.3f, 0.5f);
        gusts.Size = (0.03f, 0.08f);
        return gusts;
    }

    /// <summary>Grains on the wind, as an atmosphere's weather.</summary>
    public static ParticleEmitter Dust(Color color, float rate, float wind) => new()
    {
        Material = Material.Translucent(Color.White, Texture.SoftDot),
        Rate = rate,
        Prewarm = true,
        Area = new Vector3(70f, 12f, 70f),
        Direction = new Vector3(1f, 0.05f, -0.5f),
        Spread = 10f,
        Speed = (0.6f * wind, wind),
        Lifetime = (1.2f, 2f),
        Size = (0.1f, 0.22f),
        Streak = 0.06f,
        FadeIn = 0.3f,
        Color = color,
    };
}
