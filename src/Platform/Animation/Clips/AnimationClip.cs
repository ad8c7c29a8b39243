namespace Vontarelka.Platform.Animation;

/// <summary>
/// Keyed motion under the name of the animator state that plays it. Clips never change and find their nodes by path,
/// so one clip serves any number of objects and worlds.
/// <code>
/// AnimationClip.Once("Pop", clip => clip
///     .Scale("Icon", (0, 0), (0.3f, 1, Ease.OutBack))
///     .Move("", (0, 0, -2, 0), (0.3f, 0, 0, 0)));
/// </code>
/// </summary>
public sealed record AnimationClip
{
    private AnimationClip(string name, bool loops, Action<ClipBuilder>? build)
    {
        var builder = new ClipBuilder();
        build?.Invoke(builder);
        Name = name;
        Loops = loops;
        Length = builder.Length > 0f ? builder.Length : 1f;
        Tracks = [.. builder.Tracks];
    }

    public string Name { get; init; }
    public bool Loops { get; }

    /// <summary>In seconds. A still pose counts as one second.</summary>
    public float Length { get; }

    internal ClipTrack[] Tracks { get; }
    internal AnimationClip? BlendClip { get; private init; }
    internal AnimatorParameter BlendParameter { get; private init; }

    /// <summary>Plays through and holds its last pose.</summary>
    public static AnimationClip Once(string name, Action<ClipBuilder> build) => new(name, loops: false, build);

    public static AnimationClip Loop(string name, Action<ClipBuilder> build) => new(name, loops: true, build);

    /// <summary>Keys nothing: poses and flags that other states change go back to how they were authored.</summary>
    public static AnimationClip Rest(string name) => new(name, loops: false, null);

    /// <summary>This clip with another laid over it, in step, as far as a float parameter (0..1) says.</summary>
    public AnimationClip BlendedWith(AnimationClip other, AnimatorParameter parameter) =>
        this with { BlendClip = other, BlendParameter = parameter };

    internal float SecondsAt(float normalizedTime) => (Loops ? Repeat(normalizedTime, 1f) : normalizedTime) * Length;
}
