/*
 * Builds the traffic challenge on the road that CoastRoad.Lay also provides for the Endless6 boss,
 * so a change there affects both. Build adds moving oncoming cars, then registers part designs by
 * first and last level. The designs fill the rider's lanes on the left with standing cars and use
 * posts, breakdowns and obstacles to narrow the ways round.
 */
namespace Vontarelka.Content.Levels;

/// <summary>
/// The second challenge: go the distance at rush hour, with a jam on the left and oncoming cars on the right.
/// </summary>
public static class Challenge2
{
    /// <summary>
    /// Lane centres are 3.6 apart and negative because the rider's side is the left. Shoulder is
    /// positive for the right edge, so the left one is written -Shoulder.
    /// </summary>
    private const float Fast = -2.6f, Middle = -6.2f, Slow = -9.8f, Shoulder = 12.2f;

    public static Node Build()
    {
        var level = new Level(nameof(Challenge2), Highway.Day.SeenTo(280));
        Track track = CoastRoad.Lay(level);
        // No cars drive along with the rider, as the parts supply the jam.
        track.Drivers(along: 0, oncoming: 20, lightsOn: false);

        var parts = ClonedParts.ForChallenge(track);
        parts.Add(0, 1, Straggler);
        parts.Add(0, 2, Posts);
        parts.Add(0, 2, Abreast);
        parts.Add(0, 3, Towaway);
        parts.Add(0, 5, Transporter);
        parts.Add(1, 4, Queue);
        parts.Add(2, 5, Roadblock);
        parts.Add(2, 5, Stagger);
        parts.Add(3, 5, Divided);
        parts.Add(4, 5, Gridlock);
        parts.Add(5, 5, PileUp);
        return level.Build();
    }

    private static void Straggler(Part p)
    {
        p.Either(() => p.Jam(at: 40, Fast), () => p.Jam(at: 40, Middle));
        p.Boost(at: 60, across: 4, width: 3.6f);
    }

    private static void Posts(Part p)
    {
        p.MedianPost(at: 40);
        p.Maybe(0.7f, () => p.Jam(at: 55, Slow));
        p.Obstacle(at: 30, Shoulder);
    }

    /// <summary>
    /// Slow is blocked either way, so just one of the three lanes stays open: Middle or Fast.
    /// </summary>
    private static void Abreast(Part p) => p.Either(() => p.Jam(at: 40, Fast, Slow), () => p.Jam(at: 40, Middle, Slow));

    private static void Towaway(Part p)
    {
        p.Breakdown(at: 30, -Shoulder);
        p.Breakdown(at: 55, Shoulder);
        p.MedianPost(at: 45);
        p.Maybe(0.6f, () => p.Jam(at: 45, Middle));
    }

    private static void Transporter(Part p)
    {
        // The ramp is midway between Fast and Middle, (-2.6 - 6.2) / 2 = -4.4, because the jam 19
        // further on fills all three lanes.
        p.Ramp(at: 22, across: -4.4f);
        p.Jam(at: 41, Fast, Middle, Slow);
    }

    private static void Queue(Part p)
    {
        // The lane is chosen once, outside the loop, so the three cars queue in the same one.
        p.Either(() => Tailback(Fast), () => Tailback(Middle));
        p.MedianPost(at: 40);

        void Tailback(float lane)
        {
            foreach (float at in (float[])[31, 39, 47])
                p.Jam(at, lane);
        }
    }

    private static void Roadblock(Part p)
    {
        // The boost lies in the gap between -8.9 and -1.6, whose middle is -5.25.
        p.Obstacle(at: 40, -Shoulder, -8.9f, -1.6f, Shoulder);
        p.Boost(at: 40, across: -5.3f, width: 3f);
    }

    private static void Stagger(Part p)
    {
        // Fast is the open lane here and the blocked one at 52, which leaves 34 units to move
        // over.
        p.Jam(at: 18, Middle, Slow);
        p.Jam(at: 52, Fast);
        p.MedianPost(at: 52);
        p.Obstacle(at: 60, Shoulder, -Shoulder);
    }

    private static void Divided(Part p)
    {
        // With posts along the centre and cars in Middle and Slow, Fast is the lane left clear.
        foreach (float at in (float[])[24, 34, 44, 54])
            p.MedianPost(at);
        p.Breakdown(at: 40, Middle);
        p.Jam(at: 50, Slow);
        p.Obstacle(at: 40, Shoulder);
    }

    private static void Gridlock(Part p)
    {
        // The shifts put cars at -2 and -8.8, leaving a gap between the lanes centred on -5.4.
        foreach (float at in (float[])[34, 44])
            p.Jam(at, Fast + 0.6f, Slow + 1f, -Shoulder);
        p.Breakdown(at: 40, Shoulder);
    }

    private static void PileUp(Part p)
    {
        // Fast is free at 20 but shut at 52, and Slow is shut again at 58, so the way out is
        // through Middle.
        p.Jam(at: 20, Slow, Middle - 0.6f);
        p.MedianPost(at: 30);
        p.Breakdown(at: 52, Fast);
        p.Jam(at: 58, Slow, -Shoulder);
        p.Obstacle(at: 25, Shoulder);
    }
}
