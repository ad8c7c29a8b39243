namespace Vontarelka.Content.Kit;

/// <summary>Places open water that is ridden on.</summary>
public static class Seas
{
    /// <summary>
    /// The water lies this far below the track's line, so that no crest tops the road that leads onto it.
    /// </summary>
    private const float Draught = 0.8f;

    private const float SlipwayLength = 25f;
    private const float SlipwayDepth = 2.4f;
    private const float TileLength = 40f;
    private const float HalfWidth = 45f;

    /// <summary>A tile heaves only from when the rider is this near until they have passed it.</summary>
    private const float HeavingRange = 170f;

    private static readonly Terrain OpenWater = new(Color.Hex(0x14609A), Color.Hex(0x2C9CC4));
    private static readonly Material Water = new() { Gloss = 0.8f };

    extension(Track track)
    {
        /// <summary>
        /// Replaces road and verges with heaving water in the colours of the biome's terrain, which should be a sea
        /// about 2 below the track. Keep the stretch level and unbanked. The board stays within the track's width.
        /// </summary>
        public List<Wave> Sea(float from, float to, Swell swell)
        {
            track.Earthworks.Seas.Add((from, to));
            foreach (Side side in Enum.GetValues<Side>())
            {
                Interval Bank(float at) =>
                    (track.SectionAt(at).Reach * (int)side, (track.SectionAt(at).Reach + 1f) * (int)side);
                Mesh bank = new MeshBuilder().Loft(track.Prism(from, to, Bank, (-4f, 8f))).Build();
                track.Node.AddChild(new Node("Bank") { Layer = Layers.Level }).Add(new MeshCollider { Mesh = bank });
            }

            track.Slipway(top: from, foot: from + SlipwayLength);
            track.Slipway(top: to, foot: to - SlipwayLength);
            float[] seams = Track.Rows(from - Track.RowLength, to + Track.RowLength, TileLength);
            return [.. seams.Zip(seams.Skip(1), (near, far) => track.Tile(near, far, swell))];
        }

        /// <summary>The swell of a whole sea rises to a height while the rider is between two distances.</summary>
        public void Breakers(List<Wave> sea, float from, float to, float height)
        {
            // No rewind undoes a change of swell, so the stretches before and after set it back.
            float usual = sea[0].swell.scale;
            sea[0].Node.With(Ease(0f, from, usual), Ease(from, to, height), Ease(to, track.Length, usual));

            WaveModifier Ease(float start, float end, float scale) =>
                track.Between(start, end, new WaveModifier { targetScale = scale, AnimationSpeed = 0.02f });
        }

        /// <summary>
        /// Without it a board in a trough would pass under the road, and ride on with no ground to steer on.
        /// </summary>
        private void Slipway(float top, float foot)
        {
            float reach = track.SectionAt(top).Reach;
            Mesh slope = new MeshBuilder().Paint(track.Biome.Road.Bedrock).TwoSided(m => m.Quad(
                track.PointAt(top, -reach), track.PointAt(top, reach),
                track.PointAt(foot, reach, -SlipwayDepth), track.PointAt(foot, -reach, -SlipwayDepth))).Build();
            track.Node.AddChild(new Node("Slipway") { Layer = Layers.Ground })
                .With(new MeshRenderer { Mesh = slope }, new MeshCollider { Mesh = slope });
        }

        private Wave Tile(float from, float to, Swell swell)
        {
            Terrain sea = track.Biome.Terrain ?? OpenWater;
            var mesh = new MeshBuilder();
            float[] rows = Track.Rows(from, to), columns = Track.Rows(-HalfWidth, HalfWidth);
            foreach ((float near, float far) in rows.Zip(rows.Skip(1)))
                foreach ((float left, float right) in columns.Zip(columns.Skip(1)))
                {
                    Vector3 a = Point(near, left), b = Point(far, left), c = Point(far, right), d = Point(near, right);
                    mesh.Paint(Ripple()).Triangle(a, b, c).Paint(Ripple()).Triangle(a, c, d);
                }

            Mesh surface = mesh.Build();
            return track.Node.AddChild(new Node("Sea") { Tag = Tags.Water, Layer = Layers.Ground })
                .With(new MeshRenderer { Mesh = surface, Material = Water }, new MeshCollider { Mesh = surface })
                .Add(new Wave
                {
                    swell = swell,
                    ActivateTF = track.TF(from - HeavingRange),
                    DisableTF = track.TF(to + 20f),
                });

            Vector3 Point(float at, float across) => track.PointAt(at, across, -Draught);

            Color Ripple() => Lerp(sea.Low, sea.High, track.Level.Dice.Range(0.3f, 0.7f));
        }
    }
}
