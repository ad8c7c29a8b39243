namespace Vontarelka.Game.Frontend;

/// <summary>The burst over a town object that has been powered, showing what it grants.</summary>
public sealed class MapItemUnlock : Component
{
    public const string UnlockAnimationName = "itemUnlock";

    private const float ShowTime = 2.5f;

    public required Animator UnlockAnimator;
    public (PlayerStatType type, Node innerObject)[] ObjectToActivate = [];

    private PlayerStatType currentType;

    /// <summary>How every effect is turned in the world.</summary>
    public static Quaternion Facing => Quaternion.Euler(0, 228.7f, 0);

    public void Prepare(PlayerStatType granted)
    {
        currentType = granted;
        Node.Scale = new Vector3(2);
        Node.Rotation = Facing;
        Node.Active = false;
    }

    public void StartEffect()
    {
        Node.Active = true;
        Array.Find(ObjectToActivate, entry => entry.type == currentType).innerObject?.Active = true;
        UnlockAnimator.Enabled = true;
        UnlockAnimator.Play(UnlockAnimationName);
        After(ShowTime, () => Node.Active = false);
    }

    // Leaving the map cuts the effect short; it must not start over on the way back.
    protected override void OnDisable() => Node.Active = false;
}
