/*
 * Lists the playable characters for the two kinds of play, each list with one default that starts
 * unlocked. Both go through Character, which turns a look and a few numbers into an upgrade
 * record. The records are new on each call, but the meshes in them are the shared ones from
 * RiderLook.
 */
namespace Vontarelka.Content.Models;

/// <summary>The characters in carousel order. Their locks change, so every call gives new records.</summary>
public static class Roster
{
    /// <summary>For levels and bosses; the town unlocks them one after another.</summary>
    public static CharacterUpgrade[] ForMap() =>
    [
        Character("Vonta", RiderLook.Courier, quickness: 0, reach: 0, isDefault: true),
        Character("Minka", RiderLook.Cat, quickness: 9, reach: -2),
        Character("Bront", RiderLook.Miner, quickness: 2, reach: 5),
        Character("Aira", RiderLook.Aviator, quickness: 10, reach: 4),
    ];

    /// <summary>For challenges; bought with bolts.</summary>
    public static CharacterUpgrade[] ForChallenges() =>
    [
        Character("Zip", RiderLook.Racer, quickness: 3, reach: 0, isDefault: true),
        Character("Coil", RiderLook.Robot, quickness: 5, reach: 1, hits: 1, magnet: 2),
        Character("Bastion", RiderLook.Knight, quickness: 0, reach: 1, hits: 3),
        Character("UFO", RiderLook.Alien, quickness: 12, reach: 4, hits: 2, magnet: 3),
    ];

    /// <summary>
    /// Handling is derived with whole-number division and stops at 3: Minka's 9 - 2 = 7 gives 1 + 1
    /// = 2, and the UFO's 16 gives 1 + min(3, 2) = 3.
    /// </summary>
    private static CharacterUpgrade Character(
        string name, RiderLook look, int quickness, int reach,
        int hits = 0, int magnet = 0, bool isDefault = false) => new()
        {
            CharacterName = name,
            IsDefaultCharacter = isDefault,
            IsLocked = !isDefault,
            CharacterMesh = look.Body,
            RivezBoard = look.Board,
            ControlSpeedAdd = quickness,
            ControlMaxEasingAdd = reach,
            Handling = 1 + Math.Min((quickness + reach) / 5, 2),
            Hits = hits,
            Magnet = magnet,
        };
}
