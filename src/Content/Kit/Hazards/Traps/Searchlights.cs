/*
 * Sets up a searchlight and the laser fence it triggers. Searchlight moves a lantern to and fro
 * under a gantry, and a spot that copies its position carries the pool of light and a trigger box.
 * AddTrap then places a fence further on with its beams hidden, and an ObjectActivator there
 * refers to the spot's ObjectTrigger, which therefore has to be created first.
 */
namespace Vontarelka.Content.Kit;

public static class Searchlights
{
    private const float Headroom = 12f;
    private const float SpotRadius = 2.6f;

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay above Lantern and
    /// Cone, which read it.
    /// </summary>
    private static readonly Color Light = Color.Hex(0xFFEBB0);

    private static readonly Mesh Lantern = new MeshBuilder()
        .Paint(HazardParts.Steel).BevelBox(new(0, -0.2f, 0), new(2.2f, 0.7f, 2.2f), 0.2f)
        .Paint(HazardParts.DarkSteel).Lathe([new(1.25f, -2.3f), new(1.05f, -1.2f), new(0.4f, -0.5f)], 10)
        .Glow(Light).Ellipsoid(new(0, -2.3f, 0), new(1.05f, 0.5f, 1.05f), 10)
        .Build();

    private static readonly Mesh Cone = new MeshBuilder().Gradient(Light.WithAlpha(0.1f), Light.WithAlpha(0.42f))
        .Lathe([new(SpotRadius, -Headroom), new(1f, -2.3f)], 14, caps: false).Build();

    private static readonly Material Shaft = Material.Additive(Color.White);
    private static readonly Material Pool = Glows.Decal(Color.Hex(0xFFFBE6, 0.8f), Texture.Disc);

    extension(Track track)
    {
        /// <summary>
        /// A pool of light that patrols between two offsets. It does no harm itself: a rider caught in it sets off an
        /// alarm, and a laser fence lights up over that half of the road two seconds further on.
        /// </summary>
        public Node Searchlight(float at, float fromAcross = -7f, float toAcross = 7f, float speed = 6f)
        {
            Node gantry = track.PlaceGantry("Searchlight", at, Headroom);
            Node lantern = gantry.AddChild("Rail", Vector3.Up * Headroom)
                .Part("Lantern", Lantern, Vector3.Right * fromAcross);
            // The move is an offset from the start and not an end point: -7 to 7 makes it 14.
            lantern.Add(new PingPongMove { speed = speed, moveLength = Vector3.Right * (toAcross - fromAcross) });
            lantern.Part("Shaft", Cone, material: Shaft);
            lantern.Halo(Light, 6f, Vector3.Down * 2.5f);

            Node spot = gantry.AddChild("Spot").With(new CopyPosition { objectToCopyPos = lantern });
            spot.Mark("Pool", Pool, 2.1f * SpotRadius);
            // The box is 3.9 wide against 5.2 for the foot of the light shaft, so the rim of the
            // light does not catch a rider.
            spot.Add(new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, 4f, 0),
                Size = new(1.5f * SpotRadius, 8f, 3f),
            });
            // The midpoint picks the half; a patrol centred on the road, as by default, counts as
            // right.
            Side patrolled = fromAcross + toAcross < 0f ? Side.Left : Side.Right;
            AddTrap(track, at + track.Ridden(2f), patrolled, spot.Add(new ObjectTrigger()));
            return gantry;
        }
    }

    private static void AddTrap(Track track, float at, Side side, ObjectTrigger trigger)
    {
        Node fence = track.LaserFence(at, -1f * (int)side, track.SectionAt(at).Reach * (int)side);
        // Relies on LaserFence adding its beams last. The posts stay visible and solid, while the
        // beacon and alarm go under the hidden node and so come on with the beams.
        Node beams = fence.Children[^1].Hidden();
        beams.Beacon(new(-1f * (int)side, 4.8f, 0), width: 7f);
        beams.AddChild("Alarm").Sounding(Sfx.Alarm, range: 0f);
        fence.Add(new ObjectActivator
        {
            Type = ObjectActivator.ActivationType.Trigger,
            AcivatorTrigger = trigger,
            childObject = beams,
        });
    }
}
