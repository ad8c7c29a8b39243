namespace Vontarelka.Content.Kit;

/// <summary>Cars, trains and boats.</summary>
public static class Vehicles
{
    /// <summary>What is switched on in the distance grows out of nothing there, and does not pop up.</summary>
    public static readonly AnimationClip Emerge = AnimationClip.Once("Emerge", clip => clip.Scale("", (0f, 0.05f), (0.8f, 1f)));

    private const float SightingDistance = 190f;
    private const float WagonSpacing = 12.5f;

    private static readonly AnimationClip Rolling = AnimationClip.Loop("Rolling", clip => clip.Eased(Ease.InOut)
        .Turn("", (0f, -2, 0, -4), (1.4f, 2, 0, 4), (2.8f, -2, 0, -4))
        .Move("", (0f, 0, 0, 0), (1.4f, 0, 0.35f, 0), (2.8f, 0, 0, 0)));

    extension(Track track)
    {
        /// <summary>A car, 3 wide, that the rider meets here in its lane: oncoming, or slower and going the same way.</summary>
        public Node Car(float at, float across, bool oncoming = false, float speed = 12f)
        {
            float along = oncoming ? -speed : speed, riderSpeed = track.Ridden(1f);
            float seconds = Math.Clamp(at / riderSpeed, Approach.Notice, SightingDistance / (riderSpeed - along));
            float start = at - along * seconds, end = at + along * 8f;
            Spline lane = track.Path("CarLane", [.. Track.Rows(MathF.Min(start, end), MathF.Max(start, end), 10f)
                .OrderBy(row => row * along).Select(row => (row, across, 0f))]);

            Node car = Driven(lane, (int)at, speed).Node.Hidden();
            car.Children[0].Add(new Animator { States = [Emerge] });
            if (oncoming)
                track.Cue(at - track.Ridden(1.3f), Sfx.CarHorn);

            Node window = track.Level.Root.AddChild("Car");
            window.Add(track.Between(track.Before(at, seconds - 0.01f), at + track.Ridden(4f), new SplineCarActivator { childObject = car }));
            return window.AddChild(car);
        }

        /// <summary>A street over the track between two tunnel mouths, with cars far enough apart to slip between.</summary>
        public Node CrossTraffic(float at, Side from = Side.Left, float speed = 9f, int cars = 3)
        {
            float mouth = track.SectionAt(at).Reach + 14f, side = (int)from;
            Spline street = track.Path("Street", (at, side * (mouth + 14f), 0f), (at, -side * (mouth + 14f), 0f));
            Node crossing = track.Place(new Node("CrossTraffic"), at).Wearing(VehicleModels.Street(mouth, track.Biome.Structure));
            track.Level.Clear(crossing.Position, mouth + 18f);
            Node traffic = track.Level.Root.AddChild("Traffic").With(new SplineCarActivator());
            for (int i = 0; i < cars; i++)
            {
                CarFollowSpline car = Driven(street, (int)at + i, speed);
                (car.FastInterpolation, car.LoopStartPosition, car.LoopEndPosition) = (true, 0.08f, 0.92f);
                car.Initial = new(Lerp(car.LoopStartPosition, car.LoopEndPosition, (i + 0.5f) / cars));
                traffic.AddChild(car.Node);
            }

            return crossing;
        }

        /// <summary>
        /// Rails that swing in from a shed, run along one side of the road (taking 5 of its width) and leave into another.
        /// A train goes round and round on them. The stretch should be 160 or longer.
        /// </summary>
        public Node Train(float from, float to, Side side, bool oncoming = true, int wagons = 3, float speed = 22f)
        {
            float lane = (int)side * (track.SectionAt(from).Width / 2f - 3f), siding = (int)side * (track.SectionAt(from).Reach + 8f);
            IEnumerable<(float At, float, float)> points = Track.Rows(from - 26f, to + 26f, 8f)
                .Select(at => (at, SmoothStep(siding, lane, MathF.Min(at - from, to - at) / 45f), 0f));
            Spline rails = track.Path("Rails", [.. oncoming ? points.Reverse() : points]);
            rails.Node.Wearing(VehicleModels.Rails(rails.Curve));
            foreach (float at in (float[])[from - 19f, to + 19f])
            {
                Node shed = track.Place(new Node("Shed"), at, siding).Wearing(VehicleModels.Shed(track.Biome.Structure));
                track.Level.Clear(shed.Position, 26f);
            }

            Node train = track.Level.Root.AddChild("Train");
            for (int i = 0; i <= wagons; i++)
            {
                Node wagon = train.Part("Wagon", i == 0 ? VehicleModels.Engine : VehicleModels.Wagon(i)).Deadly(new(0, 2.6f, 0), new(3.6f, 5f, 12f));
                float start = rails.TFAt((wagons - i) * WagonSpacing);
                wagon.Add(new TrainWalker { Spline = rails, InitialF = start, Speed = speed, MoveByWorldUnits = true, Clamping = Clamping.Loop });
            }

            train.Children[0].Humming(Sfx.TrainLoop, range: 170f).Halo(Color.Hex(HazardParts.Lamp), 5f, new(0, 4.4f, 5.6f));
            track.Warning(from);
            track.Cue(from - track.Ridden(1f), Sfx.TrainHorn);
            return train;
        }

        /// <summary>
        /// A trawler, 15 long and 5 wide, that is at this place when the rider gets there. Heading 90 crosses to the right,
        /// 0 goes the rider's way. It loses its barrels astern, once.
        /// </summary>
        public Node Boat(float at, float across = 0f, float heading = 20f, int barrels = 2)
        {
            // It takes this long to gather the speed that it then keeps.
            const float Seconds = 5f, Slack = 0.85f;
            Spot start = track.SpotAt(at, across).Upright.Turned(heading).Moved(Vector3.Back * Game.Hazards.Boat.TopSpeed * (Seconds - Slack));
            Node boat = track.Level.Place(new Node("Boat"), start).Deadly(new(0, 2f, -0.5f), new(4.4f, 5f, 13f));
            Node hull = boat.Part("Hull", VehicleModels.Trawler).With(new Animator { States = [Rolling] }, new startAnimationAtRandomFrame());
            hull.Beacon(new(0, 9.2f, 1f));

            Node underWay = boat.AddChild("UnderWay", Vector3.Back * 7.5f).Hidden().Humming(Sfx.BoatLoop, range: 130f).With(HazardEffects.Spray(0, rate: 14f));
            underWay.AddChild("Funnel", new(0, 7f, 6f)).Sounding(Sfx.ShipHorn, range: 300f).Add(HazardEffects.Smoke(5f, 1.6f, 0x5A5660));
            for (int i = 1; i <= barrels; i++)
                underWay.AddChild(Barrels.Overboard()).LocalPosition = new Vector3(i % 2 - 0.5f, 0f, -3.5f * i);
            return boat.With(track.Between(at - track.Ridden(Seconds), at + track.Ridden(2f), new Boat { childObject = underWay }));
        }
    }

    private static CarFollowSpline Driven(Spline lane, int style, float speed)
    {
        Node car = new Node("Car").Deadly(new(0, 1.1f, 0), new(2.8f, 2.2f, 5.8f)).Humming(Sfx.CarLoop, range: 70f);
        Node body = car.Part("Body", VehicleModels.Car(style));
        body.Mark("Underglow", VehicleModels.Underglow, 1f).LocalScale = new Vector3(6.5f, 1f, 10f);
        return car.Add(new CarFollowSpline { Spline = lane, Speed = speed });
    }
}
