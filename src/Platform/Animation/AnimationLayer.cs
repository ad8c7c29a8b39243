using System.Runtime.CompilerServices;

namespace Vontarelka.Platform.Animation;

/// <summary>
/// The states of which an animator plays one at a time; it starts in the first. Shared like the clips themselves.
/// Where nothing else needs setting, a list of clips will do: <c>States = [Closed, Opening]</c>.
/// </summary>
[CollectionBuilder(typeof(AnimationLayer), nameof(Of))]
public sealed class AnimationLayer(params AnimationClip[] states)
{
    public string Name { get; init; } = "Base";

    /// <summary>How far the layer covers those below it at the start, 0..1.</summary>
    public float Weight { get; init; } = 1f;

    /// <summary>The seconds that a change of state takes.</summary>
    public float CrossFade { get; init; }

    /// <summary>Picks the state whenever a parameter has changed. Null lets the playing state run on.</summary>
    public Func<Animator, AnimationClip?>? Choose { get; init; }

    internal AnimationClip[] States => states;

    public static AnimationLayer Of(ReadOnlySpan<AnimationClip> states) => new([.. states]);

    public ReadOnlySpan<AnimationClip>.Enumerator GetEnumerator() =>
        new ReadOnlySpan<AnimationClip>(states).GetEnumerator();

    internal AnimationClip? Find(string state)
    {
        foreach (AnimationClip clip in states)
        {
            if (clip.Name == state)
                return clip;
        }

        return null;
    }
}
