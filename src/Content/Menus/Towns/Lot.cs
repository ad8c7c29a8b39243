namespace Vontarelka.Content.Menus;

/// <summary>
/// A plot beside a level's node, behind the road or before it. Keys reach one plot on either side of each node.
/// Saves name a town object by its position: to move one is to put it back in the dark for every player.
/// </summary>
/// <param name="Level">The node, counted from 0.</param>
public readonly record struct Lot(int Level, bool Above)
{
    public const float FirstNode = 66;
    public const float NodePitch = 30;

    /// <summary>Seen from the camera, neither plot hides a node or its sign.</summary>
    public Vector3 Position => NodeAt(Level) + (Above ? new Vector3(4, 0, 17) : new Vector3(-10, 0, -14));

    public static Vector3 NodeAt(int level) => Vector3.Right * (FirstNode + NodePitch * level);

    public static Lot Behind(int level) => new(level, Above: true);

    public static Lot Before(int level) => new(level, Above: false);
}
