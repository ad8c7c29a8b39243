namespace Vontarelka.Game.Frontend;

/// <summary>The caption that names the chapter being shown.</summary>
public sealed class Chapter2Text : Component
{
    public required Text buttonText;

    public void SetChapterText(bool chapter2) =>
        buttonText.Show($"{LocalizationLoader.GetText("MainMenu.Chapter")} {(chapter2 ? 2 : 1)}");

    public void SetVisible(bool visible) => buttonText.Enabled = visible;

    protected override void OnStart()
    {
        if (DeviceSettings.RunningOnTV)
            Node.LocalPosition += new Vector3(40, -25, 0);
    }
}
