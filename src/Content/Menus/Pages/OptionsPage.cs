/*
 * Assembles the options page and returns the animator that Page.Finish makes for it. The settings
 * fill a card from the top down, the account buttons stand at its foot, and the links lie below
 * it. Every button goes into one list, whose order becomes the order of the keys, with the back
 * button added at the end by Finish. The panel object is created first and attached last, so the
 * handlers can refer to it while the page is still being put together.
 */
using static Vontarelka.Game.Frontend.Setting;

namespace Vontarelka.Content.Menus;

/// <summary>The options, one to a row, and under them the ways to the credits and to the maker.</summary>
public static class OptionsPage
{
    private const float RowPitch = 78;

    public static Animator Build(Node canvas)
    {
        var page = new Page(canvas, "OptionsPanel", "MainMenu.Options");
        var panel = new OptionsPanel();
        Node card = page.Content.Box(0, -4, 900, 470).Plate(stripe: UiColors.Pink).SlideIn(0, -80);
        // Serves as the order of the keys and, through its count, as the row number in AddSetting.
        // The settings must therefore be added before any other button, or they would slip down
        // the card.
        List<Button> entries = [];

        AddSetting(SettingType.Music, "MainMenu.Music", Icons.Note, defaultValue: 0.7f);
        AddSetting(SettingType.Sfx, "MainMenu.Effects", Icons.Speaker, defaultValue: 1);
        AddSetting(SettingType.Language, "MainMenu.Language", Icons.Globe, defaultValue: 0);
        AddSetting(SettingType.iCloud, "MainMenu.CloudSave", Icons.Cloud, defaultValue: 1);

        Node links = page.Content.Box(Anchors.Bottom, -160, 32, 0, 48).With(new UiRow { Gap = 18 });
        // One pair of boxes is shared by both buttons that depend on saved games. The order, saved
        // and then loaded, is part of what SignedInOnly expects.
        InfoBox[] notices =
        [
            card.Add(new InfoBox { LocalizationID = "Services.Saved" }),
            card.Add(new InfoBox { LocalizationID = "Services.Loaded" }),
        ];
        // The helpers that return buttons are iterators, so their nodes come into being only while
        // AddRange walks through them. Leaving the result unread would build nothing, and reading
        // it twice would build the buttons twice.
        entries.AddRange(AccountRow(card, panel, notices));
        entries.Add(SignedInOnly(links.Box(0, 0, 230, 48, "Restore"), notices)
            .Button("MainMenu.Restore", Icons.Rewind, () => GPSSaveGame.Instance?.LoadSavedGames()));
        entries.AddRange(MakerLinks(links, panel));
        return page.Finish(panel, InputMenu.Settings, entries);

        void AddSetting(SettingType type, string key, Shape icon, float defaultValue)
        {
            // Must be worked out before the row's button is added, since that raises the count.
            // The four settings land at 172, 94, 16 and -62.
            float y = 172 - entries.Count * RowPitch;
            Node row = card.Box(y * card.PlateSlant, y, 800, 64, $"{type}");
            entries.Add(row.Button(key, icon, () => panel.SettingChanged((int)type)));

            ButtonLook look = row.Require<ButtonLook>();
            look.Captions[0].Align = TextAlign.Left;
            // Added behind the caption that Button made, this text becomes Captions[1], which the
            // setting receives below as the place for its value. The index holds only while Button
            // makes exactly one caption.
            look.Captions.Add(look.Face.Node.Box(Anchors.Right, -28, 0, 200, 50).Words("", 36, TextAlign.Right));
            // Only the music has a slider. The other settings carry null there, so code that reads
            // uiScroll has to allow for it.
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

    private static IEnumerable<Button> AccountRow(Node card, OptionsPanel panel, InfoBox[] notices)
    {
        Node row = card.Box(Anchors.Bottom, -22, 34, 0, 60).With(new UiRow { Gap = 18 });
        Button connect = row.Box(0, 0, 256, 60, "Connect").Button("", Icons.Helmet);
        Text caption = connect.Node.Require<ButtonLook>().Captions[0];
        // The button is made without a handler because the connecting component needs the button's
        // node and caption first. Its method is then bound as the click.
        connect.OnClick = connect.Node.Add(new GameCenterConnectButton { connectText = caption }).ConnectGameCenter;
        yield return connect;

        yield return SignedInOnly(row.Box(0, 0, 256, 60, "Saves"), notices)
            .Button("MainMenu.Saves", Icons.Cloud, panel.OpenSavesUI);

        yield return row.Box(0, 0, 256, 60, "Credits").Button("MainMenu.Credits", Icons.Star, panel.StartCredits);
    }

    /// <param name="notices">That a saved game was written, and that one was loaded.</param>
    private static Node SignedInOnly(Node button, InfoBox[] notices)
    {
        // The component goes on the parent, outside the node that it is given to enable, so
        // switching the button off leaves it untouched. A node without a parent gets no such
        // component and is returned unchanged.
        button.Parent?.Add(new GPSSavedGamesButton { enableObject = button, infos = notices });
        return button;
    }

    /// <summary>Each shows only when the settings hold its address.</summary>
    private static IEnumerable<Button> MakerLinks(Node row, OptionsPanel panel)
    {
        Node rateBox = row.Box(0, 0, 190, 48, "Rate");
        RateUsButton rate = row.Add(new RateUsButton { RateObject = rateBox, IsInSettings = true });
        yield return rateBox.Button("MainMenu.RateUsRate", Icons.Star, rate.RateButtonPressed);

        yield return Addressed(row, () => ServiceSettings.FacebookUrl)
            .Button("MainMenu.Facebook", Icons.Share, () => panel.OpenURL(facebook: true));
        yield return Addressed(row, () => ServiceSettings.TwitterUrl)
            .Button("MainMenu.Twitter", Icons.Share, () => panel.OpenURL(facebook: false));
    }

    private static Node Addressed(Node row, Func<string> address)
    {
        Node link = row.Box(0, 0, 190, 48);
        // The address is passed as a function, so it is read when NeedsAddress asks for it and not
        // while the page is built. Each link adds its own component to the shared row.
        row.Add(new NeedsAddress { link = link, address = address });
        return link;
    }
}
