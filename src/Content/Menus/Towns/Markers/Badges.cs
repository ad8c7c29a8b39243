/*
 * Turns flat interface shapes into meshes and child nodes that stand upright in the town. Plate
 * and Icon write into a MeshBuilder, so a caller can stack several before building; Badge then
 * hangs the built mesh on a node with the unlit Flat material. Depth decides what covers what: a
 * smaller z is nearer the viewer.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The interface's icons, plates and captions, made to stand in a town. All face -Z.</summary>
public static class Badges
{
    /// <summary>Markers keep their colours whatever the night does to the town.</summary>
    public static readonly Material Flat = new() { Lit = false, Fog = false, TwoSided = true };

    /// <summary>
    /// How far x moves for each unit of height: the top edge of a plate 2.3 high lies 0.46 further
    /// along than its bottom edge.
    /// </summary>
    private const float Slant = 0.2f;
    private const float LayerStep = 0.004f;

    /// <summary>A slanted panel with a coloured rim.</summary>
    public static MeshBuilder Plate(float width, float height, Color rim, Color? fill = null) => new MeshBuilder()
        .Paint(rim).Polygon(Slanted(width + 0.36f, height + 0.32f, 0.2f))
        .Paint(fill ?? UiColors.Ink).Polygon(Slanted(width, height, 0.14f));

    public static MeshBuilder Icon(this MeshBuilder mesh, Shape icon, Color tint, float size, Vector3 at = default)
    {
        foreach ((int layer, Polygon polygon) in icon.Polygons.Index())
        {
            ReadOnlySpan<int> corners = polygon.Triangles;
            // The tint multiplies the polygon's first colour, so white parts take it and black
            // ones stay black.
            mesh.Paint(polygon.Colors[0] * tint);
            for (int i = 0; i < corners.Length; i += 3)
                mesh.Triangle(Corner(corners[i]), Corner(corners[i + 2]), Corner(corners[i + 1]));

            // Brings a point from the shape's square, 0 to Shape.Side, to one centred on the given
            // place: with size 2, Side lands at +1 and 0 at -1. Each later polygon stands 0.004
            // nearer the viewer, so that it covers those before it.
            Vector3 Corner(int index) =>
                at + new Vector3((polygon.Points[index] / Shape.Side - new Vector2(0.5f)) * size, -LayerStep * layer);
        }

        return mesh;
    }

    public static Mesh Of(Shape icon, Color tint, float size) => new MeshBuilder().Icon(icon, tint, size).Build();

    extension(Node node)
    {
        public Node Badge(string name, Mesh mesh, Vector3 at = default) => node.Part(name, mesh, at, Flat);

        public TextMesh Caption(string name, Vector3 at, float size, Vector2 room, Color color) =>
            node.AddChild(name, at + Vector3.Back * 0.1f).Add(new TextMesh
            {
                Size = size,
                Box = room,
                Color = color,
                Outline = 0.08f,
                OutlineColor = UiColors.Ink,
            });

        /// <summary>Adds a child that faces the map's camera once the rules have turned this node as given.</summary>
        public Node Facing(string name, Quaternion ownTurn, Vector3 at = default) => node.AddChild(new Node(name)
        {
            LocalPosition = at,
            LocalRotation = Quaternion.Inverse(ownTurn) * MapLevelSelector.Facing,
        });

        // Ends a period where it began, so the loop has no jump.
        public Node Bobbing(float height, float period)
        {
            node.Animate(AnimationClip.Loop("Bob", clip => clip
                .Eased(Ease.InOut).Move("", (0, 0, 0, 0), (period / 2, 0, height, 0), (period, 0, 0, 0))));
            return node;
        }
    }

    private static Vector3[] Slanted(float width, float height, float z) =>
        Array.ConvertAll(Outlines.Rectangle(width, height), corner =>
            new Vector3(corner.X + Slant * corner.Y, corner.Y, z));
}
