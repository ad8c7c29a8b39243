namespace Vontarelka.Content.Kit;

/// <summary>What every closed track may have besides its parts.</summary>
public static class Laps
{
    /// <summary>Nothing is seen that lies further to the side than this, even on the widest screen.</summary>
    private const float WidestView = 55f;

    private const float EdgeLineWidth = 0.3f;
    private const float CoinSpeed = 8f;

    private static readonly AnimationClip[] Swooping =
    [
        AnimationClip.Once(FlyingCoin.ArriveState, clip => clip
            .Position("", (0f, 0, 9, 0), (0.5f, 0, Pickups.Height, 0, Ease.OutQuart))
            .Scale("", (0f, 0.01f), (0.35f, 1f, Ease.OutQuart))),
    ];

    extension(Biome biome)
    {
        /// <summary>The same with a thicker fog, for a lap on which things appear this far ahead.</summary>
        public Biome SeenTo(float distance) =>
            biome with { Atmosphere = biome.Atmosphere with { Fog = biome.Atmosphere.Fog with { Max = distance } } };
    }

    extension(Track track)
    {
        /// <summary>
        /// Paints two edge lines this far apart. Beyond them the rider is off limits; between them lie eight lanes.
        /// </summary>
        public void EdgeLines(float width, Color color)
        {
            float inner = 0.5f - EdgeLineWidth / width;
            track.Lanes();
            track.Node.AddChild("EdgeLines").With(
                new MeshRenderer { Material = new Material { Color = color, DepthBias = 0.1f } },
                new PathMeshBuilder
                {
                    Spline = track.Spline,
                    CapWidth = width,
                    Strips = [(-0.5f, -inner), (inner, 0.5f)],
                    Lift = 0.06f,
                });
        }

        /// <summary>
        /// Pick-ups that swoop down ahead of the rider and fly towards them, anywhere across the road.
        /// </summary>
        public void FlyingCoins(int count, Func<Node> pickup)
        {
            float width = track.SectionAt(0f).Width, lane = track.Lanes().LaneWidth;
            int lanesEachWay = (int)((width / 2f - 1f - lane / 2f) / (lane - 1f));
            for (int i = 0; i < count; i++)
            {
                Node coin = track.Level.Root.AddChild("FlyingCoin", LaneTraveller.Garage);
                Node glide = coin.AddChild("Glide");
                coin.Add(new FlyingCoin
                {
                    Spline = track.Spline,
                    Speed = CoinSpeed,
                    MinLane = -lanesEachWay - 1,
                    MaxLane = lanesEachWay,
                    collectable = glide.AddChild(pickup()).Require<Collectable>(),
                    entrance = glide.Add(new Animator { States = [.. Swooping] }),
                });
                glide.LocalPosition = Vector3.Up * Pickups.Height;
            }
        }

        /// <summary>
        /// A boost lane that lies somewhere between two distances, and is seen only while time runs slow.
        /// </summary>
        public void HiddenBoost(float from, float to, float length = 40f, float width = 3f)
        {
            Node surface = track.Level.Root
                .AddChild(new Node("HiddenBoost") { Tag = Tags.TAG_BOOST, Layer = Layers.Level })
                .With(new MeshCollider { Mesh = new MeshBuilder().Build() });
            surface.AddChild("Glow").With(
                new MeshRenderer { Material = Material.Translucent(Signal.Boost.WithAlpha(0.8f)), Enabled = false },
                Ribbon([(-0.5f, -0.35f), (-0.2f, 0.2f), (0.35f, 0.5f)]),
                new RandomMeshBuilderPosition
                {
                    start = from / track.Length,
                    end = to / track.Length,
                    Lenght = length / track.Length,
                    colliderObject = surface.Add(Ribbon([(-0.5f, 0.5f)])),
                });

            PathMeshBuilder Ribbon(Interval[] strips) =>
                new() { Spline = track.Spline, CapWidth = width, Strips = strips, Lift = 0.15f, EndTF = 0f };
        }

        /// <summary>What knows the lap's lanes and segments; made when it is first needed.</summary>
        internal RandomSpline Lanes()
        {
            if (track.Node.Get<RandomSpline>() is { } lanes)
                return lanes;

            track.Spline.Divide((int)(track.Length / RandomParts.Length));
            return track.Node.Add(new RandomSpline { LaneWidth = track.SectionAt(0f).Width / 8f });
        }

        /// <summary>Makes sure that the fog hides whatever appears so far ahead, all round the lap.</summary>
        internal void DemandUnseen(float ahead)
        {
            if (!track.Spline.Closed)
                throw new ContentFault($"\"{track.Level.Root.Name}\" needs a closed track.");

            float nearest = Track.Rows(0f, track.Length, 20f)
                .Select(at => Quaternion.Conjugate(track.SpotAt(at).Rotation)
                    * (track.PointAt(at + ahead) - track.PointAt(at)))
                .Min(offset => Vector3.Angle(offset, Vector3.Forward) < WidestView ? offset.Z : float.MaxValue);
            if (nearest < track.Biome.Atmosphere.Fog.Max)
                throw new ContentFault($"Things would appear in sight: give the level biome.SeenTo({(int)nearest}).");
        }
    }
}
