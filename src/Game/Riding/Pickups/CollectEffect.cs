/*
 * Switches its node on at a given place, plays the flash and switches the node off after
 * ShownTime, which leaves the same instance ready for another Show.
 */
namespace Vontarelka.Game.Riding;

/// <summary>The short flash where a special pick-up was taken.</summary>
public sealed class CollectEffect : Component
{
    public const string Resource = "CollectEffect";
    public const string FlashState = "CoinCollect";

    private const float ShownTime = 2f;

    private float playTimer;

    public required Animator effectAnimator { get; set; }

    public void Show(Vector3 localPosition, Quaternion rotation)
    {
        (Node.LocalPosition, Node.Rotation) = (localPosition, rotation);
        Node.Active = effectAnimator.Enabled = true;
        effectAnimator.Play(FlashState, 0f);
        playTimer = ShownTime;
    }

    protected override void FixedUpdate()
    {
        // Show refills the timer, so a call during a flash keeps the node on for two more seconds.
        if ((playTimer -= Time.Delta) <= 0f)
            Node.Active = false;
    }
}
