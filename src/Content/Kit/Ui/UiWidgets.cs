namespace Vontarelka.Content.Kit;

/// <summary>Parts of the interface that come with their own rules and sounds.</summary>
public static class UiWidgets
{
    extension(Node node)
    {
        /// <summary>A wrapping text that is typed letter by letter.</summary>
        public TypeWriter Typed(float size = 30f)
        {
            Text whole = node.Words(size: size, align: TextAlign.Left).Wrapped();
            whole.Enabled = false;
            Text typed = node.Words(size: size, align: TextAlign.Left).Wrapped();
            typed.Whole = whole;
            return node.Add(new TypeWriter
            {
                item = typed,
                audioS = node.Sound(Sfx.TypingLoop),
                TextOverClip = Sfx.TypingDone,
            });
        }

        /// <summary>An odometer that fills the node.</summary>
        public DigitRollers NumberWheels(int count)
        {
            Vector2 size = node.Require<UiRect>().Size;
            float pitch = (size.X - 6f) / count;
            node.Paint(UiColors.Ink);
            Node[] wheels = [.. Enumerable.Range(0, count)
                .Select(k => Wheel(node.Box(Anchors.Right, -5f - k * pitch, 0f, pitch - 4f, size.Y - 10f)))];
            return node.Add(new DigitRollers { BatteryRollers = wheels });
        }

        /// <summary>A plate with the batteries that the player owns, on wheels that follow every change.</summary>
        public ItemCountController BatteryTotal()
        {
            Vector2 size = node.Require<UiRect>().Size;
            node.Plate().Icon(Icons.Battery, Anchors.Left, size.Y * 0.55f, 0f, size.Y * 0.72f, Signal.Collect);
            return node.Add(new ItemCountController
            {
                BatteryObject = node,
                BatteryRollers = node.Box(Anchors.Right, -18f, 0f, size.X - size.Y - 18f, size.Y - 10f).NumberWheels(5),
                numberRoll = node.Sound(Sfx.NumberRollLoop, loop: true),
                numberEnd = node.Sound(Sfx.NumberStop),
            });
        }
    }

    /// <summary>A drum of ten digits seen through a window, shaded where it curves away.</summary>
    private static Node Wheel(Node window)
    {
        Vector2 size = window.Require<UiRect>().Size;
        window.Require<UiRect>().Clips = true;
        Node drum = window.Paint(UiColors.Paper).AddChild("Drum");
        for (int digit = 0; digit < 10; digit++)
        {
            var turn = Quaternion.Euler(-digit * DigitRollers.DegreesPerDigit, 0f, 0f);
            Node face = drum.Box(0f, 0f, size.X, size.Y);
            (face.LocalRotation, face.LocalPosition) = (turn, turn * Vector3.Back * size.Y * 1.4f);
            face.Between(0f, size.Y * 0.06f).Words($"{digit}", size.Y * 0.88f, color: UiColors.Ink);
        }

        window.Band(1f, 0f, size.Y * 0.34f).Paint(UiColors.Ink.WithAlpha(0.6f), UiShapes.FadingDown);
        window.Band(0f, 0f, size.Y * 0.34f).Paint(UiColors.Ink.WithAlpha(0.6f), UiShapes.FadingUp);
        return drum;
    }
}
