namespace Vontarelka.Content.Kit;

public static class Worms
{
    private const float Speed = 26f;
    private const int Segments = 18;
    private const float SegmentSpacing = 3f;

    /// <summary>Deep enough for the spines to be hidden.</summary>
    private const float Burrow = -9f;

    /// <summary>The lengths of path, under the ground, that hold the whole worm before and after it shows.</summary>
    private const float Lair = Segments * SegmentSpacing + 6f;

    extension(Track track)
    {
        /// <summary>
        /// A worm bursts out beside the track, arches over it, and pours into a red-ringed hole 7 wide in the road.
        /// </summary>
        public Node Worm(float at, float across = 0f, Side from = Side.Left)
        {
            float side = (int)from, edge = side * (track.SectionAt(at).Reach + 16f), span = edge - across;
            Spline path = track.Path(
                "WormPath",
                (at + 14f, edge + side * Lair, Burrow),
                (at + 14f, edge + side * 9f, Burrow),
                (at + 13f, edge, 0f),
                (at + 10f, across + span * 0.75f, 13f),
                (at + 4f, across + span * 0.27f, 13.5f),
                (at, across, 0f),
                (at - 1f, across - side * 6f, Burrow - 4f),
                (at - 1f, across - side * Lair, Burrow - 30f));
            return Release(track, path, at, across, early: 1f, track.SpotAt(at + 13f, edge), track.SpotAt(at, across));
        }

        /// <summary>
        /// A worm surfaces 75 further on and comes down its lane, 6 wide, head on and with its jaws open.
        /// </summary>
        public Node WormCharge(float at, float across = 0f)
        {
            Spline path = track.Path(
                "WormPath",
                (at + 90f + Lair, across, Burrow),
                (at + 90f, across, Burrow),
                (at + 75f, across, 0f),
                (at + 58f, across, 8f),
                (at + 38f, across, 2.2f),
                (at + 20f, across, 4f),
                (at, across, 2f),
                (at - 18f, across, Burrow),
                (at - 18f - Lair, across, Burrow - 6f));
            return Release(
                track, path, at, across, early: 0f, track.SpotAt(at + 75f, across), track.SpotAt(at - 5f, across));
        }
    }

    /// <summary>Lets the worm go so that its head reaches the meeting place some seconds before the rider.</summary>
    private static Node Release(Track track, Spline path, float at, float across, float early, params Spot[] holes)
    {
        float headStart = Segments * SegmentSpacing;
        float crawl = (path.Curve.NearestDistance(track.PointAt(at, across)) - headStart) / Speed;

        Node worm = track.Level.Root.AddChild("Worm"), ground = worm.AddChild("Ground").Hidden();
        foreach (Spot hole in holes)
        {
            Node mouth = ground.Part("Hole", WormModel.Crater)
                .With(Particles.DustFountain(5f), Particles.Rubble(10, 16f));
            mouth.SetPose(hole.Position, hole.Rotation);
            track.Level.Clear(hole.Position, 12f);
        }

        ground.Children[^1].DangerMark(9.5f);
        ground.Children[0].Sounding(Sfx.WormRoar, range: 300f)
            .Add(new CallCameraShake { shakeScale = 0.3f, shakeTime = 1.4f });
        WormFollowSpline head = Segment(WormModel.Head(), headStart);
        ground.AddChild("Rumble").Humming(Sfx.WormLoop, range: 140f).Add(new CopyTransform { copyFrom = head.Node });
        return worm.With(track.Between(track.Before(at, crawl + early), at + track.Ridden(3f), new SplineWormActivator
        {
            headPart = head,
            middlePart = Segment(WormModel.Segment(), 0f),
            tailPart = Segment(new Node("Tail"), 0f),
            middlePartCount = Segments,
            GroundParticle1 = ground,
        }));

        WormFollowSpline Segment(Node model, float distance) => worm.AddChild(model).Add(new WormFollowSpline
        {
            Spline = path,
            Mode = SplineFollower.FollowMode.AbsolutePrecise,
            Speed = Speed,
            Initial = new(path.TFAt(distance)),
        });
    }
}
