namespace Vontarelka.Content.Kit;

/// <summary>Fills a lap with cars that drive by themselves, or stands them in its way.</summary>
public static class Traffic
{
    private const int CarsPerLorry = 5;

    /// <summary>A car's model hangs this high, so that its rays clear the road.</summary>
    private const float AxleHeight = 1f;

    private static readonly Interval Speeds = (10f, 16f);

    private static readonly List<Material> Paints =
    [
        .. new uint[] { 0xF4F0E8, 0xFFD23F, 0x3F7FE8, 0xA45CE8, 0xF58BB8, 0x3FB89A, 0xB9C4D8 }
            .Select(paint => new Material { Color = Color.Hex(paint), Gloss = 0.25f }),
    ];

    extension(Track track)
    {
        /// <summary>
        /// So many cars that go the rider's way, on the left of the road, and so many that come towards them. The
        /// lap's edge lines tell them where the lanes are.
        /// </summary>
        public void Drivers(int along, int oncoming, bool lightsOn)
        {
            track.Lanes();
            track.DemandUnseen(CarAI.LeastLead * track.Length);
            for (int i = 0; i < along + oncoming; i++)
            {
                bool isLorry = i % CarsPerLorry == 0;
                Node car = track.Level.Root.AddChild("Car", LaneTraveller.Garage);
                car.Add(new CarAI
                {
                    Spline = track.Spline,
                    carTransform = car.AddChild(Driven(isLorry, lightsOn)),
                    Forward = i < along,
                    StartLane = i < along ? i % 4 : i % 2,
                    Speed = isLorry ? Speeds.Min : Speeds.Roll(track.Level.Dice),
                    DontChangeLines = isLorry,
                });
            }
        }

        /// <summary>Cars that stand in a jam, at each of the offsets.</summary>
        public void Jam(float at, params float[] across)
        {
            foreach (float offset in across)
                track.Place(Vehicle(isLorry: false, lightsOn: false), at, offset);
        }

        /// <summary>A lorry that has broken down, with its warning lamp on.</summary>
        public void Breakdown(float at, float across) =>
            track.Place(Vehicle(isLorry: true, lightsOn: false), at, across)
                .Beacon(new(0, TrafficModel.LorryHeight + 0.3f, -3f));
    }

    /// <summary>
    /// Vehicles that keep their places to one another, for a part of an endless road that drives on by itself. Each is
    /// at an offset across the road and a distance along it from the part's start, facing the rider's way; the
    /// traffic behind sees them as cars.
    /// </summary>
    public static Node Convoy(params (float Across, float Along, bool IsLorry)[] vehicles)
    {
        var convoy = new Node("Convoy");
        foreach ((float across, float along, bool isLorry) in vehicles)
        {
            Vector3 size = SizeOf(isLorry);
            Node model = convoy.AddChild("Model", new Vector3(across, AxleHeight, along));
            model.Tag = CarAI.AI_TAG;
            Node vehicle = model.AddChild(Vehicle(isLorry, lightsOn: true));
            vehicle.LocalPosition = Vector3.Down * AxleHeight;
            vehicle.Humming(Sfx.CarLoop, range: 55f, pitch: isLorry ? 0.7f : 1f);
            model.Add(new BoxCollider { Size = new Vector3(1.7f * size.X, AxleHeight, size.Z) });
        }

        return convoy;
    }

    private static Vector3 SizeOf(bool isLorry) => isLorry
        ? new(TrafficModel.Width, TrafficModel.LorryHeight, TrafficModel.LorryLength)
        : new(TrafficModel.Width, TrafficModel.CarHeight, TrafficModel.CarLength);

    /// <summary>A vehicle that other drivers can see, turned as they expect: nose to -X.</summary>
    private static Node Driven(bool isLorry, bool lightsOn)
    {
        Vector3 size = SizeOf(isLorry);
        var model = new Node("Model") { Tag = CarAI.AI_TAG, LocalPosition = Vector3.Up * AxleHeight };
        Node vehicle = model.AddChild(Vehicle(isLorry, lightsOn)).Turned(0f, -90f, 0f);
        vehicle.Humming(Sfx.CarLoop, range: 55f, pitch: isLorry ? 0.7f : 1f).LocalPosition = Vector3.Down * AxleHeight;

        // Drivers look straight ahead from the middle of their bumper, so the box is wide enough for both cars.
        return model.With(new BoxCollider { Size = new Vector3(size.Z, AxleHeight, 1.7f * size.X) });
    }

    /// <summary>It picks its body, paint and load when it is first shown.</summary>
    private static Node Vehicle(bool isLorry, bool lightsOn)
    {
        Vector3 size = SizeOf(isLorry);
        Node vehicle = new Node("Vehicle").Deadly(Vector3.Up * size.Y / 2f, size - new Vector3(0.3f));
        vehicle.Mark("Glow", VehicleModels.Underglow, 1f).LocalScale = new Vector3(2f * size.X, 1f, 1.6f * size.Z);

        Node bodies = vehicle.AddChild("Bodies"), loads = vehicle.AddChild("Loads", Vector3.Up * size.Y);
        foreach (TrafficModel model in isLorry ? TrafficModel.Lorries : TrafficModel.Cars)
            bodies.Part("Shell", model.Shell).Part("Trim", model.Trim);
        foreach (Mesh load in isLorry ? [] : TrafficModel.Loads)
            loads.Part("Load", load);

        return vehicle.With(new CarModifier
        {
            LightsOn = lightsOn,
            LightsRoot = lightsOn ? vehicle.AddChild(Headlights(size.Z / 2f)) : null,
            RandomizeMainModel = true,
            MainModelRoot = bodies,
            RandomizeExtraModel = true,
            ExtraModelRoot = loads,
            RandomizeMainMaterial = true,
            ModelMaterials = Paints,
        });
    }

    private static Node Headlights(float nose)
    {
        var lights = new Node("Lights");
        foreach (float x in (float[])[-0.75f, 0.75f])
            lights.Halo(Color.Hex(HazardParts.Lamp, 0.85f), 1.9f, new(x, 0.92f, nose + 0.2f));
        return lights;
    }
}
