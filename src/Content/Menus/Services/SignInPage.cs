/*
 * Open shows the accounts as buttons, or goes straight to AskForName when there are none. Either
 * page ends by calling chosen with the account, the entered name, or null for a cancel. On the
 * second page the letter keys, the erasing key and the keyboard all go through Type, which alone
 * changes the name.
 */
namespace Vontarelka.Content.Menus;

/// <summary>Picks one of the accounts, or takes a name: typed, or spelled out on a board of letters.</summary>
internal static class SignInPage
{
    private const string Letters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789-";
    private const int LettersInARow = 10;
    private const int LongestName = 12;

    /// <summary>An account that does not fit is reached by entering its name.</summary>
    private const int MostListed = 8;

    private static string Connect => LocalizationLoader.GetText("MainMenu.Connect");

    public static void Open(IReadOnlyList<string> accounts, Action<string?> chosen)
    {
        if (accounts.Count == 0)
        {
            AskForName(chosen);
            return;
        }

        // Two to a row, rounded up: 5 accounts take 3 rows, and 9 are cut to 8, which take 4.
        int rows = (Math.Min(accounts.Count, MostListed) + 1) / 2;
        var page = new ServicePage(Connect, 800, 240 + rows * 78);
        page.Card.Box(Anchors.Top, 0, -56, 660, 40).Words(ServicePage.Text("WhoRides"), color: UiColors.Muted);
        Button[] listed = [.. accounts.Take(MostListed).Select((account, i) => page.Closing(
            page.Card.Box(Anchors.Top, i % 2 == 0 ? -172 : 172, -116 - i / 2 * 78, 320, 62),
            account,
            Icons.Helmet,
            () => chosen(account)))];
        page.Choice(-150, "NewAccount", Icons.Star, () => AskForName(chosen));
        page.Show(back: page.Choice(134, "Cancel", Icons.Cross, () => chosen(null)), first: listed[0]);
    }

    private static void AskForName(Action<string?> chosen)
    {
        var page = new ServicePage(ServicePage.Text("NewAccount"), 880, 570);
        page.Card.Box(Anchors.Top, 0, -48, 700, 34).Words(ServicePage.Text("EnterName"), 28, color: UiColors.Muted);
        Text field = page.Card.Box(Anchors.Top, 0, -90, 520, 70).Paint(UiColors.Ink, slant: UiStyle.Slant)
            .Words("_", 54, color: UiColors.Gold);

        string name = "";
        // The name is read when the button is pressed, not now, while it is still empty.
        Button done = page.Choice(-150, "Connect", Icons.Check, () => chosen(name), Connect);
        done.Interactable = false;

        Button[] keys = [.. Letters.Select((letter, i) => LetterKey(KeyBox(page, i, 1), letter, Type))];
        KeyBox(page, Letters.Length, 3).Button(null, Icons.Rewind, () => Type('\b'));
        page.Show(page.Choice(134, "Cancel", Icons.Cross, () => chosen(null)), keys[0], typed =>
        {
            // Letters holds capitals, so a typed a must become A to be taken; a backspace passes
            // unchanged.
            Type(char.ToUpperInvariant(typed));
            World.Current.Ui.Selected = done;
        });

        void Type(char letter)
        {
            // The range stops at 0, so erasing an empty name leaves it empty. Characters outside
            // Letters, and a thirteenth one, are dropped.
            if (letter == '\b')
                name = name[..Math.Max(name.Length - 1, 0)];
            else if (Letters.Contains(letter) && name.Length < LongestName)
                name += letter;
            field.Value = name + "_";
            done.Interactable = name.Length > 0;
        }
    }

    private static Node KeyBox(ServicePage page, int index, int span)
    {
        (int row, int column) = Math.DivRem(index, LettersInARow);
        // Centres the key on the columns it spans, 4.5 being the middle of columns 0 to 9, and
        // shifts each row 8 further left. The erasing key, index 37 with a span of 3, takes
        // columns 7 to 9 of row 3: x is 3.5 * 74 + 12 - 24 = 247.
        float x = (column + (span - 1) / 2f - 4.5f) * 74 + 12 - row * 8;
        return page.Card.Box(Anchors.Top, x, -186 - row * 66, span * 74 - 12, 54);
    }

    private static Button LetterKey(Node box, char letter, Action<char> type)
    {
        ButtonLook look = box.BlankButton(() => type(letter));
        look.Captions.Add(look.Face.Node.Words(box.Name = letter.ToString(), 34));
        return look.Button;
    }
}
