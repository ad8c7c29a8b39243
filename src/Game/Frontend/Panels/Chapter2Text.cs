/*
 * Writes the number of the chapter on show after a translated word, and writes it again when the
 * language changes while the component is enabled. On a television the caption is shifted once at
 * start.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>The caption that names the chapter being shown, in whatever language is in use.</summary>
public sealed class Chapter2Text : Component
{
    public required Text buttonText;

    /// <summary>
    /// Null until a chapter has been given; until then Write leaves the text as it is.
    /// </summary>
    private bool? shown;

    public void SetChapterText(bool chapter2)
    {
        shown = chapter2;
        Write();
    }

    public void SetVisible(bool visible) => buttonText.Enabled = visible;

    protected override void OnEnable() => World.Localization.LanguageChanged += Write;

    protected override void OnDisable() => World.Localization.LanguageChanged -= Write;

    protected override void OnStart()
    {
        if (DeviceSettings.RunningOnTV)
            Node.LocalPosition += new Vector3(40, -25, 0);
    }

    private void Write()
    {
        if (shown is { } chapter2)
            buttonText.Show($"{LocalizationLoader.GetText("MainMenu.Chapter")} {(chapter2 ? 2 : 1)}");
    }
}
