/*
 * Builds a canvas at the frontmost depth of UiDepth, veils what lies behind, and hands the card's
 * texts and buttons to a Question.
 */
namespace Vontarelka.Content.Kit;

/// <summary>The look of the modal yes-or-no dialog.</summary>
public static class QuestionDialog
{
    public static Node Build()
    {
        Node root = new Node(Question.ResourceName).AsCanvas(UiDepth.Dialog);
        root.Cover().Veil().FadeIn();
        Node card = root.Box(0, 0, 720, 320).Plate(stripe: UiColors.Pink).SlideIn(0, -80);
        Text title = card.Box(Anchors.TopLeft, 50, 34, 420, 72).Title();
        // The empty key still gives each button a caption to write to; null would leave only its
        // pictogram.
        return root.With(new Question
        {
            Title = title,
            Message = card.Box(0, 22, 620, 140).Words(size: 36).Wrapped(),
            Yes = card.Box(Anchors.Bottom, -156, 32, 250, 66).Button("", Icons.Check),
            Cancel = card.Box(Anchors.Bottom, 136, 32, 250, 66).Button("", Icons.Cross),
        });
    }
}
