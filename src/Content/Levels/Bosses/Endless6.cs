namespace Vontarelka.Content.Levels;

/// <summary>
/// Coast Road: into the sunset through ever thicker traffic. Neither the centre line nor the edges are safe.
/// </summary>
public static class Endless6
{
    public static Node Build()
    {
        var level = new Level(nameof(Endless6), Highway.Sunset.SeenTo(280));
        level.Controller.RivezSpeed = 32;
        level.Controller.BoostSpeedOnDistance = true;
        level.Advise("Ingame.Advice.Traffic");
        Track track = CoastRoad.Lay(level);
        track.Drivers(along: 22, oncoming: 20, lightsOn: true);
        SlowVehicles(track);

        foreach (float at in Track.Rows(130, track.Length - 70, 80))
            track.MedianPost(at);
        foreach ((int index, float at) in Track.Rows(90, track.Length - 70, 75).Index())
            track.Obstacle(at, index % 2 == 0 ? -12 : 12);

        // Before the traffic arrives there is time to spare; later, a boost is a dare.
        foreach ((float at, float across) in ((float, float)[])[(70, -4), (180, 5), (290, -6), (1120, 4), (2950, -4)])
            track.Boost(at, across, width: 3.6f);
        foreach (float at in (float[])[1380, 2500, 3500])
        {
            track.Pickup(Pickups.SlowMotion(), at, across: 6);
            track.HiddenBoost(from: at + 30, to: at + 110, length: 24);
        }

        return level.Build();
    }

    /// <summary>
    /// Every stretch of the lap has slow vehicles on the rider's side of the road, which the traffic queues behind: a
    /// lorry at first, then pairs abreast and convoys, and at last two lorries that leave only the oncoming lanes.
    /// </summary>
    private static void SlowVehicles(Track track)
    {
        var parts = new RandomParts(track);
        parts.AddCars(0, Traffic.Convoy((-8f, 0f, true)), speed: 9f, copies: 2);
        parts.AddCars(0, Traffic.Convoy((-4.5f, 0f, false)), speed: 11f, copies: 2);
        parts.AddCars(1, Traffic.Convoy((-2.5f, 0f, false), (-7.5f, 6f, false)), speed: 10f, copies: 2);
        parts.AddCars(2, Traffic.Convoy((-5f, 0f, true), (-5f, 14f, true), (-5f, 28f, true)), speed: 9f, copies: 2);
        parts.AddCars(3, Traffic.Convoy((-2.5f, 0f, true), (-8.5f, 4f, true)), speed: 8f, copies: 2);
    }
}
