/*
 * Builds an endless boss scene inside a pipe, which the catalogue registers through Build. The
 * level and its controller are set up first, then the track is laid, and the barrier machine and
 * mines go onto that track. level.Build comes last, once the contents have been declared.
 */
using static Vontarelka.Game.Hazards.Apparatus.DroppingState;
using static Vontarelka.Game.Hazards.ApparatusLazer;

namespace Vontarelka.Content.Levels;

/// <summary>The Core: the machine with all its emitters, ever faster, through the coils of the reactor.</summary>
public static class Endless12
{
    public static Node Build()
    {
        var level = new Level(nameof(Endless12), Pipe.Reactor) { InPipe = true };
        level.Controller.RivezSpeed = 34;
        level.Controller.BoostSpeedOnDistance = true;
        Track track = level.Track(t =>
        {
            t.Pipe(Pipe.Radius);
            // One pass turns 25 - 35 + 130 = 120 degrees and rises -26 + 8 + 18 = 0, so three
            // passes make a full 360 that ends at its starting height. Keep both sums when
            // changing a bend, so that the lap still meets its start.
            for (int third = 0; third < 3; third++)
                t.Bend(25, 220, rise: -26).Bend(-35, 220, rise: 8).Bend(130, 520, rise: 18);
            t.Closed();
        });

        track.BarrierMachine(
            tanks: 2,
            LaserScreen.Blade.Emitter(RandomizeType.Common, LaserType.Basic, turns: true, Singles),
            LaserScreen.Bar.Emitter(RandomizeType.Common, LaserType.Basic, turns: true),
            LaserScreen.Tripod.Emitter(RandomizeType.Common, LaserType.Probel, turns: true, Normal),
            LaserScreen.Cross.Emitter(RandomizeType.Normal, LaserType.Basic, turns: true, Normal),
            LaserScreen.Star.Emitter(RandomizeType.Normal, LaserType.Probel, turns: false, Normal),
            LaserScreen.HalfMoon.Emitter(RandomizeType.Normal, LaserType.Probel, turns: false, Normal, Fixed),
            LaserScreen.Bowtie.Emitter(RandomizeType.Rare, LaserType.Probel, turns: true, Normal, Fixed),
            LaserScreen.Sleeve.Emitter(RandomizeType.Rare, LaserType.Tunnel, turns: false, Normal, Fixed));
        track.Mines(from: 100, every: 34);
        return level.Build();
    }
}
