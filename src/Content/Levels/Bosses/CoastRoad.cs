namespace Vontarelka.Content.Levels;

/// <summary>The lap round the bay that the third boss and the second challenge share.</summary>
internal static class CoastRoad
{
    /// <summary>High enough to see over the car in front, and far enough back for six lanes.</summary>
    private static readonly CameraPose View = new(new Vector3(0f, 5.8f, -10.4f), Quaternion.Euler(13f, 0f, 0f), 62f);

    public static Track Lay(Level level)
    {
        Track track = level.Track(t => t.Sides(Highway.Shore, Highway.Promenade)
            .Bend(32, 290).Sides(Highway.Shore, Highway.Bluff).Bend(36, 290, rise: 3).Bend(36, 290, rise: 4)
            .Sides(Highway.Deck).Straight(50).Straight(400)
            .Sides(Highway.Shore, Highway.Promenade).Straight(50).Bend(38, 315, rise: -7)
            .Sides(Highway.Promenade).Bend(38, 315).Bend(32, 290)
            .Sides(Highway.Bluff).Bend(36, 290, rise: 6).Bend(36, 290)
            .Sides(Highway.Shore, Highway.Bluff).Straight(50).Straight(400).Straight(50)
            .Sides(Highway.Shore, Highway.Promenade).Bend(38, 315, rise: -6).Bend(38, 315).Closed());
        View.Draw(level.Rider.Camera, 1f);
        track.EdgeLines(Highway.Carriageway, Highway.Chalk);

        track.Hotels(from: 20, to: 270, Side.Right);
        track.BigWheel(at: 250, across: -62);
        track.SuspensionBridge(from: 920, to: 1320);
        track.Hotels(from: 1480, to: 2260, Side.Right);
        track.Hotels(from: 2010, to: 2270, Side.Left);
        track.Landmark(PipeProps.Beacon, at: 3150, across: -66, size: 0.9f);
        track.Hotels(from: 3720, to: 3970, Side.Right);
        return track;
    }
}
