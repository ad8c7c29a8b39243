namespace Vontarelka.Content.Kit;

public static class Aircraft
{
    private const float ChopperHeight = 11f;
    private const float WeaveLength = 70f;

    private static readonly AnimationClip Hover = AnimationClip.Loop("Hover", clip => clip.Eased(Ease.InOut)
        .Turn("", (0f, 9, -14, -7), (1.6f, 6, 14, 7), (3.2f, 9, -14, -7))
        .Move("", (0f, 0, 0, 0), (0.8f, 0, 0.6f, 0), (2.4f, 0, -0.4f, 0), (3.2f, 0, 0, 0)));

    private static readonly AnimationClip Beaming = AnimationClip.Loop("Beaming", clip => clip
        .Float<UvAnimate>("", (rings, offset) => rings.OffSetY = offset, (0f, 0f), (0.4f, 1f)));

    private static readonly Material TractorLight =
        Material.Additive(Signal.Deadly.WithAlpha(0.3f), new Texture(2, 32, (_, v) =>
        Color.White.WithAlpha(0.3f + 0.7f * v * v)));

    extension(Track track)
    {
        /// <summary>
        /// A helicopter swoops in ahead of the rider and weaves over the road, dropping up to 20 rafts of barrels
        /// between two distances. It starts over with each attempt, so keep checkpoints out of the stretch and the 130
        /// before it.
        /// </summary>
        public Node Chopper(float from, float to, bool overWater = true)
        {
            // It flies at the rider's speed on a longer path, so it needs a lead to spare.
            const float Swoop = 45f;
            float lead = Approach.Notice + (18f + 0.02f * (to - from)) / track.Ridden(1f);
            float start = track.Before(from - Swoop, lead);
            float weave = 0.28f * track.SectionAt(from).Width;
            Spline path = track.Path("ChopperPath",
            [
                (from - Swoop, 12f, 42f),
                .. Track.Rows(from, to, WeaveLength)
                    .Select((at, i) => (at, i % 2 == 0 ? -weave : weave, ChopperHeight)),
                (to + 40f, 30f, 26f),
                (to + 70f, 150f, 110f),
            ]);

            // The barrels wait beside the chopper and not in it, so that they do not fall at its tilt.
            Node sortie = new("Sortie"), chopper = sortie.AddChild("Chopper");
            Node body = chopper.Part("Body", AircraftModels.Helicopter).Sized(1.25f)
                .Humming(Sfx.ChopperLoop, range: 260f)
                .With(new Animator { States = [Hover] }, new startAnimationAtRandomFrame());
            body.Part("Rotor", AircraftModels.Rotor, new(0, 3.3f, 0)).Spinning(new(0, 950f, 0));
            body.Mark("RotorBlur", Material.Translucent(Color.Hex(0x20242E, 0.3f), Texture.Ring), 19f, new(0, 3.3f, 0));
            body.AddChild("Tail", new(0.6f, 2.2f, -10f)).Turned(0f, 0f, 90f).Part("Rotor", AircraftModels.Rotor)
                .Sized(0.22f).Spinning(new(0, 1300f, 0));
            body.Beacon(new(0, -2.2f, -2f), width: 5f);
            chopper.Add(new Chopper
            {
                Spline = path,
                UpdateIn = UpdatePhase.FixedStep,
                Gfx = chopper.AddChild("Hatch", Vector3.Down * 3.5f),
                Barrel = sortie.AddChild(Barrels.Dropped(overWater)),
            });
            return track.ShowBetween(start, start + path.Length, sortie);
        }

        /// <summary>
        /// A saucer dives out of the sky and comes down one lane head on, raking 9 of its width with lasers.
        /// </summary>
        public Node Ufo(float at, float across = 0f)
        {
            const float Height = 10f;
            float side = across < 0f ? 1f : -1f;
            Spline path = track.Path(
                "UfoPath",
                (at + 110f, side * 30f, 125f),
                (at + 135f, side * 22f, 50f),
                (at + 105f, side * 5f, 15f),
                (at + 60f, across, Height),
                (at, across, Height),
                (at - 40f, across, Height + 4f),
                (at - 80f, across, 60f));

            var ufo = new Node("Ufo");
            Node saucer = ufo.Part("Saucer", AircraftModels.Saucer).Humming(Sfx.UfoLoop, range: 280f);
            saucer.Part("Tractor", AircraftModels.TractorCone, material: TractorLight)
                .With(new UvAnimate(), new Animator { States = [Beaming] });
            Node ring = ufo.Part("Ring", AircraftModels.SaucerRing).Spinning(new(0, 170f, 0));
            for (int i = 0; i < 3; i++)
                ring.AddChild("Arm").Turned(0f, 120f * i, 0f).AddChild("Emitter", new(3.6f, -1.6f, 0))
                    .Add(new CreateLazer { lazerObj = LaserBeams.Beam(hums: false), length = 40 });
            ufo.Add(new UFO { Spline = path, UpdateIn = UpdatePhase.FixedStep, SetOrientation = false, world = ring });

            // It keeps the rider's pace, so the two meet after equal distances whatever the speed.
            float start =
                track.Before(at, path.Curve.NearestDistance(track.PointAt(at, across, Height)) / track.Ridden(1f));
            Node flight = new("UfoFlight"), station = ufo.AddChild("Station", new(0, 6f, side * 11f));
            flight.AddChild(ufo).LocalPosition = path.Curve.PositionAt(0f);
            flight.Part("Scout", AircraftModels.Saucer, ufo.LocalPosition).Sized(0.3f)
                .Add(new SmoohtlyFollow { target = station, smoothTime = 0.45f });
            return track.ShowBetween(start, start + path.Length, flight);
        }

        /// <summary>A harmless aeroplane that comes out of the haze and roars over the rider's head.</summary>
        public Node Aeroplane(float at, float across = 0f, float up = 17f, float heading = 172f)
        {
            const float Speed = 75f, Seconds = 4f;
            Spot start = track.SpotAt(at + 15f, across, up).Upright.Turned(heading)
                .Moved(Vector3.Back * Speed * Seconds);
            Node flight = track.Level.Place(new Node("Aeroplane"), start);
            Node plane = flight.Part("Plane", AircraftModels.Aeroplane).Turned(0f, 0f, 8f).Hidden()
                .Humming(Sfx.ChopperLoop, range: 320f, pitch: 2.4f).With(new Animator { States = [Vehicles.Emerge] });
            foreach (float x in (float[])[-5f, 5f])
            {
                plane.AddChild("Engine", new(x, 0.9f, 4.4f)).Turned(90f, 0f, 0f).Part("Propeller", AircraftModels.Rotor)
                    .Sized(0.26f).Spinning(new(0, 1300f, 0));
                plane.AddChild("Wingtip", new(x * 2.7f, 1.6f, 0)).Add(new Trail
                {
                    Width = 0.5f,
                    Lifetime = 1.2f,
                    Color = Color.White.WithAlpha(0.6f),
                });
            }

            float from = at - track.Ridden(Seconds);
            return flight.With(
                track.Between(from, at + track.Ridden(3f), new FlyingAirplane { speed = Speed, childObject = plane }));
        }
    }
}
