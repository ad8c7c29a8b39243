namespace Vontarelka.Game.Riding;

/// <summary>One character to ride as. A new one is neutral: no name, no bonuses, no looks of its own.</summary>
public sealed class CharacterUpgrade
{
    /// <summary>Unique; the character's lock is saved under it.</summary>
    public string CharacterName { get; init; } = "";

    public bool IsLocked { get; set; }
    public bool IsDefaultCharacter { get; init; }

    public JointedMesh? CharacterMesh { get; init; }
    public Material CharacterMainMaterial { get; init; } = Material.Default;
    public Mesh? RivezBoard { get; init; }

    /// <summary>Added to the rate at which the lean changes.</summary>
    public int ControlSpeedAdd { get; init; }

    /// <summary>Added to the lean's limit.</summary>
    public int ControlMaxEasingAdd { get; init; }

    /// <summary>Only shown in the menu, as a summary of the two values above.</summary>
    public int Handling { get; init; }

    /// <summary>The hits that a challenge run survives.</summary>
    public int Hits { get; init; }

    /// <summary>The strength of the pick-up magnet in challenges.</summary>
    public int Magnet { get; init; }

    public bool IsUfo => CharacterName.Contains("UFO", StringComparison.Ordinal);
}
