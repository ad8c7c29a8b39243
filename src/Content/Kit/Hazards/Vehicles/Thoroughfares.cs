namespace Vontarelka.Content.Kit;

/// <summary>
/// Streets and railways that meet the track, with their traffic. They are laid once the ground exists.
/// </summary>
public static class Thoroughfares
{
    private const float WagonSpacing = 12.5f;

    /// <summary>They climb a bank as far as this, and run into anything higher.</summary>
    private const float HighestBank = 5f;

    extension(Track track)
    {
        /// <summary>A street over the track between two tunnels, with cars far enough apart to slip between.</summary>
        public void CrossTraffic(float at, Side from = Side.Left, float speed = 9f, int cars = 3) =>
            track.Level.OnGround(() => RunCars(LayStreet(track, at, from), (int)at, speed, cars));

        /// <summary>
        /// Rails that swing in from a shed, run along one side of the road (taking 5 of its width) and leave into
        /// another. A train goes round and round on them. The stretch should be 160 or longer.
        /// </summary>
        public void Train(float from, float to, Side side, bool oncoming = true, int wagons = 3, float speed = 22f)
        {
            track.Warning(from);
            track.Cue(from - track.Ridden(1f), Sfx.TrainHorn);
            track.Level.OnGround(() => RunTrain(LayRails(track, from, to, side, oncoming), wagons, speed));
        }

        private (float At, float Across, float Up) OnBank(float at, float across)
        {
            Vector3 level = track.PointAt(at, across);
            float bank = track.Level.Ground.At(level)?.Point.Y - level.Y ?? 0f;
            return (at, across, Math.Clamp(bank, 0f, HighestBank));
        }

        private void Shelter(Mesh building, (float At, float Across, float Up) place, float turn)
        {
            Node shelter = track.Place(new Node("Shelter").Wearing(building), place.At, place.Across, place.Up);
            shelter.Rotate(Vector3.Up * turn);
            track.Level.Clear(shelter.Position, building.Bounds.Size.Z);
        }
    }

    private static Spline LayStreet(Track track, float at, Side from)
    {
        const float TunnelDepth = 12f;
        float mouth = track.SectionAt(at).Reach + 14f, side = (int)from;
        var open = Track.Rows(-mouth, mouth, 4f).Select(across => track.OnBank(at, -side * across)).ToList();
        Spline street = track.Path("Street", [Inside(open[0]), .. open, Inside(open[^1])]);
        street.Node.Wearing(VehicleModels.Street(street.Curve));

        Mesh tunnel = VehicleModels.Tunnel(track.Biome.Structure);
        track.Shelter(tunnel, open[0], 90f * side);
        track.Shelter(tunnel, open[^1], -90f * side);
        track.Level.Clear(track.PointAt(at), mouth);
        return street;

        static (float, float, float) Inside((float At, float Across, float Up) end) =>
            end with { Across = end.Across + MathF.CopySign(TunnelDepth, end.Across) };
    }

    private static void RunCars(Spline street, int style, float speed, int cars)
    {
        Node traffic = street.Node.AddChild("Traffic").With(new SplineCarActivator());
        for (int i = 0; i < cars; i++)
        {
            CarFollowSpline car = Vehicles.Driven(street, style + i, speed);
            (car.FastInterpolation, car.LoopStartPosition, car.LoopEndPosition) = (true, 0.07f, 0.93f);
            car.Initial = new(Lerp(car.LoopStartPosition, car.LoopEndPosition, (i + 0.5f) / cars));
            traffic.AddChild(car.Node);
        }
    }

    private static Spline LayRails(Track track, float from, float to, Side side, bool oncoming)
    {
        const float ShedReach = 19f, TurnIn = 45f;
        Section section = track.SectionAt(from);
        float lane = (int)side * (section.Width / 2f - 3f), siding = (int)side * (section.Reach + 8f);
        var open = Track.Rows(from - 6f, to + 6f, 8f)
            .Select(at => track.OnBank(at, SmoothStep(siding, lane, MathF.Min(at - from, to - at) / TurnIn)))
            .ToList();
        var (first, last) = (open[0] with { At = from - ShedReach }, open[^1] with { At = to + ShedReach });
        Mesh shed = VehicleModels.Shed(track.Biome.Structure);
        track.Shelter(shed, first, 0f);
        track.Shelter(shed, last, 0f);

        // A wagon changes ends while it is wholly inside a shed.
        Spline rails = track.Path("Rails", [.. open.Prepend(first).Append(last).OrderBy(p => oncoming ? -p.At : p.At)]);
        rails.Node.Wearing(VehicleModels.Rails(rails.Curve));
        return rails;
    }

    private static void RunTrain(Spline rails, int wagons, float speed)
    {
        for (int i = 0; i <= wagons; i++)
        {
            Node wagon = rails.Node.Part("Wagon", i == 0 ? VehicleModels.Engine : VehicleModels.Wagon(i));
            wagon.Deadly(new(0, 2.6f, 0), new(3.6f, 5f, 12f)).Add(new TrainWalker
            {
                Spline = rails,
                InitialF = rails.TFAt((wagons - i) * WagonSpacing),
                Speed = speed,
                MoveByWorldUnits = true,
                Clamping = Clamping.Loop,
            });
        }

        rails.Node.Children[0].Humming(Sfx.TrainLoop, range: 170f)
            .Halo(Color.Hex(HazardParts.Lamp), 5f, new(0, 4.4f, 5.6f));
    }
}
