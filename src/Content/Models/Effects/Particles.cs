/*
 * Makes ready-set particle emitters for other models to hang on their nodes. Each method returns a
 * new emitter, but the materials are single shared objects, so a change to one of them shows in
 * every emitter that uses it. A Burst gives a number of particles at once and a Rate a steady
 * stream; Rubble, Spray and Sparks take both, with the rate at zero unless the caller asks for it.
 * Where a width, size or speed is passed in, other values are multiples of it, so that the effect
 * keeps its proportions.
 */
namespace Vontarelka.Content.Models;

/// <summary>Dust, spray, smoke and sparks.</summary>
public static class Particles
{
    /// <summary>
    /// White and without a texture, so that Rubble's own colour decides how the chips look.
    /// </summary>
    private static readonly Material Grit = Material.Translucent(Color.White);
    /// <summary>
    /// Shared by DustRing and DustFountain, so that both kinds of dust match.
    /// </summary>
    private static readonly Color DustColor = Color.Hex(0xDCC3A0, 0.7f);

    /// <summary>
    /// For particles that must keep their colour against a bright sky or sand, where added light turns white.
    /// </summary>
    public static Material Puffs { get; } =
        new() { Texture = Texture.SoftDot, Blend = Blend.Alpha, Lit = false, TwoSided = true, DepthBias = 1f };

    /// <summary>
    /// Like Grit, but cut to a disc by its texture, for specks that should look round.
    /// </summary>
    public static Material Chips { get; } = Material.Translucent(Color.White, Texture.Disc);

    /// <summary>A ring of dust that rolls outwards, once.</summary>
    public static ParticleEmitter DustRing(float width) => new()
    {
        Material = Puffs,
        Burst = 16,
        Shape = EmitterShape.Ring,
        Area = new Vector3(width),
        Speed = (width * 1.5f, width * 2.5f),
        Drag = 3f,
        Gravity = Vector3.Up * 2.5f,
        Lifetime = (0.6f, 1f),
        Size = (width * 0.4f, width * 0.7f),
        Growth = 2f,
        Color = DustColor,
    };

    /// <summary>Dust that keeps boiling up.</summary>
    public static ParticleEmitter DustFountain(float width) => new()
    {
        Material = Puffs,
        Rate = 16f,
        Area = new Vector3(width, 0f, width),
        Spread = 35f,
        Speed = (5f, 11f),
        Gravity = Vector3.Down * 9f,
        Lifetime = (0.7f, 1.1f),
        Size = (2f, 3.5f),
        Growth = 1.8f,
        Color = DustColor,
    };

    /// <summary>Chips of stone, in one burst or at a steady rate.</summary>
    public static ParticleEmitter Rubble(int burst, float rate = 0f) => new()
    {
        Material = Grit,
        Burst = burst,
        Rate = rate,
        Area = new Vector3(3f, 0f, 3f),
        Spread = 50f,
        Speed = (8f, 17f),
        Gravity = Vector3.Down * 30f,
        Lifetime = (0.7f, 1f),
        Size = (0.2f, 0.55f),
        Spin = (-400f, 400f),
        Color = Color.Hex(0x5E4638),
        EndColor = Color.Hex(0x5E4638),
    };

    /// <summary>
    /// Water thrown up from a patch 2.5 units wide. Gravity is more than twice that of
    /// DustFountain: the fastest drop, sent straight up at 11, stops after 11 / 20 = 0.55 s about 3
    /// units up, and is gone by 0.9 s, before it is back on the ground. Spray(12) is one splash,
    /// Spray(0, 30f) a stream.
    /// </summary>
    public static ParticleEmitter Spray(int burst, float rate = 0f) => new()
    {
        Material = Puffs,
        Burst = burst,
        Rate = rate,
        Area = new Vector3(2.5f, 0f, 2.5f),
        Spread = 35f,
        Speed = (4f, 11f),
        Gravity = Vector3.Down * 20f,
        Lifetime = (0.6f, 0.9f),
        Size = (0.8f, 1.6f),
        Growth = 1.8f,
        Color = Color.Hex(0xF2FBFF, 0.9f),
    };

    /// <summary>
    /// The colour is given as plain RGB, since the opacity of 0.7 is added here. A size of 2 gives
    /// puffs that start between 1.4 and 2 wide. With no gravity set, they drift on at the slow
    /// speed they start with.
    /// </summary>
    public static ParticleEmitter Smoke(float rate, float size, uint color = 0xB9B4BC) => new()
    {
        Material = Puffs,
        Rate = rate,
        Spread = 25f,
        Speed = (1.5f, 3.5f),
        Lifetime = (1f, 1.6f),
        Size = (size * 0.7f, size),
        Growth = 2.6f,
        Color = Color.Hex(color, 0.7f),
    };

    /// <summary>
    /// Speed also sets the size, so faster sparks are bigger: the default of 7 gives speeds from
    /// 2.8 to 7 and a size of 0.21. They end in the danger colour at zero opacity, and so fade out
    /// instead of vanishing.
    /// </summary>
    public static ParticleEmitter Sparks(int burst, float rate = 0f, float speed = 7f) => new()
    {
        Burst = burst,
        Rate = rate,
        Spread = 75f,
        Speed = (speed * 0.4f, speed),
        Gravity = Vector3.Down * 16f,
        Lifetime = (0.25f, 0.55f),
        Size = speed * 0.03f,
        Streak = 0.05f,
        Color = Color.Hex(0xFFE0B0),
        EndColor = Signal.Deadly.WithAlpha(0f),
    };

    /// <summary>Streaks that fly out in all directions whenever the emitter is switched on.</summary>
    public static ParticleEmitter Starburst(Color color, int count, float speed) => new()
    {
        Material = Puffs,
        Burst = count,
        Shape = EmitterShape.Sphere,
        Area = new Vector3(0.6f),
        Speed = (0.5f * speed, speed),
        Drag = 4f,
        Lifetime = (0.25f, 0.5f),
        Size = (0.2f, 0.36f),
        Growth = 0.3f,
        Streak = 0.035f,
        Color = Lerp(color, Color.White, 0.5f),
        EndColor = color,
    };

    /// <summary>A cloud that swells whenever the emitter is switched on.</summary>
    public static ParticleEmitter Cloud(Color color, int count, float size) => new()
    {
        Material = Puffs,
        Burst = count,
        Shape = EmitterShape.Sphere,
        Area = new Vector3(0.5f * size),
        Speed = (size, 2.5f * size),
        Drag = 4f,
        Gravity = Vector3.Up * 1.5f,
        Lifetime = (0.6f, 1.1f),
        Size = (0.7f * size, size),
        Growth = 1.9f,
        Color = color,
    };

    /// <summary>
    /// Speed and size both follow the width: a width of 5 gives speeds from 5 to 12 and puffs from
    /// 3 to 5 wide. Strong drag stops them early, and the upward gravity then lifts them while they
    /// darken and fade.
    /// </summary>
    public static ParticleEmitter Fireball(float width) => new()
    {
        Material = Puffs,
        Burst = 14,
        Shape = EmitterShape.Sphere,
        Speed = (width, width * 2.4f),
        Drag = 4f,
        Gravity = Vector3.Up * 6f,
        Lifetime = (0.4f, 0.8f),
        Size = (width * 0.6f, width),
        Growth = 1.6f,
        Color = Color.Hex(0xFFD670),
        EndColor = Color.Hex(0x8A2A20, 0f),
    };
}
