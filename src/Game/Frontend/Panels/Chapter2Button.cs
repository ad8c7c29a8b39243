/*
 * Writes the caption in the current language and hides the padlock once the second chapter is
 * unlocked. SetChapterText may play the opening animation first, while enabling the object hides
 * the padlock at once.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>The caption and the padlock of the button that goes to the other chapter.</summary>
public sealed class Chapter2Button : Component
{
    private const float UnlockTime = 1;

    public required Node Lock;
    public required Text buttonText;

    /// <summary>Off until the padlock springs open.</summary>
    public required Animator lockAnim;

    /// <summary>
    /// Null until SetChapterText is first called, so a language change before then writes nothing.
    /// </summary>
    private bool? shown;

    public void SetChapterText(bool chapter2)
    {
        shown = chapter2;
        Write();
        UpdateLock(animate: true);
    }

    protected override void OnEnable()
    {
        World.Localization.LanguageChanged += Write;
        UpdateLock(animate: false);
    }

    protected override void OnDisable() => World.Localization.LanguageChanged -= Write;

    private void Write()
    {
        // Names the destination, not the chapter on show: with chapter 2 showing, the caption ends
        // in 1.
        if (shown is { } chapter2)
            buttonText.Show($"{LocalizationLoader.GetText("MainMenu.ChapterGoto")} {(chapter2 ? 1 : 2)}");
    }

    private void UpdateLock(bool animate)
    {
        if (SceneLoader.Instance?.IsChapter2Unlocked() != true)
            return;

        // A padlock already hidden is not animated again.
        if (animate && Lock.Active)
        {
            lockAnim.Enabled = true;
            After(UnlockTime, () => Lock.Active = false);
        }
        else
        {
            Lock.Active = false;
        }
    }
}
