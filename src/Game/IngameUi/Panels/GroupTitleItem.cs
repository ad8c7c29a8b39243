namespace Vontarelka.Game.IngameUi;

/// <summary>A group's heading in a list, which follows a change of language.</summary>
public sealed class GroupTitleItem : Component
{
    public required Text visibleName;
    public string groupName = "";

    protected override void OnStart() => World.Localization.LanguageChanged += Translate;

    protected override void OnDestroy() => World.Localization.LanguageChanged -= Translate;

    private void Translate()
    {
        if (groupName.Length > 0)
            LocalizationLoader.SetText(visibleName, $"MainMenu.{groupName}");
    }
}
