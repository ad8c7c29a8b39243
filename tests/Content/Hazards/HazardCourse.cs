/*
 * Keeps two tables of named hazards, each entry a function that puts one piece on the track it is
 * given. Nothing is placed until a caller picks an entry and invokes it with a track. A hazard
 * belongs in the first table only if it kills a rider in the middle at a repeatable place; the
 * rest go in the second. The same kind can be in both with other arguments, as the boat is: turned
 * by 60 without barrels in one, at heading 0 and across 6 in the other. Within a table, a repeated
 * name would silently replace the earlier entry.
 */
namespace Vontarelka.Tests;

/// <summary>
/// Every piece of the hazard kit, placed on a straight track where a rider who never steers meets it.
/// </summary>
public static class HazardCourse
{
    /// <summary>
    /// The shared reference point for the entries. Some pass positions around it: the fog gets 280
    /// and 450, and the chopper 340 and 600, so moving this value shifts those too, and a track has
    /// to suit the whole range.
    /// </summary>
    public const float At = 400f;

    /// <summary>Those that kill a rider who stays in the middle, always at the same place.</summary>
    public static readonly Dictionary<string, Action<Track>> InTheWay = new()
    {
        ["rock"] = track => track.FallingRock(At),
        ["curtain"] = track => track.LaserCurtain(At, -8, -6, -4, -2, 0),
        ["fence"] = track => track.LaserFence(At, -2, 12),
        ["block"] = track => track.SlidingBlock(At, Side.Right, -1),
        ["column"] = track => track.TopplingColumn(At, Side.Left, 1),
        ["spikes"] = track => track.SpikeWave(At - 40, 20, -6, 6, 0),
        ["door"] = track => track.SwitchDoor(At),
        ["standing"] = track => track.StandingMissiles(At, "x..xxxx"),
        ["missile fan"] = track => track.MissileFan(At),
        ["gate"] = track => track.TargetGate(At),
        ["worm"] = track => track.Worm(At),
        ["charge"] = track => track.WormCharge(At),
        ["car"] = track => track.Car(At, 0),
        ["oncoming"] = track => track.Car(At, 0, oncoming: true),
        ["boat"] = track => track.Boat(At, heading: 60, barrels: 0),
    };

    /// <summary>Those that are harmless, or that such a rider meets by chance.</summary>
    public static readonly Dictionary<string, Action<Track>> Others = new()
    {
        ["sweeping"] = track => track.SweepingLaser(At),
        ["rotating"] = track => track.RotatingLaser(At),
        ["pendulum"] = track => track.Pendulum(At),
        ["blades"] = track => track.Fan(At, blades: 5),
        ["sweeper"] = track => track.Sweeper(At, 0),
        ["governor"] = track => track.Governor(At),
        ["searchlight"] = track => track.Searchlight(At, -1, 1.5f),
        ["platform"] = track => track.MovingPlatform(At),
        ["conveyor"] = track => track.Conveyor(At, At + 30, Side.Right),
        ["rain"] = track => track.MissileRain(At - 60, At + 100),
        ["chopper"] = track => track.Chopper(At - 60, At + 200, overWater: false),
        ["ufo"] = track => track.Ufo(At, 4),
        ["aeroplane"] = track => track.Aeroplane(At),
        ["crossing"] = track => track.CrossTraffic(At),
        ["train"] = track => track.Train(At - 40, At + 140, Side.Right),
        ["barrels"] = track => track.Boat(At, across: 6, heading: 0),
        ["machine"] = track => track.MiningMachine(At),
        ["boom"] = track => track.BoomBarrier(At),
        ["fog"] = track => track.FogZone(At - 120, At + 50, Color.Hex(0xC08A50)),
        ["light"] = track => track.LightSwitch(At - 100, (Color.Hex(0x6040FF), Color.Hex(0x201040))),
    };
}
