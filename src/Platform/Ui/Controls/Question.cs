/*
 * Fills in a two-button dialog and ties each button to an answer. Put sets the texts and click
 * actions; a click then destroys the dialog's node and reports true for Yes or false for Cancel.
 */
namespace Vontarelka.Platform.Ui;

/// <summary>The dialog behind <see cref="EventSystem.Ask"/>. The game supplies its look as a resource.</summary>
public sealed class Question : Modal
{
    public const string ResourceName = "Question";

    public required Text Title { get; set; }
    public required Text Message { get; set; }
    public required Button Yes { get; set; }

    internal void Put(string title, string message, string yes, string? no, Action<bool>? answered)
    {
        Title.Value = title.ToUpperInvariant();
        Message.Value = message;
        Offer(Yes, yes, true);
        if (no is null)
        {
            Cancel.Node.Active = false;
            // The back key presses Cancel, so with a single button it now presses Yes and answers
            // true.
            Cancel = Yes;
            Yes.Node.LocalPosition = Yes.Node.LocalPosition with { X = 0f };
        }
        else
        {
            Offer(Cancel, no, false);
        }

        void Offer(Button button, string caption, bool answer)
        {
            button.Node.GetInChildren<Text>()?.Value = caption.ToUpperInvariant();
            button.OnClick = () =>
            {
                // The node is destroyed first, so the callback runs once this dialog is gone.
                Node.DestroyNow();
                answered?.Invoke(answer);
            };
        }
    }
}
