namespace Vontarelka.Content.Kit;

/// <summary>
/// Dresses the rectangles of <see cref="UiLayout"/>: slanted plates, stripes and heavy italic capitals.
/// </summary>
public static class UiStyle
{
    /// <summary>The lean of every plate, which is that of the letters.</summary>
    public const float Slant = 0.21f;

    /// <summary>Tall plates lean less, so that their corners stay near their rectangles.</summary>
    private const float MostLean = 30f;

    extension(Node node)
    {
        /// <summary>The slant that a plate of this node's height gets.</summary>
        public float PlateSlant => MathF.Min(Slant, MostLean / MathF.Max(node.Get<UiRect>()?.Size.Y ?? 0f, 1f));

        /// <summary>Fills the node with a flat colour, or with a shape in that colour.</summary>
        public Node Paint(Color color, Shape? shape = null, float slant = 0f) =>
            node.With(new Image { Color = color, Shape = shape ?? Shape.Square, Slant = slant });

        /// <summary>A slanted panel with a hard shadow and, if asked for, a stripe down its left edge.</summary>
        public Node Plate(Color? color = null, Color? stripe = null)
        {
            node.Shadow(node.PlateSlant);
            node.Cover("Plate").Paint(color ?? UiColors.Panel, UiShapes.Shaded, node.PlateSlant);
            if (stripe is { } stripeColor)
            {
                node.Edge(0f, width: 10f).Paint(stripeColor, slant: node.PlateSlant);
            }

            return node;
        }

        /// <summary>The hard shadow under a plate.</summary>
        public void Shadow(float slant) => node.Cover("Shadow")
            .Paint(UiColors.Ink.WithAlpha(0.55f), slant: slant).LocalPosition = new Vector3(5f, -6f, 0f);

        /// <summary>Darkens whatever is behind the node and keeps the pointer from it.</summary>
        public Node Veil(float opacity = 0.66f) =>
            node.Paint(UiColors.Ink.WithAlpha(opacity)).With(new PointerTarget());

        /// <summary>A text that the rules write. It shrinks to stay inside the node.</summary>
        public Text Words(string value = "", float size = 32f, TextAlign align = TextAlign.Center, Color? color = null)
        {
            bool dark = color == UiColors.Ink;
            return node.Cover("Words").Add(new Text
            {
                Value = value,
                Size = size,
                Align = align,
                Color = color ?? UiColors.Paper,
                OutlineColor = UiColors.Ink,
                Shadow = dark ? Vector2.Zero : new Vector2(0.035f, -0.055f),
            });
        }

        /// <summary>The text of a key, in whatever language is in use.</summary>
        public Text Label(string key, float size = 32f, TextAlign align = TextAlign.Center, Color? color = null)
        {
            Text text = node.Words("", size, align, color);
            text.Node.Add(new LocalizedText { Key = key });
            return text;
        }

        /// <summary>
        /// A screen's heading: a pink plate that trails three stripes. Without a key the rules write it.
        /// </summary>
        public Text Title(string? key = null, Color? color = null)
        {
            float height = node.Require<UiRect>().Size.Y;
            node.Plate(color ?? UiColors.Pink)
                .Box(Anchors.Right, 14f + height * 0.7f, 0f, height * 0.7f, height, "Trail")
                .Paint(color ?? UiColors.Pink, UiShapes.Stripes(3), Slant);
            Node inner = node.Cover("Title", marginX: 28f);
            return key is null ? inner.Words("", height * 0.78f) : inner.Label(key, height * 0.78f);
        }

        /// <summary>A plate with a pictogram and a figure beside it, as for a currency.</summary>
        public Text Counter(Shape icon, Color color)
        {
            float height = node.Require<UiRect>().Size.Y;
            node.Plate().Icon(icon, Anchors.Left, height * 0.62f, 0f, height * 0.72f, color);
            return node.Between(height * 1.1f, height * 0.35f).Words("", height * 0.72f, TextAlign.Right);
        }

        /// <summary>Writes a small caption above the node.</summary>
        public Node Captioned(string key)
        {
            Node caption = node.Band(1f, 35f, 30f, "Caption");
            caption.Between(8f, -8f).Label(key, 27f, TextAlign.Left, UiColors.Muted);
            return node;
        }

        /// <summary>A large figure after its pictogram, with no plate.</summary>
        public Text Figure(Shape icon, Color iconColor, float size = 96f, Color? color = null)
        {
            node.Icon(icon, Anchors.Left, size * 0.36f, 0f, size * 0.8f, iconColor);
            return node.Between(size * 0.9f, 0f).Words("", size, TextAlign.Left, color);
        }

        /// <summary>A sunken track, and the bar in it whose fill amount the rules set.</summary>
        public Image Bar(Color color)
        {
            node.Paint(UiColors.Ink, slant: Slant);
            return node.Cover("Fill", 3f, 3f).Paint(color, UiShapes.Shaded, Slant).Require<Image>();
        }
    }

    extension(Text text)
    {
        /// <summary>For a text that stands on the picture itself, with no plate behind it.</summary>
        public Text Outlined()
        {
            text.Outline = 0.07f;
            return text;
        }

        public Text Wrapped()
        {
            text.Wrap = true;
            return text;
        }
    }
}
