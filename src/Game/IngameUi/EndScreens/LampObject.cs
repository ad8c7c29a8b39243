namespace Vontarelka.Game.IngameUi;

/// <summary>The lamp of one limit, which stands at its place along the gauge.</summary>
public sealed class LampObject : IOwnedData
{
    public required UiRect post;
    public required Node onLamp;
    public required Node offLamp;
    public required Text limitText;

    /// <param name="place">How far along the gauge the limit lies, 0..1.</param>
    public void Set(int limit, float place, bool lit)
    {
        post.AnchorMin = post.AnchorMax = post.AnchorMin with { X = place };
        limitText.Show($"{limit}");
        (onLamp.Active, offLamp.Active) = (lit, !lit);
    }

    public void Light()
    {
        (onLamp.Active, offLamp.Active) = (true, false);
        onLamp.Get<AudioSource>()?.Play();
    }
}
