/*
 * Sets up what surrounds a level's track, from the biome's atmosphere: fog and sky, the sun,
 * optional weather, gusts and sound, and a painted horizon. It needs the level's root, rider and
 * sun to exist already.
 */
namespace Vontarelka.Content.Kit;

/// <summary>The air, the sun, the sound and the horizon of a level.</summary>
internal static class Surroundings
{
    private const float HorizonRadius = 1000f;

    private static readonly Material Silhouette = Material.Translucent(Color.White);

    public static void Add(Level level)
    {
        Atmosphere air = level.Biome.Atmosphere;
        level.Root.Add(new SceneRenderSettings
        {
            fog = true,
            fogColor = air.Haze,
            fogStartDistance = air.Fog.Min,
            fogEndDistance = air.Fog.Max,
            ambientSkyColor = air.AmbientSky,
            ambientGroundColor = air.AmbientGround,
            skybox = air.Sky,
        });

        level.Rider.Camera.BackgroundColor = air.Zenith;
        // Hangs on the walker, 35 ahead and 6 up, so it travels with the rider; the gusts hang on
        // the camera instead and turn with the view.
        if (air.Weather is { } weather)
            level.Rider.Walker.Node.AddChild("Weather", new Vector3(0f, 6f, 35f)).Add(weather());
        if (air.Gusts is { } gusts)
            level.Rider.Camera.Node.AddChild("Gusts", Vector3.Forward * 6f)
                .With(gusts(), new SceneEffect { Effect = EffectType.Sand });
        if (air.Sound is { } sound)
            level.Root.AddChild("Ambience").Add(new AudioSource { Clip = sound, Loop = true, PlayOnEnable = true });

        (level.Sun.Color, level.Sun.Intensity) = (air.Sunlight, air.SunStrength);
        var sun = new Node("Sun").With(level.Sun);
        // The light looks away from the sun. The baked shadows use the same TowardsSun, so both
        // must keep to it or shadows would disagree with the shading.
        level.Place(sun, new Spot(Vector3.Zero, Quaternion.Look(-air.TowardsSun, Vector3.Up)));

        var horizon = new MeshBuilder();
        air.Backdrop?.Invoke(horizon);
        // Later skylines stand nearer, at 800, 750, 700 and so on, and enter the mesh after the
        // ones behind them.
        foreach ((int index, Skyline skyline) in level.Biome.Horizon.Index())
            skyline.Draw(horizon, air, HorizonRadius * (0.8f - 0.05f * index));
        level.Root.AddChild("Horizon")
            .Add(new MeshRenderer { Mesh = horizon.Build(), Material = Silhouette, Backdrop = true });
    }
}
