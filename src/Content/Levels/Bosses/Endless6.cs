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
}
