/*
 * Makes the turning sails that complete a mill tower.
 */
namespace Vontarelka.Content.Models;

public static class Mills
{
    /// <summary>
    /// The tower's axle ends here and the sails hang here, so moving it moves both.
    /// </summary>
    public static readonly Vector3 Hub = new(0, 8.6f, -2.6f);

    /// <summary>
    /// Laid out flat, where Around can repeat the sail, then stood upright by the 90 degree turn.
    /// </summary>
    private static readonly Prop SailCross = new(m => m
        .At(default, new Vector3(90, 0, 0), cross => cross.Around(4, sail => sail
            .Paint(Buildings.Timber).Beam(default, new(6, 0, 0), 0.2f)
            .Paint(Buildings.Plaster, 0.25f).Box(new(3.7f, 0, 0.7f), new(4.4f, 0.06f, 1.3f)))));

    public static Mesh SailMesh => SailCross.Mesh;

    /// <summary>The sails for a mill tower. They turn while their <see cref="ContinuosRotation"/> is enabled.</summary>
    public static Node Sails() =>
        new Node("Sails") { LocalPosition = Hub }.Wearing(SailCross.Mesh).Turned(0, 0, 20)
            .Spinning(new Vector3(0, 0, 40));
}
