namespace Vontarelka.Content.Music;

/// <summary>The audio controller with its playlist.</summary>
public static class Soundtrack
{
    public static Node Build()
    {
        var listener = new AudioListener();
        return new Node("Audio").With(listener, new AudioSource(), new AudioController { listener = listener });
    }
}
