namespace Vontarelka.Game.Presentation;

/// <summary>Makes the sounds of its object bend in pitch as they pass.</summary>
public sealed class AudioSetDopplerOnStart : Component
{
    public float dopplerValue = 1f;

    protected override void OnStart()
    {
        foreach (AudioSource source in Node.Components.OfType<AudioSource>())
            source.DopplerLevel = dopplerValue;
    }
}
