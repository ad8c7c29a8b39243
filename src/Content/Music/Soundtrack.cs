/*
 * Composes the songs when Tracks is first needed and keeps them for the life of the program. Build
 * wraps each one in an AudioItem for a new controller, and the credits read the same list for its
 * names. A new song must take the place that its MusicType value has.
 */
namespace Vontarelka.Content.Music;

/// <summary>The playlist, and the audio controller that plays it.</summary>
public static class Soundtrack
{
    /// <summary>In the order of <see cref="MusicType"/>.</summary>
    public static IReadOnlyList<AudioClip> Tracks { get; } =
    [
        Lamplighter.Compose(),
        CourierRun.Compose(),
        Gatekeeper.Compose(),
        AcrossTheBay.Compose(),
        NeonAfterimage.Compose(),
        EscapeVelocity.Compose(),
    ];

    public static Node Build()
    {
        var listener = new AudioListener();
        var controller = new AudioController
        {
            listener = listener,
            BackgroundMusics = [.. Tracks.Select(Entry)],
            AudioItems = [new() { type = AudioController.Effect.Music, clip = Sfx.CasetteInsert }],
        };
        return new Node("Audio").With(listener, new AudioSource(), controller);
    }

    private static AudioItem Entry(AudioClip track) =>
        new() { clip = track, description = track.Name, availableForPlay = true };
}
