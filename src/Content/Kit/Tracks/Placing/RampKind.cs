namespace Vontarelka.Content.Kit;

/// <summary>A ramp's size, and what it does to the board.</summary>
/// <param name="Tag">Its surface, by which the board chooses the jump.</param>
/// <param name="Length">Along the track.</param>
/// <param name="Height">Of its lip.</param>
public sealed record RampKind(string Tag, float Length, float Height)
{
    /// <summary>A random trick; at speed 30 the board lands about 28 beyond the lip.</summary>
    public static RampKind Normal { get; } = new(Tags.TAG_JUMP, 8f, 2f);

    /// <summary>The same off a higher lip; about 32.</summary>
    public static RampKind Big { get; } = new(Tags.TAG_JUMP, 14f, 4f);

    /// <summary>A flip; about 21.</summary>
    public static RampKind Special { get; } = new(Tags.TAG_JUMP_SPECIAL, 9f, 2.6f);

    /// <summary>A low flip; about 17.</summary>
    public static RampKind Small { get; } = new(Tags.TAG_JUMP_SMALL, 5f, 0.9f);

    /// <summary>A plain hop, as onto a high rail; about 26.</summary>
    public static RampKind Grind { get; } = new(Tags.TAG_JUMP_GRIND, 5f, 1f);

    /// <summary>The speed at which the board leaves it upwards.</summary>
    public float Lift => -TakeOff.GravityOff(Tag);
}
