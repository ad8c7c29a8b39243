/*
 * Builds the stats page together with the map overlay that it covers, and ties both to one
 * PlayerStats. The overlay sits in the page's Behind node, so the clips from Page.Finish hide it
 * when the page opens and bring it back when it closes. Row makes one line for each grant, and
 * Riders makes the carousel on the right. The overlay has to come before the list of stats,
 * because the first of them writes into its text.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The map's page of what the town has granted, beside the riders to choose from.</summary>
public static class StatsPage
{
    /// <summary>The map's overlay is built along with it: the page hides it, and writes its count of lives.</summary>
    public static PlayerStats Build(Node canvas, out MapOverlay overlay)
    {
        // The back button calls the same ShowStats as the map's button for this page. The instance
        // is looked up on the click, since the component is added only at the end of Build.
        var page = new Page(canvas, "StatsPanel", "MainMenu.Rider", () => PlayerStats.Instance?.ShowStats());
        overlay = new MapOverlay(page.Behind);
        Node card = page.Content.Box(-300, -4, 520, 470).Plate(stripe: UiColors.Pink).SlideIn(-200, 0);
        CharacterPanel riders = Riders(page.Content.Box(290, -4, 560, 470).Plate().SlideIn(200, 0, 0.05f));
        // The first entry has no row on the card: its text is the counter in the overlay's bar,
        // which stays in view while the page is closed.
        PlayerStat[] stats =
        [
            new() { StatType = PlayerStatType.Lives, Description = "MainMenu.Stats.Lives", textBox = overlay.Lives },
            Row(card, 140, PlayerStatType.StartLives, startLevel: 2, Icons.Heart, UiColors.Pink),
            Row(card, 0, PlayerStatType.BackUps, startLevel: 0, Icons.LifeSaver, UiColors.Paper),
            Row(card, -140, PlayerStatType.Magnet, startLevel: 0, Icons.Magnet, UiColors.Gold),
        ];

        // Passes PlayerStats' own state names in place of the default ones, so that the animator
        // has the states that PlayerStats names. The keys step from the previous rider to the
        // choice, the next rider and then the back button.
        Animator fader = page.Finish(
            new EmptyPanel(),
            InputMenu.Stats,
            [riders.previousButton, riders.activateCharacter, riders.nextButton],
            PlayerStats.FadeInState,
            PlayerStats.FadeOutState);
        return fader.Node.Add(new PlayerStats
        {
            Stats = stats,
            characterPanel = riders,
            statsAnimator = fader,
            statAudio = fader.Node.Sound(Sfx.PanelSlide),
            CloseHiddenObject = page.Veil,
        });
    }

    /// <summary>
    /// Both text keys are formed from the name of the enum member: Magnet gives
    /// MainMenu.Stats.Magnet and MainMenu.Stats.MagnetHelp. Renaming a member therefore means
    /// renaming its texts too.
    /// </summary>
    private static PlayerStat Row(Node card, float y, PlayerStatType type, int startLevel, Shape icon, Color color)
    {
        // The sideways shift grows with the height, so that the rows follow the slanted edge of
        // the card. The middle row, at 0, is not shifted.
        Node row = card.Box(y * card.PlateSlant, y, 450, 120);
        row.Icon(icon, Anchors.Left, 48, 0, 76, color);
        row.Box(Anchors.BottomLeft, 108, 4, 336, 58)
            .Label($"MainMenu.Stats.{type}Help", 21, TextAlign.Left, UiColors.Muted).Wrapped();
        return new PlayerStat
        {
            StatType = type,
            Description = $"MainMenu.Stats.{type}",
            StartLevel = startLevel,
            textBox = row.Box(Anchors.TopLeft, 112, -8, 336, 48).Words("", 38, TextAlign.Left),
        };
    }

    private static CharacterPanel Riders(Node card)
    {
        // The buttons are made before the panel that holds them, so their handlers look it up on
        // the card when clicked. Calling this before the panel is added would find none.
        CharacterPanel Panel() => card.Require<CharacterPanel>();

        CharacterObject template = RiderStand.Build(card.Box(0, 6, 310, 310));
        // Kept in a variable because the panel needs both the button and its caption, which starts
        // empty.
        Button activate = card.Box(Anchors.Bottom, -12, 22, 250, 60, "Activate")
            .Button("", null, () => Panel().ActivateCharacter());
        return card.Add(new CharacterPanel
        {
            Characters = [.. Roster.ForMap().Select(rider => new CharacterMenuItem(rider))],
            menuCharacter = template,
            LockedMaterial = RiderStand.Locked,
            characterName = card.Box(Anchors.Top, 12, -10, 400, 54).Words("", 46, color: UiColors.Gold),
            previousButton = card.Box(Anchors.Bottom, -190, 22, 76, 60, "PreviousRider")
                .Button(null, Icons.Left, () => Panel().ChangeCharacter(false)),
            nextButton = card.Box(Anchors.Bottom, 166, 22, 76, 60, "NextRider")
                .Button(null, Icons.Right, () => Panel().ChangeCharacter(true)),
            activateCharacter = activate,
            activateText = activate.Node.Require<ButtonLook>().Captions[0],
            changeAudio = card.Sound(Sfx.Change),
        });
    }
}
