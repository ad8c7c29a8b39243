namespace Vontarelka.Content.Kit;

/// <summary>
/// Lays a screen out. These methods add a child and return it; those of <see cref="UiStyle"/> dress a node.
/// <code>
/// Node card = canvas.Box(Anchors.Left, 60, 0, 400, 300).Plate().SlideIn(-200, 0);
/// card.Box(Anchors.Top, 0, -20, 340, 50).Label("IngameUI.Paused", size: 44);
/// card.Box(0, -90, 280, 64).Button("IngameUI.Leave", Icons.Left, panel.Close);
/// </code>
/// </summary>
public static class UiLayout
{
    extension(Node parent)
    {
        /// <summary>A canvas with a camera of its own, which sees nothing of the world.</summary>
        public Node AddCanvas(string name, float depth = UiDepth.Screen) => parent.AddChild(name).AsCanvas(depth);

        /// <summary>Makes this node itself such a canvas.</summary>
        public Node AsCanvas(float depth)
        {
            var camera = new Camera { Depth = depth, Clear = CameraClear.Depth, CullingMask = Layer.None };
            return parent.With(camera, new Canvas { Camera = camera });
        }

        /// <summary>A rectangle whose anchor point lies (x, y) from the same point of the parent. Y is up.</summary>
        public Node Box(Vector2 anchor, float x, float y, float width, float height, string name = "Box") =>
            parent.AddChild(name, new Vector3(x, y, 0f)).With(UiRect.At(anchor, width, height));

        /// <summary>A rectangle whose middle lies (x, y) from the parent's.</summary>
        public Node Box(float x, float y, float width, float height, string name = "Box") =>
            parent.Box(Anchors.Center, x, y, width, height, name);

        /// <summary>The parent's rectangle less a margin on each side; a negative margin grows it.</summary>
        public Node Cover(string name = "Cover", float marginX = 0f, float marginY = 0f) =>
            parent.AddChild(name).With(UiRect.Stretched(marginX, marginY));

        /// <summary>The parent's rectangle less a margin on the left and another on the right.</summary>
        public Node Between(float left, float right, float marginY = 0f)
        {
            Node inner = parent.Cover("Inner", (left + right) / 2f, marginY);
            inner.LocalPosition = new Vector3((left - right) / 2f, 0f, 0f);
            return inner;
        }

        /// <summary>As wide as the parent, hanging on its top (1), middle (0.5) or bottom (0).</summary>
        public Node Band(float anchorY, float y, float height, string name = "Band")
        {
            Node band = parent.Box(new Vector2(0.5f, anchorY), 0f, y, 0f, height, name);
            band.Require<UiRect>().AnchorMin = new Vector2(0f, anchorY);
            band.Require<UiRect>().AnchorMax = new Vector2(1f, anchorY);
            return band;
        }

        /// <summary>As high as the parent, astride its left (0) or right (1) edge.</summary>
        public Node Edge(float anchorX, float width) => parent.AddChild("Edge")
            .With(new UiRect { AnchorMin = new(anchorX, 0f), AnchorMax = new(anchorX, 1f), Size = new(width, 0f) });

        /// <summary>A square pictogram with a drop shadow, whose node turns and grows about its middle.</summary>
        public Node Icon(
            Shape icon, Vector2 anchor, float x, float y, float size, Color? color = null, string name = "Icon")
        {
            Node node = parent.Box(anchor, x, y, size, size, name);
            node.Require<UiRect>().Pivot = Anchors.Center;
            node.Box(size * 0.04f, size * -0.06f, size, size, "Shadow").Paint(UiColors.Ink, icon);
            node.Cover("Picture").Paint(color ?? UiColors.Paper, icon);
            return node;
        }
    }
}
