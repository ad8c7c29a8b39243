using static Vontarelka.Game.Frontend.Setting;

namespace Vontarelka.Content.Menus;

/// <summary>The options, one to a row, and under them the ways to the credits and to the maker.</summary>
public static class OptionsPage
{
    private const float RowPitch = 78;

    public static Animator Build(Node canvas, ContentLibrary library)
    {
        var page = new Page(canvas, "OptionsPanel", "MainMenu.Options");
        var panel = new OptionsPanel();
        Node card = page.Content.Box(0, -4, 900, 470).Plate(stripe: UiColors.Pink).SlideIn(0, -80);
        List<Button> entries = [];

        AddSetting(SettingType.Music, "MainMenu.Music", Icons.Note, defaultValue: 0.7f);
        AddSetting(SettingType.Sfx, "MainMenu.Effects", Icons.Speaker, defaultValue: 1);
        AddSetting(SettingType.Language, "MainMenu.Language", Icons.Globe, defaultValue: 0);
        AddSetting(SettingType.iCloud, "MainMenu.CloudSave", Icons.Cloud, defaultValue: 1);

        List<(string Key, Shape Icon, Action Open)> links = [("MainMenu.Saves", Icons.Cloud, panel.OpenSavesUI)];
        if (library.HasScene(SceneLoader.CREDITS_SCENE))
            links.Add(("MainMenu.Credits", Icons.Star, panel.StartCredits));
        if (ServiceSettings.FacebookUrl.Length > 0)
            links.Add(("MainMenu.Facebook", Icons.Share, () => panel.OpenURL(facebook: true)));
        if (ServiceSettings.TwitterUrl.Length > 0)
            links.Add(("MainMenu.Twitter", Icons.Share, () => panel.OpenURL(facebook: false)));

        float width = MathF.Min(816f / links.Count, 408);
        foreach ((int i, (string key, Shape icon, Action open)) in links.Index())
            entries.Add(card.Box(Anchors.BottomLeft, 38 + i * width, 34, width - 16, 60, key).Button(key, icon, open));
        return page.Finish(panel, InputMenu.Settings, entries);

        void AddSetting(SettingType type, string key, Shape icon, float defaultValue)
        {
            float y = 172 - entries.Count * RowPitch;
            Node row = card.Box(y * card.PlateSlant, y, 800, 64, $"{type}");
            entries.Add(row.Button(key, icon, () => panel.SettingChanged((int)type)));

            ButtonLook look = row.Require<ButtonLook>();
            look.Captions[0].Align = TextAlign.Left;
            look.Captions.Add(look.Face.Node.Box(Anchors.Right, -28, 0, 200, 50).Words("", 36, TextAlign.Right));
            panel.GameSettings.Add(new Setting
            {
                type = type,
                defaultValue = defaultValue,
                uiText = look.Captions[1],
                uiScroll = type == SettingType.Music
                    ? look.Face.Node.Box(60, 0, 340, 44).Slider(_ => panel.SettingChangedScroll((int)type))
                    : null,
            });
        }
    }
}
