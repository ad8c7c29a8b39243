/*
 * Builds the parts of the playing screen other than its counters, all under one Dialog node, and
 * exposes those that other code has to show, hide or fill. The constructor does the whole job by
 * calling one private builder for each part. Prompts, cards and shields start hidden. The
 * components attached along the way, such as LifeUI and GateGauge, receive their nodes here.
 */
namespace Vontarelka.Content.Screens;

/// <summary>The playing screen around its counters: lives, the pause button, prompts and warnings.</summary>
internal sealed class RidingScreen
{
    private const int MostHits = 5;

    /// <summary>
    /// Two beats, to 1.55 at 0.12 s and to 1.35 at 0.42 s. Size and angle end at 0.8 s where they
    /// began, so the loop repeats without a jump.
    /// </summary>
    private static readonly AnimationClip LifeLost = AnimationClip.Loop(LifeUI.KillState, clip => clip
        .Eased(Ease.InOut)
        .Scale("Heart", (0, 1), (0.12f, 1.55f), (0.3f, 1.1f), (0.42f, 1.35f), (0.8f, 1))
        .Turn("Heart", (0, 0, 0, 0), (0.12f, 0, 0, 12), (0.42f, 0, 0, -8), (0.8f, 0, 0, 0)));

    public RidingScreen(Node canvas, Lazy<UIController> ui)
    {
        // This has to come first: the builders below take no canvas and hang their nodes on
        // Dialog, which would still be null.
        Dialog = canvas.Cover("NormalDialog");
        OffLimitsWarning.Build(Dialog, IngameInterface.Hint(canvas, "Ingame.OffLimitsInfo"));
        // The controller is resolved only when the button is pressed, so this screen can be built
        // before the controller exists.
        PauseButton = Dialog.Box(Anchors.TopRight, -30, -24, 76, 60, "PauseButton").SlideIn(60, 0)
            .Button(null, Icons.Pause, () => ui.Value.UIButtonPause()).Node;
        Lives = BuildLives();
        Hits = BuildHits();
        Left = SteeringHint(Anchors.BottomLeft, 60, Icons.Left);
        Right = SteeringHint(Anchors.BottomRight, -60, Icons.Right);
        StartPrompt = BuildStartPrompt();
        FinishPrompt = BuildFinishPrompt();
        ChallengeCard = BuildChallengeCard();
        BuildLockOnGauge();
    }

    public Node Dialog { get; }
    public Node PauseButton { get; }
    public Node Lives { get; }
    public ChallengeHitLifes Hits { get; }
    public (Node Button, Node Image) Left { get; }
    public (Node Button, Node Image) Right { get; }
    public Node StartPrompt { get; }
    public Node FinishPrompt { get; }
    public Node ChallengeCard { get; }

    private Node BuildLives()
    {
        Node lives = Dialog.Box(Anchors.TopRight, -124, -24, 134, 60, "Lives").SlideIn(0, 90, delay: 0.1f);
        Node plate = lives.Cover().Plate();
        // The name "Heart" is the path that LifeLost animates, and the animator is placed on this
        // plate so that the path resolves.
        plate.Icon(Icons.Heart, Anchors.Left, 38, 0, 40, UiColors.Pink, "Heart");
        Text change = plate.Box(Anchors.Bottom, 0, -62, 120, 56).Words(size: 56, color: UiColors.Gold).Outlined();
        change.Node.StampIn().Hidden();
        return lives.With(new LifeUI
        {
            LifeAnimator = plate.Animate(AnimationClip.Rest(LifeUI.NormalState), LifeLost),
            LifeCount = plate.Between(64, 16).Words(size: 46),
            LifeChanged = change,
        });
    }

    /// <summary>
    /// Shield 0 sits at the row's origin and each later one 52 further left, up to -208 for the
    /// fifth. Their stamps are staggered by 0.08 s, so the last starts 0.32 s after the first. The
    /// spread runs the query at once, creating each icon a single time.
    /// </summary>
    private ChallengeHitLifes BuildHits()
    {
        Node row = Dialog.Box(Anchors.TopRight, -150, -54, 0, 0, "Hits");
        return row.Add(new ChallengeHitLifes
        {
            hitLifes = [.. Enumerable.Range(0, MostHits).Select(i =>
                row.Icon(Icons.Shield, Anchors.Center, -52 * i, 0, 50, UiColors.Gold).StampIn(0.08f * i).Hidden())],
        });
    }

    /// <summary>
    /// The caller mirrors the hint through the sign of x: 60 from the left corner, -60 from the
    /// right. The outer box is left active and only the picture in it is hidden, which is why both
    /// are returned.
    /// </summary>
    private (Node, Node) SteeringHint(Vector2 corner, float x, Shape arrow)
    {
        Node button = Dialog.Box(corner, x, 60, 150, 120, "Steer");
        Node image = button.Box(0, 0, 150, 120).Plate(UiColors.Gold).Hidden();
        image.Box(0, 0, 76, 76).Paint(UiColors.Ink, arrow);
        return (button, image);
    }

    // Under the rider, where the prompts stand before and after the ride.
    private void BuildLockOnGauge()
    {
        // Two nested nodes are needed: GateGauge sits on the outer one, which is not hidden, and
        // holds the inner one, which starts hidden. JumpLoader sits on the inner one and gets the
        // bar.
        Node place = Dialog.Box(Anchors.Bottom, 0, 22, 270, 40, "LockOnGauge");
        Node gauge = place.Cover("Gauge").SlideIn(0, -80).Hidden();
        Node plate = gauge.Cover().Plate();
        plate.Icon(Icons.Lightning, Anchors.Left, 32, 0, 30, UiColors.Gold);
        Image fill = plate.Box(Anchors.Right, -24, 0, 190, 14).Bar(UiColors.Gold);
        gauge.Add(new JumpLoader { JumpIndicator = fill });
        place.Add(new GateGauge { gauge = gauge });
    }

    private Node BuildStartPrompt()
    {
        Node prompt = Dialog.Box(Anchors.Bottom, 0, 30, 560, 56, "StartPrompt").SlideIn(0, -90, delay: 0.25f).Hidden();
        prompt.Plate().Cover(marginX: 72).Label("IngameUI.PressToStart", 32);
        prompt.Icon(Icons.Left, Anchors.Left, 40, 0, 34, UiColors.Gold).Pulse(1.3f);
        prompt.Icon(Icons.Right, Anchors.Right, -40, 0, 34, UiColors.Gold).Pulse(1.3f);
        return prompt;
    }

    private Node BuildFinishPrompt()
    {
        // Only the parent is hidden. Title and hint are children, so showing this one node reveals
        // both, and the hint slides in 0.2 s after the title's stamp.
        Node prompt = Dialog.Cover("FinishPrompt").Hidden();
        prompt.Box(0, 170, 460, 104).StampIn().Title("IngameUI.Finish");
        Node hint = prompt.Box(Anchors.Bottom, 0, 30, 440, 56).SlideIn(0, -90, delay: 0.2f).Plate();
        hint.Between(28, 72).Label("IngameUI.PressForResults", 32);
        hint.Icon(Icons.Next, Anchors.Right, -42, 0, 32, UiColors.Gold).Pulse(1.3f);
        return prompt;
    }

    private Node BuildChallengeCard()
    {
        Node card = Dialog.Box(Anchors.Left, 46, 40, 350, 270, "ChallengeStartInfo").Hidden();
        card.SlideIn(-300, 0, delay: 0.3f).Plate(stripe: UiColors.Pink);
        Node bonus = card.Box(Anchors.Bottom, -10, 18, 290, 50);
        bonus.Box(Anchors.Left, 0, 0, 130, 50)
            .Label("IngameUI.PassBonus", 24, TextAlign.Left, UiColors.Muted).Wrapped();
        bonus.Icon(Icons.Bolt, Anchors.Right, -18, 0, 38, UiColors.Gold);
        // With hands back the node and not the component, so callers get the card they can show,
        // with its ChallengeStartInfo already filled.
        return card.With(new ChallengeStartInfo
        {
            currentLvl = card.Box(Anchors.TopLeft, 36, 24, 170, 54).Title(),
            challengeInfo = card.Box(Anchors.Top, 6, -46, 300, 56).Words(size: 30, color: UiColors.Muted).Wrapped(),
            challengeTarget = card.Box(0, -12, 300, 90).Words(size: 104),
            passBonus = bonus.Between(134, 44).Words(size: 42, align: TextAlign.Right, color: UiColors.Gold),
        });
    }
}
