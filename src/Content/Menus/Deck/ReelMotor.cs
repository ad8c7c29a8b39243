namespace Vontarelka.Content.Menus;

/// <summary>Turns the deck's reels while its play key is down.</summary>
public sealed class ReelMotor : Component
{
    private const float DegreesPerSecond = -200;

    public required Animator PlayKey;
    public required Node[] Reels;

    protected override void Update()
    {
        if (PlayKey.State != MusicPlayer.KeyDown)
            return;

        foreach (Node reel in Reels)
            reel.Rotate(Vector3.Forward * (DegreesPerSecond * Time.Delta));
    }
}
