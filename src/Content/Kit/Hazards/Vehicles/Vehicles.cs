namespace Vontarelka.Content.Kit;

/// <summary>Cars and boats that the rider meets on the track.</summary>
public static class Vehicles
{
    /// <summary>What is switched on in the distance grows out of nothing there, and does not pop up.</summary>
    public static readonly AnimationClip Emerge =
        AnimationClip.Once("Emerge", clip => clip.Scale("", (0f, 0.05f), (0.8f, 1f)));

    private const float SightingDistance = 190f;

    private static readonly AnimationClip Rolling = AnimationClip.Loop("Rolling", clip => clip.Eased(Ease.InOut)
        .Turn("", (0f, -2, 0, -4), (1.4f, 2, 0, 4), (2.8f, -2, 0, -4))
        .Move("", (0f, 0, 0, 0), (1.4f, 0, 0.35f, 0), (2.8f, 0, 0, 0)));

    extension(Track track)
    {
        /// <summary>
        /// A car, 3 wide, that the rider meets here in its lane: oncoming, or slower and going the same way.
        /// </summary>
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
            window.Add(track.Between(track.Before(at, seconds - 0.01f), at + track.Ridden(4f),
                new SplineCarActivator { childObject = car }));
            return window.AddChild(car);
        }

        /// <summary>
        /// A trawler, 15 long and 5 wide, that is at this place when the rider gets there. Heading 90 crosses to the
        /// right, 0 goes the rider's way. It loses its barrels astern, once.
        /// </summary>
        public Node Boat(float at, float across = 0f, float heading = 20f, int barrels = 2)
        {
            // It takes this long to gather the speed that it then keeps.
            const float Seconds = 5f, Slack = 0.85f;
            Spot start = track.SpotAt(at, across).Upright.Turned(heading)
                .Moved(Vector3.Back * Game.Hazards.Boat.TopSpeed * (Seconds - Slack));
            Node boat = track.Level.Place(new Node("Boat"), start).Deadly(new(0, 2f, -0.5f), new(4.4f, 5f, 13f));
            Node hull = boat.Part("Hull", VehicleModels.Trawler)
                .With(new Animator { States = [Rolling] }, new startAnimationAtRandomFrame());
            hull.Beacon(new(0, 9.2f, 1f));

            Node underWay = boat.AddChild("UnderWay", Vector3.Back * 7.5f).Hidden().Humming(Sfx.BoatLoop, range: 130f)
                .With(Particles.Spray(0, rate: 14f));
            underWay.AddChild("Funnel", new(0, 7f, 6f)).Sounding(Sfx.ShipHorn, range: 300f)
                .Add(Particles.Smoke(5f, 1.6f, 0x5A5660));
            for (int i = 1; i <= barrels; i++)
                underWay.AddChild(Barrels.Overboard()).LocalPosition = new Vector3(i % 2 - 0.5f, 0f, -3.5f * i);
            return boat.With(
                track.Between(at - track.Ridden(Seconds), at + track.Ridden(2f), new Boat { childObject = underWay }));
        }
    }

    internal static CarFollowSpline Driven(Spline lane, int style, float speed)
    {
        Node car = new Node("Car").Deadly(new(0, 1.1f, 0), new(2.8f, 2.2f, 5.8f)).Humming(Sfx.CarLoop, range: 70f);
        Node body = car.Part("Body", VehicleModels.Car(style));
        body.Mark("Underglow", VehicleModels.Underglow, 1f).LocalScale = new Vector3(6.5f, 1f, 10f);
        return car.Add(new CarFollowSpline { Spline = lane, Speed = speed });
    }
}
