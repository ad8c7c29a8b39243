/*
 * Builds the two templates that a chapter's path is made of. Stage and Boss choose the shares at
 * which the three stars fill, and both call Build, which makes the pad, emblem, cable and sign and
 * hands them to a MapLevelSelector; Boss then adds a barrier and a leaderboard to that selector.
 * The look of each state is a clip in States, which finds its parts by their names below the node,
 * so a child and the clips that name it must be renamed together.
 */
using static Vontarelka.Game.Frontend.MapLevelSelector;

namespace Vontarelka.Content.Menus;

/// <summary>
/// The templates of the nodes on a chapter's path: a pad on the road, a sign before it. +Z runs along the road.
/// </summary>
public static class LevelNodes
{
    /// <summary>The path is measured by the nodes' colliders, so all of them stay within this length.</summary>
    public const float Depth = 14;

    /// <summary>Towards the camera, where it shows below the pad and hides nothing of the town.</summary>
    private static readonly Vector3 SignAt = new(12.4f, 3.9f, 5.5f);

    /// <summary>
    /// The disc lies 0.02 above the frustum's top, as two faces in one plane would flicker.
    /// </summary>
    private static readonly Mesh Plinth = new MeshBuilder()
        .Gradient(UiColors.Panel, UiColors.Muted).Frustum(default, 3.9f, 3.4f, 0.8f, 16)
        .Paint(UiColors.Panel).Disc(new(0, 0.82f, 0), 3, 16).Build();

    /// <summary>
    /// A mesh of its own because the clips hide, scale and press it. Pressed down by 0.45 of its
    /// 0.6, it still stands 0.15 above the top of the frustum.
    /// </summary>
    private static readonly Mesh Button = new MeshBuilder()
        .Gradient(UiColors.Pink.Shade(0.55f), UiColors.Pink, 0.9f).Frustum(new(0, 0.8f, 0), 2.7f, 2.4f, 0.6f, 16)
        .Build();

    /// <summary>
    /// Four arcs of 66 degrees in quarters of 90 leave gaps of 24, which make the turning visible.
    /// </summary>
    private static readonly Mesh FocusRing = new MeshBuilder().Glow(UiColors.Gold)
        .Around(4, quarter => quarter.Torus(new(0, 0.45f, 0), 4.8f, 0.28f, 6, 4, degrees: 66)).Build();

    private static readonly Mesh Cable = new MeshBuilder()
        .Glow(UiColors.Gold).Row(7, Vector3.Up * 0.09f, dot => dot.Box(new(0, -0.27f, 0), new(0.6f, 0.05f, 0.2f)))
        .Build();

    private static readonly Mesh NamePlate = Badges.Plate(12, 2.3f, UiColors.Raised).Build();
    private static readonly Mesh ChosenPlate = Badges.Plate(12, 2.3f, UiColors.Gold, UiColors.Raised).Build();
    private static readonly Mesh Padlock = Badges.Of(Icons.Lock, UiColors.Muted, 3);
    private static readonly Mesh Arrow = Badges.Of(Icons.Play, UiColors.Paper, 3.2f);
    private static readonly Mesh EmptyStar = Star(UiColors.Raised.Shade(1.25f));
    private static readonly Mesh MissedStar = Star(UiColors.Muted.Shade(0.7f));
    private static readonly Mesh WonStar = Badges.Of(Icons.Star, UiColors.Gold, 2.1f);

    /// <summary>
    /// Sizes pass from one state to the next without a jump: the sign opens from the locked 0.6 to
    /// 0.85, grows from 0.85 to 1 when selected and goes back when deselected. A change to one end
    /// needs the same change in its neighbour.
    /// </summary>
    private static readonly AnimationClip[] States =
    [
        AnimationClip.Once(LockedState, clip => clip.Scale("Sign", (0, 0.6f)).Active("Sign/Stars", (0, false))
            .Active("Pad/Button", (0, false)).Active("Emblem/Lock", (0, true))),
        AnimationClip.Once(OpenState, clip => clip.Eased(Ease.OutBack)
            .Scale("Sign", (0, 0.6f), (0.4f, 0.85f)).Scale("Pad/Button", (0, 0.6f), (0.4f, 1))),
        AnimationClip.Once(SelectState, clip => Chosen(clip).Eased(Ease.OutBack)
            .Scale("Sign", (0, 0.85f), (0.25f, 1)).Scale("Pad", (0, 1), (0.25f, 1.12f))
            .Scale("Emblem", (0, 0.2f), (0.3f, 1))),
        AnimationClip.Once(DeselectState, clip => clip
            .Scale("Sign", (0, 1), (0.15f, 0.85f)).Scale("Pad", (0, 1.12f), (0.15f, 1))),
        AnimationClip.Once(PlayState, clip => Chosen(clip).Eased(Ease.Out)
            .Scale("Sign", (0, 1), (0.3f, 1.12f)).Scale("Pad/Focus", (0, 1), (0.6f, 1.8f))
            .Move("Pad/Button", (0, 0, 0, 0), (0.08f, 0, -0.45f, 0), (0.4f, 0, 0, 0))),
        AnimationClip.Loop(BossPoweredState, clip => clip.Eased(Ease.InOut)
            .Active("Pad/Focus", (0, true)).Active("Emblem/Lock", (0, true)).Active("Sign/Stars", (0, false))
            .Scale("Sign", (0, 0.6f)).Scale("Emblem", (0, 1), (0.4f, 1.3f), (0.8f, 1))),
    ];

    /// <summary>
    /// The gain waits 0.6 seconds, pops to full size by 1, climbs 3.5 until 4 and shrinks away in
    /// the last 0.3.
    /// </summary>
    private static readonly AnimationClip Rising = AnimationClip.Once(GainedScoreState, clip => clip
        .Move("Amount", (0.6f, 0, 0, 0), (4, 0, 3.5f, 0, Ease.Out))
        .Scale("Amount", (0.6f, 0), (1, 1, Ease.OutBack), (3.7f, 1), (4, 0, Ease.In)));

    /// <summary>How the path turns every node.</summary>
    public static Quaternion AlongRoad => Quaternion.Euler(0, 90, 0);

    public static Node Stage() =>
        Build([.. EndScreenAparaattus.missionLimits.Take(3).Select(percent => percent / 100f)]);

    /// <summary>
    /// Min throws on an empty sequence, so the catalogue must hold a boss. A lowest goal of 300
    /// against a full distance of 1000 would give 0.3.
    /// </summary>
    public static Node Boss()
    {
        // The first star fills with the shortest distance that passes any boss.
        float pass = (float)Catalogue.Levels().Where(level => level.IsBoss).Min(level => level.BossGoal)
            / ChapterProgress.FullBossDistance;
        Node node = Build([pass, 2 / 3f, 1]);
        MapLevelSelector selector = node.Require<MapLevelSelector>();
        // Build leaves these two unset, and so they stay on a plain level.
        selector.barrier = BossGates.Barrier(node);
        selector.GameCenterItem = BossGates.Leaderboard(node);
        return node;
    }

    private static Node Build(float[] starLimits)
    {
        Node node = new Node("Level").With(
            new BoxCollider { Center = new(0, 1.5f, 0), Size = new(9, 5, Depth) }, new InfoBox());
        Node pad = node.Part("Pad", Plinth);
        pad.Part("Button", Button)
            .AddChild(Glows.Pool(UiColors.Pink.WithAlpha(0.6f), 16, 16)).LocalPosition = Vector3.Up * 0.2f;
        pad.Part("Focus", FocusRing).Spinning(new Vector3(0, 50, 0)).Hidden();

        // Both badges start hidden and wait for the clips: Lock for the locked and powered states,
        // Play for select and play.
        Node emblem = node.Facing("Emblem", AlongRoad, new(0, 2.9f, 0));
        emblem.Badge("Lock", Padlock).Hidden();
        emblem.Badge("Play", Arrow).Bobbing(0.4f, 1).Hidden();

        // Turned by 90 degrees about X, the upright row of dots points along +Z, the road.
        Node line = node.Part("Line", Cable, new(0, 0.2f, 0)).Turned(90, 0, 0);
        line.Add(new MapLineConnector { start = node.AddChild("LineStart", line.LocalPosition) });

        // The path's turn takes +X to world -Z, so the 12.4 in SignAt leads towards the camera and
        // the 5.5 along the road. The collider runs from 3.9 below the sign's centre to 1.3 above
        // it, which takes in the plate and the stars under it.
        Node sign = node.AddChild("Sign", SignAt)
            .With(new BoxCollider { Center = Vector3.Down * 1.3f, Size = new(12, 5.2f, 1) }, new InfoBox());
        sign.Badge("Plate", NamePlate);
        // Stands 0.1 nearer than the plain plate and so covers it, yet stays behind the name: its
        // face is at 0.14 - 0.1 = 0.04, the caption at -0.1.
        sign.Badge("Chosen", ChosenPlate, Vector3.Back * 0.1f).Hidden();
        Node stars = sign.AddChild("Stars", new(-0.3f, -2.55f, -0.4f));
        Node gain = node.AddChild("Gain", new(0, 4, 0));
        TextMesh gained = gain.Caption("Amount", default, 3.4f, new(12, 4), Signal.Collect);
        gain.Animate(Rising);

        return node.With(new MapLevelSelector
        {
            lookAtCameraObject = sign,
            levelName = sign.Caption("Name", default, 1.7f, new(11, 2.3f), UiColors.Paper),
            scoreText = stars.Caption("Score", new(3.7f, -0.15f, 0), 1.4f, new(4.8f, 2), Signal.Collect),
            scoreGainedText = gained,
            starContoller =
                stars.Add(new MenuStars { Stars = [.. starLimits.Select((limit, i) => AddStar(stars, i, limit))] }),
            fireFlies = node.AddChild("FireFlies", Vector3.Up * 2).With(FireFlies()),
            audioActivate = node.Sound(Sfx.LevelUnlock),
            audioSelect = node.Sound(Sfx.LevelSelect),
            audioDeSelect = node.Sound(Sfx.LevelDeselect),
            audioStartLevel = node.Sound(Sfx.LevelStart),
            levelSelectorAnimator = node.Animate(States),
        });
    }

    private static ClipBuilder Chosen(ClipBuilder clip) =>
        clip.Active("Sign/Chosen", (0, true)).Active("Pad/Focus", (0, true)).Active("Emblem/Play", (0, true));

    private static Mesh Star(Color fill) => new MeshBuilder()
        .Icon(Icons.Star, UiColors.Ink, 2.7f, Vector3.Forward * 0.1f).Icon(Icons.Star, fill, 2, Vector3.Forward * 0.05f)
        .Build();

    private static MenuStar AddStar(Node row, int index, float limit)
    {
        // Indices 0, 1 and 2 give -4.4, -2.2 and 0, which leaves the end of the row to the score
        // at 3.7.
        Node star = row.AddChild("Star", new(-4.4f + 2.2f * index, 0, 0));
        // All three faces share one node. WonStar, at z = 0 and of size 2.1, lies before the fill
        // of the other two, of size 2, and hides it.
        MeshRenderer Face(Mesh mesh) => star.Add(new MeshRenderer { Mesh = mesh, Material = Badges.Flat });
        return star.Add(new MenuStar
        {
            baseStar = Face(EmptyStar),
            shadow = Face(MissedStar),
            fill = Face(WonStar),
            passLimit = limit,
        });
    }

    /// <summary>
    /// At 4 a second and 2 to 3.5 seconds of life, some 8 to 14 are in the air at once, and Prewarm
    /// has them there from the start.
    /// </summary>
    private static ParticleEmitter FireFlies() => new()
    {
        Rate = 4,
        Prewarm = true,
        Area = new Vector3(11, 3, 11),
        Spread = 90,
        Speed = (0.3f, 0.9f),
        Lifetime = (2f, 3.5f),
        Size = (0.3f, 0.55f),
        FadeIn = 0.4f,
        Color = Townscape.Lamplight,
    };
}
