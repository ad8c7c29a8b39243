namespace Vontarelka.Content.Kit;

/// <summary>Places lines across the track beyond which the view is different, until another such line.</summary>
public static class Zones
{
    /// <summary>High and wide, for a landmark or a view ahead.</summary>
    public static CameraPose Overlook { get; } = new(new Vector3(0f, 7.5f, -12f), Quaternion.Euler(15f, 0f, 0f), 64f);

    /// <summary>Low and close, which feels faster.</summary>
    public static CameraPose Rush { get; } = new(new Vector3(0f, 3.6f, -7.2f), Quaternion.Euler(8f, 0f, 0f), 72f);

    extension(Track track)
    {
        /// <summary>Eases the camera to a pose between two distances, and back to the usual one after.</summary>
        public void CameraZone(float from, float to, CameraPose pose)
        {
            track.CameraChange(from, pose);
            track.CameraChange(to, track.Level.InPipe ? RiderRig.InPipe : RiderRig.Chase);
        }

        public void CameraChange(float at, CameraPose pose, float speed = 0.12f)
        {
            Node zone = track.Volume("CameraZone", at);
            zone.Add(new CameraTrigger { speed = speed, cameraNull = zone.AddChild(RiderRig.CameraNull(pose)) });
        }

        /// <summary>
        /// From one distance on the camera sees no further than a far clip, which the fog closes in on, and from
        /// another as far as the level's camera is set to see when this is called. Each change takes two seconds.
        /// </summary>
        public void CloseIn(float from, float to, float farClip)
        {
            track.SeeAsFar(to, track.Level.Rider.Camera.FarClip);
            track.SeeAsFar(from, farClip);
        }

        /// <summary>Fades the camera's far clip to another distance: short to close the view in, long to open it.</summary>
        public void SeeAsFar(float at, float farClip) =>
            track.Volume("FarClip", at).Add(new CameraFarDistanceTrigger { targetValue = farClip });

        /// <summary>
        /// Fades the fog and the sky to those of an atmosphere. It may see no further than the biome's own.
        /// </summary>
        public void Weather(float at, Atmosphere air, float seconds = 2f)
        {
            track.Volume("Weather", at).Add(new FogTrigger
            {
                FogColor = air.Haze,
                CameraBGColor = air.Zenith,
                FogEndDistance = air.Fog.Max,
                FadeTime = seconds,
            });
            KeepStartWeather(track.Level);
        }

        /// <summary>
        /// A howling bank of fog between two distances, in which one sees only so far (100 at the least).
        /// </summary>
        public void FogZone(float from, float to, Color color, float visibility = 110f)
        {
            Atmosphere clear = track.Biome.Atmosphere;
            track.Weather(
                from, clear with { Haze = color, Zenith = Lerp(clear.Zenith, color, 0.8f), Fog = (0f, visibility) });
            track.Weather(to, clear);
            track.ShowBetween(from, to, new Node("Wind").Humming(Sfx.StormLoop, range: 0f));
        }

        /// <summary>
        /// A breaker is thrown: the light and the sky turn towards one of these pairs, chosen at random.
        /// </summary>
        public void LightSwitch(float at, params (Color Light, Color Sky)[] choices)
        {
            track.Volume("LightSwitch", at).Add(new LightSwitcher
            {
                targetLight = track.Level.Sun,
                targetCamera = track.Level.Rider.Camera,
                RandomColors = [.. choices.Select(choice => new LightSwitcher.ColorPair(choice.Light, choice.Sky))],
            });
            track.Cue(at, Sfx.LightSwitch);
            KeepStartWeather(track.Level);
        }

        /// <summary>Sounds ring as in a tunnel from one distance on, and to another if the tunnel ends.</summary>
        public void Echo(float from, float? to = null)
        {
            Fade(from, Snapshots.Tunnel);
            if (to is { } mouth)
                Fade(mouth, Snapshots.Normal);

            void Fade(float at, MixerSnapshot mix) => track.Volume("Echo", at)
                .Add(new AudioSnapshotTrigger { triggerSnapshot = mix, transitionTimer = 0.6f });
        }

        /// <summary>Carries whoever gets here to another place, unseen if the two look alike.</summary>
        public Node Teleport(float at, Track to, float toAt) => track.Volume("Teleport", at)
            .With(new MoveTrigger { TargetSpline = to.Spline, TargetSplinePosition = to.TF(toAt) });
    }

    // Only a fog trigger that has not fired brings the level's own weather back on a restart, so one never does.
    private static void KeepStartWeather(Level level)
    {
        const string Name = "StartWeather";
        if (level.Root.Child(Name) is null)
            level.Root.AddChild(Name).Add(new FogTrigger());
    }
}
