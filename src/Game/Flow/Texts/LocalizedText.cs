namespace Vontarelka.Game.Flow;

/// <summary>Keeps the text on its node showing one key in whatever language is in use.</summary>
public class LocalizedText : Component
{
    public required string Key { get; set; }

    protected override void OnEnable()
    {
        World.Localization.LanguageChanged += Show;
        Show();
    }

    protected override void OnDisable() => World.Localization.LanguageChanged -= Show;

    /// <summary>The key whose text is shown now; by default the key itself.</summary>
    protected virtual string Shown => Key;

    private void Show() => Node.Require<Lettering>().Value = LocalizationLoader.GetText(Shown);
}
