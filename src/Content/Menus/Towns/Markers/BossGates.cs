/*
 * Adds the parts of a boss's node and returns the components that drive them, for LevelNodes.Boss
 * to hand to the selector. Barrier builds the gate, its beams, the meter and the opening sparks;
 * Leaderboard builds a sign that starts hidden. The meshes are made once and shared between nodes.
 */
namespace Vontarelka.Content.Menus;

/// <summary>
/// What a boss's node has beyond a level's: the gate across the road, and the sign of its leaderboard.
/// </summary>
public static class BossGates
{
    /// <summary>How far beyond the pad the gate stands.</summary>
    private const float GateAt = 11;

    /// <summary>
    /// One side is described at +X and mirrored. The three lenses sit at x = 4.5 and heights of
    /// 1.4, 2.8 and 4.2, the same numbers as the beams' ends below, so move both together.
    /// </summary>
    private static readonly Mesh Posts = new MeshBuilder().MirrorX(side => side
        .Gradient(Townscape.Iron, UiColors.Muted).TaperedBox(new(5.2f, 2.6f, 0), new(1.9f, 5.2f, 1.9f), new(1.1f, 1.1f))
        .Paint(UiColors.Gold, 0.3f).Box(new(5.2f, 5.3f, 0), new(1.6f, 0.35f, 1.6f))
        .Cone(new(5.2f, 5.4f, 0), 0.7f, 1.3f, 4)
        .Paint(UiColors.Ink).Row(3, Vector3.Up * 1.4f, lens => lens.Box(new(4.5f, 1.4f, 0), new(0.7f, 0.6f, 0.7f))))
            .Build();

    private static readonly Mesh Beams = new MeshBuilder().Glow(Signal.Deadly)
        .Row(3, Vector3.Up * 1.4f, beam => beam.Rod(new(-4.5f, 1.4f, 0), new(4.5f, 1.4f, 0), 0.2f)).Build();

    private static readonly Mesh Meter = Badges.Plate(7.6f, 3.7f, Signal.Deadly).Build();
    private static readonly Mesh RankPlate = Badges.Plate(6.2f, 2.6f, UiColors.Muted).Build();
    private static readonly Mesh RankFocus = Badges.Plate(6.8f, 3.2f, UiColors.Gold).Build();
    private static readonly Mesh Podium = Badges.Of(Icons.Podium, UiColors.Gold, 2);

    public static BossBarrier Barrier(Node node)
    {
        Node gate = node.Part("Gate", Posts, Vector3.Forward * GateAt).Turned(0, 32, 0);
        // The pool and both beacons are put on the beams' node, the one the barrier gets as
        // BossLazer, so that they go with the beams.
        Node lazer = gate.Part("Lazer", Beams);
        lazer.AddChild(Glows.Pool(Signal.Deadly.WithAlpha(0.7f), 15, 9)).LocalPosition = Vector3.Up * 0.2f;
        lazer.Beacon(new(-5.2f, 6.6f, 0), 4);
        lazer.Beacon(new(5.2f, 6.6f, 0), 4);

        // Facing undoes the turn the path gives the node, so the meter is read straight on from
        // the camera.
        TextMesh energy = node.Facing("Meter", LevelNodes.AlongRoad, Vector3.Up * 7.6f)
            .Caption("Energy", default, 1.5f, new(7, 3.6f), UiColors.Paper);
        energy.Node.Sized(1.1f).With(new BoxCollider { Size = new(7.6f, 3.7f, 1) }, new InfoBox())
            .Badge("Meter", Meter);

        ParticleEmitter sparks = Particles.Starburst(UiColors.Gold, count: 70, speed: 45);
        (sparks.Size, sparks.Lifetime) = ((0.5f, 0.9f), (0.6f, 1.4f));
        return node.Add(new BossBarrier
        {
            BossLazer = lazer,
            BossLockMissingText = energy,
            BossUnlockEffect = node.AddChild("Opening", Vector3.Up * 3).Hidden().With(sparks)
                .Sounding(Sfx.Unlock, range: 0),
        });
    }

    public static LeaderboardItem Leaderboard(Node node)
    {
        Node item = node.AddChild("Leaderboard", new(0, 7, 0)).Hidden();

        // The rules bob the mover ten units high, so it moves in a small space and holds a large sign.
        Node mover = item.AddChild("Slot").AddChild("Small").Sized(0.06f).AddChild("Mover")
            .With(new PingPongMove { speed = 22 });
        // The inverse scale cancels that of Small: the sign comes out at 0.06 / 0.06 = 1, while
        // ten units of movement shrink to 0.6. Change both numbers together.
        Node board = mover.Badge(MapLevelSelector.LeaderboardItemName, RankPlate).Sized(1 / 0.06f)
            .With(new BoxCollider { Size = new(6.2f, 2.8f, 1) });
        board.Badge("Emblem", Podium, new(-1.7f, 0, 0)).Add(new PlayServicesGamecenterButton { AndroidMesh = Podium });
        // The clips play on the item but scale and hide Slot below it, so they depend on that
        // name. Vanishing shrinks Slot to 0.05 before it is switched off at 0.15 seconds, and
        // appearing grows it from the same 0.05.
        return item.Add(new LeaderboardItem
        {
            GameCenterRanking = board.Caption("Rank", new(1.2f, 0, 0), 1.8f, new(3.2f, 2.4f), UiColors.Paper),
            NonTouchSelectedGC = board.Badge("Focus", RankFocus, Vector3.Forward * 0.15f).Hidden(),
            GCAnimator = item.Animate(
                AnimationClip.Once(LeaderboardItem.VanishState, clip => clip
                    .Scale("Slot", (0, 1), (0.15f, 0.05f)).Active("Slot", (0, true), (0.15f, false))),
                AnimationClip.Once(LeaderboardItem.AppearState, clip =>
                    clip.Scale("Slot", (0, 0.05f), (0.35f, 1, Ease.OutBack))),
                AnimationClip.Rest(LeaderboardItem.ShownState),
                AnimationClip.Once(LeaderboardItem.ClickedState, clip =>
                    clip.Scale("Slot", (0, 0.75f), (0.3f, 1, Ease.OutBack)))),
        });
    }
}
