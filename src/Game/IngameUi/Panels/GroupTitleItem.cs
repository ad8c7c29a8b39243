namespace Vontarelka.Game.IngameUi;

/// <summary>A group's heading in a list, which shows the group's name and follows a change of language.</summary>
public sealed class GroupTitleItem : Component
{
    public required Text visibleName;
    public string groupName = "";

    // It writes the name at start too, so that nothing else writes the heading.
    protected override void OnStart()
    {
        World.Localization.LanguageChanged += Translate;
        Translate();
    }

    protected override void OnDestroy() => World.Localization.LanguageChanged -= Translate;

    private void Translate()
    {
        if (groupName.Length > 0)
            LocalizationLoader.SetText(visibleName, $"MainMenu.{groupName}");
    }
}
