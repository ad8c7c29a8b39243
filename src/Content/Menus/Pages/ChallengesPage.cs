/*
 * Builds the challenges page. ChallengeCard and RiderCard fill the two plates, and Build joins
 * them with the bolt counter and the totals in a ChallengePanel, which goes through Page.Finish to
 * give the returned animator. Both cards take the same Bolts purse, so it has to be made before
 * them. Most buttons reach their card's component by looking it up at the click, because it is
 * still being put together when they are made.
 */
namespace Vontarelka.Content.Menus;

/// <summary>The challenge's card beside the rider's, with the player's bolts above and totals below.</summary>
public static class ChallengesPage
{
    /// <summary>
    /// Height of the buttons above a card's bottom edge, shared so that the rows of the two cards
    /// stay level.
    /// </summary>
    private const float ButtonY = 20;
    /// <summary>
    /// PipRow sets bars 46 wide at steps of 50, so three take up 146 of its 150 units; a fourth
    /// would run past the end.
    /// </summary>
    private const int Pips = 3;

    // A decent run pays some two thousand bolts.
    private static readonly int[] RiderPrices = [0, 6000, 12000, 16000];

    /// <summary>
    /// Filled once, in the catalogue's order. The ! silences the compiler and checks nothing, so a
    /// challenge with no picture would pass on a null.
    /// </summary>
    private static readonly ChallengeMenuItem.ChallengeItem[] Offers = [.. Catalogue.Challenges().Select(challenge =>
        new ChallengeMenuItem.ChallengeItem(challenge.SceneName, challenge.Price, challenge.Picture!))];

    public static Animator Build(Node canvas)
    {
        var page = new Page(canvas, "ChallengePanel", "MainMenu.Challenges");
        Bolts purse = page.Content.Add(new Bolts
        {
            paidAudio = page.Content.Sound(Sfx.Unlock),
            refusedAudio = page.Content.Sound(Sfx.Denied),
        });
        Node left = page.Content.Box(Anchors.Left, 66, -4, 630, 480, "Challenge").Plate(stripe: UiColors.Pink)
            .SlideIn(-200, 0);
        ChallengeMenuItem card = ChallengeCard(left, purse);
        Button ranks = left.Box(Anchors.BottomRight, -36, ButtonY, 76, 60, "Ranks")
            .Button(null, Icons.Podium, card.OpenGameCenter);
        Node right = page.Content.Box(Anchors.Right, -66, -4, 490, 480, "Riders").Plate().SlideIn(200, 0, 0.05f);
        ChallengeCharacterPanel riders = RiderCard(right, purse);

        // Returns the inner cover, inset by 24 at the sides, so the figure keeps off the plate's
        // ends. The first total ends at 56 + 250 = 306, which leaves 16 before the next one at
        // 322.
        Node Total(float x, float width) =>
            page.Content.Box(Anchors.BottomLeft, x, 30, width, 52).Plate().SlideIn(0, -90, 0.05f).Cover(marginX: 24);

        var panel = new ChallengePanel
        {
            challenge = card,
            characters = riders,
            StarAmount = page.Content.Box(Anchors.TopRight, -56, -34, 260, 60).SlideIn(200, 0)
                .Counter(Icons.Bolt, UiColors.Gold),
            TriesTotal = Page.Figure(Total(56, 250), "MainMenu.ChallengeTries", 28, 80),
            DistanceTotal = Page.Figure(Total(322, 360), "MainMenu.ChallengeDistance", 28, 110),
        };
        // The keys go round the page in this order: along the challenge card from left to right,
        // then along the rider's.
        return page.Finish(panel, InputMenu.Challenges,
        [
            card.previousButton, card.UnlockButton, card.Playbutton, card.nextButton, ranks,
            riders.previousButton, riders.unlockCharacter, riders.activateCharacter, riders.nextButton,
        ]);
    }

    private static ChallengeMenuItem ChallengeCard(Node card, Bolts purse)
    {
        // The lambdas below are made before card.Add has run, so calling this while the card is
        // being built would find no component yet.
        ChallengeMenuItem Item() => card.Require<ChallengeMenuItem>();
        // Start hangs on the card and Unlock on the Locked node, which covers the whole card, so
        // the same offsets put both buttons in one place. The price hangs on Locked too and is
        // shown or hidden with it.
        Node MainButton(Node parent, string name) => parent.Box(Anchors.BottomLeft, 112, ButtonY, 296, 60, name);
        // The figures stand 190 apart and are 152 wide. Chip's strip adds 14 on either side, which
        // makes 180 and leaves 10 between strips.
        Text Figure(float x, string key) => Page.Figure(Chip(card.Box(x, -122, 152, 42)), key, 30, 70);

        Node picture = card.Box(Anchors.Top, 8, -72, 560, 210, "Picture").Paint(Color.White, slant: card.PlateSlant);
        Node padlock = picture.Cover("Padlock").Paint(UiColors.Ink.WithAlpha(0.6f), slant: card.PlateSlant);
        padlock.Icon(Icons.Lock, Anchors.Center, 0, 0, 96, UiColors.Gold);
        Node level = card.Box(Anchors.TopRight, -16, -16, 130, 44).Plate(UiColors.Pink);
        Node locked = card.Cover("Locked");

        // Clip paths start at the picture. The opened and locked clips set the padlock's opacity
        // outright, while the unlock clip swells the icon to twice its size by 0.6 s and fades the
        // padlock from 0.35 s on.
        return card.Add(new ChallengeMenuItem
        {
            challengeDetails = Offers,
            ChallengeName = card.Box(Anchors.TopLeft, 48, -10, 400, 56).Words("", 46, TextAlign.Left, UiColors.Gold),
            CurrenentLvl = level.Words("", 30),
            LevelImage = picture.Require<Image>(),
            ChallegeDescription = card.Box(0, -72, 550, 44).Words("", 28),
            NextLevel = Figure(-199, "MainMenu.ChallengeGoal"),
            BestScore = Figure(-9, "MainMenu.ChallengeBest"),
            RankText = Figure(181, "MainMenu.ChallengeRank"),
            LockedObject = locked,
            prizeUI = PriceTag(locked.Box(-8, -122, 210, 46)),
            previousButton = card.Box(Anchors.BottomLeft, 22, ButtonY, 76, 60, "PreviousChallenge")
                .Button(null, Icons.Left, () => Item().PreviousChallenge()),
            Playbutton = MainButton(card, "Start").Button("MainMenu.Play", Icons.Play, () => Item().StartChallenge()),
            UnlockButton = MainButton(locked, "Unlock")
                .Button("MainMenu.Unlock", Icons.Lock, () => Item().UnlockChallenge()),
            nextButton = card.Box(Anchors.BottomLeft, 422, ButtonY, 76, 60, "NextChallenge")
                .Button(null, Icons.Right, () => Item().NextChallenge()),
            buttonAudio = card.Sound(Sfx.LevelStart),
            changeAudio = card.Sound(Sfx.Change),
            purse = purse,
            unlockAnimator = picture.Animate(
                AnimationClip.Once(ChallengeMenuItem.ANIM_OPENED, clip => Flick(clip).Opacity("Padlock", (0, 0))),
                AnimationClip.Once(ChallengeMenuItem.ANIM_LOCKED, clip => Flick(clip).Opacity("Padlock", (0, 1))),
                AnimationClip.Once(ChallengeMenuItem.ANIM_UNLOCK, clip => clip
                    .Scale("Padlock/Icon", (0, 1), (0.6f, 2, Ease.InBack))
                    .Opacity("Padlock", (0.35f, 1), (0.6f, 0)))),
        });
    }

    private static Node Chip(Node strip)
    {
        strip.Cover("Strip", marginX: -14).Paint(UiColors.Ink.WithAlpha(0.6f), slant: UiStyle.Slant);
        return strip;
    }

    private static ClipBuilder Flick(ClipBuilder clip) => clip.Scale("", (0, 0.92f), (0.22f, 1, Ease.OutBack));

    private static ChallengeCharacterPanel RiderCard(Node card, Bolts purse)
    {
        ChallengeCharacterPanel Panel() => card.Require<ChallengeCharacterPanel>();
        // InUse, Activate and UnlockRider share this place. With the arrows at -189 and 165, both
        // 76 wide, the row is centred on -12 and has gaps of 14.
        Node Middle(string name) => card.Box(Anchors.Bottom, -12, ButtonY, 250, 60, name);

        CharacterObject template = RiderStand.Build(card.Box(-88, 6, 270, 270));
        Node inUse = Middle("InUse");
        inUse.Label("MainMenu.Active", 34, color: UiColors.Gold);
        // Zip pairs riders with prices by position and stops at the shorter list: the first rider
        // costs 0, and a fifth would be left out until RiderPrices had a fifth price.
        return card.Add(new ChallengeCharacterPanel
        {
            Characters =
                [.. Roster.ForChallenges().Zip(RiderPrices, (rider, price) => new CharacterMenuItem(rider, price))],
            menuCharacter = template,
            LockedMaterial = RiderStand.Locked,
            characterName = card.Box(Anchors.TopLeft, 44, -10, 230, 56).Words("", 46, TextAlign.Left, UiColors.Gold),
            CharacterPrizeUI = PriceTag(card.Box(Anchors.TopRight, -16, -16, 180, 44)),
            CharacterStatUI = card.Add(new ChallengeCharacterStatUI
            {
                statImages = PipRow(card, 96, "MainMenu.Handling"),
                hitImages = PipRow(card, 14, "MainMenu.Hits"),
                magnetImages = PipRow(card, -68, "MainMenu.Stats.Magnet"),
            }),
            previousButton = card.Box(Anchors.Bottom, -189, ButtonY, 76, 60, "PreviousRider")
                .Button(null, Icons.Left, () => Panel().ChangeCharacter(false)),
            activateCharacter = Middle("Activate")
                .Button("MainMenu.Activate", Icons.Check, () => Panel().ActivateCharacter()),
            unlockCharacter = Middle("UnlockRider").Button("MainMenu.Unlock", Icons.Lock, () => Panel().Unlock()),
            nextButton = card.Box(Anchors.Bottom, 165, ButtonY, 76, 60, "NextRider")
                .Button(null, Icons.Right, () => Panel().ChangeCharacter(true)),
            active = inUse,
            changeAudio = card.Sound(Sfx.Change),
            purse = purse,
        });
    }

    private static ChallengeCharacterPrizeUI PriceTag(Node plate) =>
        plate.Add(new ChallengeCharacterPrizeUI { statImages = plate.Counter(Icons.Bolt, UiColors.Gold) });

    private static Image[] PipRow(Node card, float y, string key)
    {
        // The row shifts sideways with its height to follow the plate's slant; at y = 0 it would
        // stand at 142.
        Node row = card.Box(142 + y * card.PlateSlant, y, 150, 60);
        row.Band(1, 0, 30).Label(key, 24, TextAlign.Left, UiColors.Muted);
        return [.. Enumerable.Range(0, Pips)
            .Select(i => row.Box(Anchors.BottomLeft, i * 50, 0, 46, 24).Bar(UiColors.Pink))];
    }
}
