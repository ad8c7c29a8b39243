/*
 * Shows what a town object still costs and eases the tag between its resting pose and a raised,
 * enlarged one. MapObject hands itself over through SetMapObject, which must happen before OnStart
 * reads the cost. OnStart records the resting pose from which both targets are worked out;
 * SelectFromMap only sets state, and FixedUpdate does the moving while the road camera is enabled.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>
/// The price tag that floats over an unpowered town object. Its own object carries the collider to tap.
/// </summary>
public sealed class MapEnergyIcon : Component
{
    private const float SelectedSize = 2.5f;
    private const float SelectedHeight = 1.5f;
    private const float QuickRate = 10;
    private const float ShrinkRate = 5;
    private const float SettleTime = 2;

    public required TextMesh costText;
    public required Color fontNotEnoughMoneyColor;
    public required AudioSource selectAudio;

    private MapObject? owner;
    private Vector3 startScale;
    private Vector3 startPosition;
    private Color defaultFontColor;
    /// <summary>
    /// Seconds of easing left on the way back; it runs down only while the tag is not selected.
    /// </summary>
    private float zoomTimer;

    /// <summary>How every icon is turned in the world.</summary>
    public static Quaternion Facing => Quaternion.Euler(332, 165, 320);

    public bool IsActivated { get; private set; }

    public MapObject mapObject =>
        owner ?? throw new ContentFault($"\"{Node.Name}\" has been given no town object to price.");

    /// <summary>Takes the town object whose cost the tag shows, and writes that cost.</summary>
    public void SetMapObject(MapObject priced)
    {
        owner = priced;
        costText.Show($"{priced.BatteryCost}");
    }

    public void SelectFromMap(bool enable)
    {
        IsActivated = enable;
        zoomTimer = SettleTime;
        if (enable)
            selectAudio.Play();
    }

    protected override void OnStart()
    {
        (startScale, startPosition, defaultFontColor) = (Node.LocalScale, Node.LocalPosition, costText.Color);
        Node.Rotation = Facing;
        SetCost(mapObject.BatteryCost);
    }

    protected override void FixedUpdate()
    {
        if (!mapObject.roadCamera.Enabled)
            return;

        if (IsActivated)
        {
            // The height is multiplied, not added to: a resting Y of 4 rises to 6.
            EaseTo(startPosition with { Y = startPosition.Y * SelectedHeight }, startScale * SelectedSize, QuickRate);
        }
        else if (zoomTimer > 0)
        {
            zoomTimer -= Time.Delta;
            EaseTo(startPosition, startScale, ShrinkRate);
        }

        // Written again on each step because the battery total can change while the tag is in
        // view, and the colour with it.
        SetCost(mapObject.BatteryCost);
    }

    private void EaseTo(Vector3 position, Vector3 scale, float scaleRate)
    {
        Node.LocalPosition = Lerp(Node.LocalPosition, position, QuickRate * Time.Delta);
        Node.LocalScale = Lerp(Node.LocalScale, scale, scaleRate * Time.Delta);
    }

    private void SetCost(int cost)
    {
        costText.Show($"{cost}");
        // Without GameStats the comparison with null is false, so the default colour stays; a
        // total equal to the cost counts as enough.
        costText.Color = GameStats.Instance?.TotalBattery < cost ? fontNotEnoughMoneyColor : defaultFontColor;
    }
}
