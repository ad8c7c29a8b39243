namespace Vontarelka.Game.Frontend;

/// <summary>The caption and the padlock of the button that goes to the other chapter.</summary>
public sealed class Chapter2Button : Component
{
    private const float UnlockTime = 1;

    public required Node Lock;
    public required Text buttonText;

    /// <summary>Off until the padlock springs open.</summary>
    public required Animator lockAnim;

    public void SetChapterText(bool chapter2)
    {
        buttonText.Show($"{LocalizationLoader.GetText("MainMenu.ChapterGoto")} {(chapter2 ? 1 : 2)}");
        UpdateLock(animate: true);
    }

    protected override void OnEnable() => UpdateLock(animate: false);

    private void UpdateLock(bool animate)
    {
        if (SceneLoader.Instance?.IsChapter2Unlocked() != true)
            return;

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
