namespace Vontarelka.Content.Kit;

/// <summary>Places what stands still and is in the rider's way.</summary>
public static class Dangers
{
    /// <summary>A rider who has fallen this far below the road is lost.</summary>
    private const float FatalDepth = 2.5f;

    /// <summary>
    /// The walker carries a falling board on through a gap's far wall, so the gap kills this far beyond it.
    /// </summary>
    private const float Overshoot = 30f;

    private const float PrecipiceWidth = 25f;

    extension(Track track)
    {
        /// <summary>The biome's deadly obstacle, 3 wide, at each of the offsets.</summary>
        public void Obstacle(float at, params float[] across)
        {
            foreach (float offset in across)
                track.Fix(TrackPieces.Obstacle(track.Biome.Obstacle.Pick(track.Level.Dice)), at, offset);
        }

        /// <summary>Obstacles side by side, from one offset across to another.</summary>
        public void Barrier(float at, float left, float right) => track.Obstacle(at, Track.Rows(
            left + TrackPieces.ObstacleWidth / 2f, right - TrackPieces.ObstacleWidth / 2f,
            TrackPieces.ObstacleWidth + 0.3f));

        /// <summary>
        /// A wall that stops steering and does no harm. It cannot turn the board aside: keep it along the track.
        /// </summary>
        public void Wall(float from, float to, float across)
        {
            Mesh solid =
                new MeshBuilder().Loft(track.Prism(from, to, _ => (across - 0.5f, across + 0.5f), (-1f, 3f))).Build();
            track.Node.AddChild(new Node("Wall") { Layer = Layers.Level }).Add(new MeshCollider { Mesh = solid });
            foreach (float at in Track.Rows(from + Track.RowLength / 2f, to - Track.RowLength / 2f))
                track.Level.Scenery.Add(track.Biome.Wall.Pick(track.Level.Dice), track.SpotAt(at, across));
        }

        /// <summary>A drift of sand that reaches so far onto the road: slow, and off limits.</summary>
        public void Sand(float from, float to, Side side, float depth) =>
            track.Earthworks.Drifts.Add(((from, to), side, depth));

        /// <summary>A chasm right across the road and its verges. Falling into it kills.</summary>
        public void Gap(float from, float length)
        {
            track.Earthworks.Gaps.Add((from, from + length));
            track.Depths(from, from + length + Overshoot, 0f);
            foreach (float rim in new[] { from - 0.5f, from + length + 0.5f })
                track.Level.Scenery.Distant(track.PointAt(rim)).Glow(Signal.Deadly).Loft(track.Prism(
                    rim - 0.55f, rim + 0.45f, at => (-track.SectionAt(at).Reach, track.SectionAt(at).Reach),
                    (-0.5f, 0.12f)));
        }

        /// <summary>
        /// Lets the board go over one edge, to its death; elsewhere edges hold it. Give that side a verge that drops.
        /// </summary>
        public void Precipice(float from, float to, Side side)
        {
            // The board leaves an edge only where it senses ground below.
            Mesh shelf = new MeshBuilder()
                .Loft(track.Prism(from, to, Beyond, (-Earthworks.GapDepth - 1f, -Earthworks.GapDepth))).Build();
            track.Node.AddChild(new Node("Shelf") { Layer = Layers.Ground }).Add(new MeshCollider { Mesh = shelf });
            track.Depths(from, to + Overshoot, PrecipiceWidth);
            foreach (float at in Track.Rows(from, to))
                track.Level.Scenery.Distant(track.PointAt(at))
                    .At(track.SpotAt(at, track.SectionAt(at).Reach * (int)side).Matrix,
                    mark => mark.Glow(Signal.Deadly).Box(default, new(0.5f, 0.24f, 3f)));

            Interval Beyond(float at) => side == Side.Left
                ? (-track.SectionAt(at).Reach - PrecipiceWidth, 0f)
                : (0f, track.SectionAt(at).Reach + PrecipiceWidth);
        }

        private void Depths(float from, float to, float margin)
        {
            List<Vector3[]> space = track.Prism(from, to,
                at => (-track.SectionAt(at).Reach - margin - 3f, track.SectionAt(at).Reach + margin + 3f),
                (-Earthworks.GapDepth - 2f, -FatalDepth));
            track.Node.AddChild("Depths").With(
                new MeshCollider { IsTrigger = true, Mesh = new MeshBuilder().Loft(space).Build() },
                new KillTrigger { KillType = KillTrigger.SpecialKillType.ChallengeKill });
        }
    }
}
