namespace Vontarelka.Content.Sounds;

/// <summary>Every sound effect, by topic. Those whose names end in "Loop" are made to be looped.</summary>
public static partial class Sfx
{
    public static IEnumerable<AudioClip> All =>
        typeof(Sfx).GetProperties().Where(property => property.PropertyType == typeof(AudioClip))
            .Select(property => property.GetValue(null)).OfType<AudioClip>();
}
