/*
 * Builds the pipe boss that the catalogue opens with the lower distance goal of 1000. Build lays
 * the lap, puts the barrier machine and mines on it, and then builds the node. It sets no
 * controller speed, so the level's defaults stand.
 */
using static Vontarelka.Game.Hazards.Apparatus.DroppingState;
using static Vontarelka.Game.Hazards.ApparatusLazer;

namespace Vontarelka.Content.Levels;

/// <summary>The Gatekeeper: chase the barrier machine through the aqueduct, high over the salt lake.</summary>
public static class Endless9
{
    public static Node Build()
    {
        var level = new Level(nameof(Endless9), Pipe.Aqueduct) { InPipe = true };
        level.Advise("Ingame.Advice.Pipe");
        // Each half turns 20 + 70 - 20 + 110 = 180 degrees and its rises cancel: 14 - 22 + 8 and
        // -12 + 20 - 8. Keep 360 degrees and zero rise in total, so that the lap closes level.
        Track track = level.Track(t => t.Pipe(Pipe.Radius)
            .Bend(20, 260).Bend(70, 420, rise: 14).Bend(-20, 220, rise: -22).Bend(110, 560, rise: 8)
            .Bend(20, 260).Bend(70, 420, rise: -12).Bend(-20, 220, rise: 20).Bend(110, 560, rise: -8).Closed());

        track.BarrierMachine(
            tanks: 0,
            LaserScreen.Blade.Emitter(RandomizeType.Common, LaserType.Basic, turns: true),
            LaserScreen.Bar.Emitter(RandomizeType.Common, LaserType.Basic, turns: true),
            LaserScreen.Tripod.Emitter(RandomizeType.Normal, LaserType.Probel, turns: true, Normal, Fixed),
            LaserScreen.Cross.Emitter(RandomizeType.Normal, LaserType.Probel, turns: false, Normal),
            LaserScreen.HalfMoon.Emitter(RandomizeType.Rare, LaserType.Tunnel, turns: true, Normal, Fixed),
            LaserScreen.Sleeve.Emitter(RandomizeType.Rare, LaserType.Tunnel, turns: false, Normal, Fixed));
        track.Mines(from: 110, every: 42);
        return level.Build();
    }
}
