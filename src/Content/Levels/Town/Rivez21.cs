/*
 * Lays out a dusk level where rows of ghost items, not batteries, show the way. Build makes the
 * road, runs the four placing methods in riding order and sets checkpoints between them. The item
 * rows start ahead of an obstacle and run through its open side, so their across values depend on
 * those of the obstacles. Where the sides alternate, a sign flip mirrors the whole pattern.
 * Watchers is shared by the first and last stretch.
 */
namespace Vontarelka.Content.Levels;

/// <summary>Echo Trail: after a ghost and what it drops, between the watchers and through the moon gates.</summary>
public static class Rivez21
{
    public static Node Build()
    {
        var level = new Level(nameof(Rivez21), Canyon.Dusk);
        Track track = level.Track(t => t
            .Sides(Canyon.FencedGorge, Canyon.Creek).Straight(140).Bend(22, 160, rise: -8).Swerve(-24, 170)
            .Sides(Canyon.Creek).Straight(110)
            .Sides(Canyon.Narrows).Bend(-44, 220, rise: 6).Bend(36, 190, rise: -10)
            .Sides(Canyon.FencedGorge).Bend(-14, 130, rise: 8).Straight(260)
            .Sides(Canyon.Walls, Canyon.Creek).Bend(-20, 150, rise: -14).Hill(5, 150)
            .Sides(Canyon.Creek).Bend(20, 130).Straight(230));

        level.Advise("Ingame.Advice.Ghost");
        MeetTheGhost(track);
        track.Checkpoint(at: 520);
        DownTheWindingSlot(track);
        track.Checkpoint(at: 1020);
        ThroughTheMoonGates(track);
        track.Checkpoint(at: 1470);
        NeedleToTheLastWatchers(track);

        // The lanterns cover the whole ride, so they are scattered here once and not split among
        // the sections.
        track.Scatter(from: 0, to: 2200, new(Sentinels.SkyLantern, 26f, (0f, 30f)) { Clump = 2, Steepest = 90f });
        return level.Build();
    }

    private static void MeetTheGhost(Track track)
    {
        track.GhostItems(from: 110, count: 4, 4);
        track.GhostItems(from: 215, count: 4, -4);
        track.GhostItems(from: 310, count: 4, Line.Sweep(3, 6));
        track.Obstacle(at: 325, -6, -3);
        track.GhostItems(from: 425, count: 3, -5);
        // Three obstacles from 0 to 6 close the right, and the ghost's row at -5 started 15
        // earlier on the open side.
        track.Obstacle(at: 440, 0, 3, 6);

        Watchers(track, at: 150);
        track.Scatter(from: 20, to: 500, new(Sentinels.Waystone, 30f, 1.5f) { Arrangement = Arrangement.Lined });
    }

    /// <summary>The bends hide what is coming, so the ghost's line is the only warning.</summary>
    private static void DownTheWindingSlot(Track track)
    {
        for (int i = 0; i < 5; i++)
        {
            // open is the sign of the free side and flips with each round. At i = 0 the items lie
            // at 4.2 from 611 and the obstacles at -1.2, -4.4 and -7.6 on 620. At i = 1 the row is
            // at 696 with the signs reversed, so the rider has 76 units to cross over.
            float at = 620 + 76 * i, open = i % 2 == 0 ? 1 : -1;
            track.GhostItems(from: at - 9, count: 3, 4.2f * open);
            track.Obstacle(at, -1.2f * open, -4.4f * open, -7.6f * open);
        }

        track.Pickup(Pickups.Letter(Collectable.RivezLetter.V), at: 975, across: 7);
        // The narrow section begins at 580 and runs to 990, so the zone covers nearly the whole
        // slot. It needs new limits if those bends change length.
        track.CameraZone(from: 580, to: 980, Zones.Rush);
        track.Landmark(CanyonProps.Trestle, at: 590);
    }

    private static void ThroughTheMoonGates(Track track)
    {
        track.GhostItems(from: 1085, count: 3, -4);
        track.FallingRock(at: 1130, across: 3);
        track.GhostItems(from: 1170, count: 4, 4.5f);
        track.FallingRock(at: 1215, across: -3);
        track.GhostItems(from: 1270, count: 4, Line.Sweep(-3, -6));
        // The ghost's line swings from -3 to -6 here while the ramp stands at 5.5, so the heart is
        // won only by leaving that line.
        track.Ramp(at: 1290, across: 5.5f, RampKind.Special).Hang(Pickups.Heart());
        track.GhostItems(from: 1385, count: 3, 4);

        track.CameraZone(from: 1060, to: 1400, Zones.Overlook);
        // Six gates 46 apart stand from 1140 to 1370, inside the camera zone that ends at 1400.
        for (int i = 0; i < 6; i++)
            track.Landmark(Sentinels.MoonGate, at: 1140 + 46 * i);
    }

    private static void NeedleToTheLastWatchers(Track track)
    {
        track.GhostItems(from: 1545, count: 3, -5);
        // This leaves only the road left of -1.5 open, and the items start 11 before it at -5. The
        // barrier at 1641 is the mirror image with the same lead.
        track.Barrier(at: 1556, left: -1.5f, right: 10);
        track.GhostItems(from: 1630, count: 3, 5);
        track.Barrier(at: 1641, left: -10, right: 1.5f);
        track.Rockslide(from: 1715, spacing: 13, 6, 1.5f);
        track.GhostItems(from: 1712, count: 3, -4.5f);
        track.GhostItems(from: 1810, count: 4, 4);
        // The way through lies between 0 and 8.4, and the items at 4 run close to its middle. The
        // obstacles at 1916 are the same set with the signs turned.
        track.Obstacle(at: 1826, -6.5f, -3.3f, 0, 8.4f);
        track.GhostItems(from: 1905, count: 3, -4);
        track.Obstacle(at: 1916, -8.4f, 0, 3.3f, 6.5f);
        track.Pickup(Pickups.Bolt(), at: 1975, across: 5);

        Watchers(track, at: 1830);
        Watchers(track, at: 1960);
        track.Landmark(Sentinels.MoonGate, at: 2060, size: 1.7f);
    }

    /// <summary>
    /// One watcher stands on the right at the given distance and its partner 45 later on the left,
    /// so a call at 1960 reaches 2005.
    /// </summary>
    private static void Watchers(Track track, float at)
    {
        track.Landmark(Sentinels.Watcher, at, across: 20, turn: 20);
        track.Landmark(Sentinels.Watcher, at + 45, across: -21, turn: -50);
    }
}
