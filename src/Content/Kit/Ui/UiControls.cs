namespace Vontarelka.Content.Kit;

/// <summary>Turns a rectangle into a button, a slider or a list.</summary>
public static class UiControls
{
    private const float ScrollBarWidth = 14f;

    extension(Node node)
    {
        /// <summary>
        /// A button with the text of a key, a pictogram or both. With an empty key the rules write the text.
        /// </summary>
        public Button Button(string? key, Shape? icon = null, Action? onClick = null)
        {
            float height = node.Require<UiRect>().Size.Y;
            ButtonLook look = node.BlankButton(onClick);
            Node face = look.Face.Node;
            if (icon is not null)
            {
                Node picture = key is null
                    ? face.Box(0f, 0f, height * 0.54f, height * 0.54f)
                    : face.Box(Anchors.Left, height * 0.36f, 0f, height * 0.5f, height * 0.5f);
                look.Pictograms.Add(picture.Paint(UiColors.Paper, icon).Require<Image>());
            }

            if (key is not null)
            {
                Node room = face.Between(height * (icon is null ? 0.35f : 1.02f), height * 0.35f);
                look.Captions.Add(key.Length == 0 ? room.Words("", height * 0.56f) : room.Label(key, height * 0.56f));
            }

            return look.Button;
        }

        /// <summary>
        /// A button to fill by hand: build under its face, and list what must turn dark with the focus.
        /// </summary>
        public ButtonLook BlankButton(Action? onClick = null)
        {
            Node face = node.Cover("Face");
            face.Shadow(node.PlateSlant);
            return node.Add(new ButtonLook
            {
                Button = node.Add(new Button { OnClick = onClick }),
                Face = face.Require<UiRect>(),
                Frame = face.Cover("Frame", -4f, -4f).Paint(Color.Clear, slant: node.PlateSlant).Require<Image>(),
                Plate = face.Cover("Plate").Paint(UiColors.Raised, UiShapes.Shaded, node.PlateSlant).Require<Image>(),
            });
        }

        /// <summary>
        /// A slider from 0 at the left to 1 at the right, which takes the pointer anywhere in the node.
        /// </summary>
        public ScrollBar Slider(Action<float>? onChanged = null)
        {
            float height = node.Require<UiRect>().Size.Y;
            Image fill = node.Band(0.5f, 0f, height * 0.5f).Bar(UiColors.Pink);
            Node handle = node.Box(0f, 0f, height * 0.45f, height, "Handle").Plate(UiColors.Paper);
            return node.Add(new ScrollBar { Fill = fill, Handle = handle.Require<UiRect>(), OnChanged = onChanged });
        }

        /// <summary>
        /// A list with a bar on its right. Rows are children of its content that hang on their top edges.
        /// </summary>
        public ScrollList List(float rowPitch)
        {
            Vector2 size = node.Require<UiRect>().Size;
            Node track = node.Box(Anchors.Right, 0f, 0f, ScrollBarWidth, size.Y, "Bar").Paint(UiColors.Ink);
            Node handle = track.Box(0f, 0f, ScrollBarWidth, 0f, "Handle").Paint(UiColors.Pink);
            Node view = node.Box(Anchors.Left, 0f, 0f, size.X - 2f * ScrollBarWidth, size.Y, "View");
            view.Require<UiRect>().Clips = true;
            return view.Add(new ScrollList
            {
                Content = view.Band(1f, 0f, 0f, "Content").Require<UiRect>(),
                Bar = track.Add(new ScrollBar { Vertical = true, Value = 1f, Handle = handle.Require<UiRect>() }),
                RowPitch = rowPitch,
            });
        }
    }
}
