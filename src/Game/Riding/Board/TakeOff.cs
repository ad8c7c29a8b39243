namespace Vontarelka.Game.Riding;

/// <summary>
/// How a board leaves the ground. It keeps what the board last rode or was sent off from (a ramp, a ledge, a pipe's
/// side, a rail) and answers whether leaving it is a jump, how fast the jump rises and what kind of jump it is. The
/// player's board and a rival's each keep one; ramps and the autopilot ask the player's rules. A gravity is a vertical
/// speed, and positive is down.
/// </summary>
public sealed class TakeOff(bool doesTricks)
{
    /// <summary>A drop deeper than this beside or ahead of a board is a ledge, and it jumps off.</summary>
    public const float LedgeDepth = 2f;

    /// <summary>The least lean with which a board goes over a ledge beside it.</summary>
    public const float LedgePush = 7f;

    /// <summary>The player's flips, off the special and the small ramps, rise at this.</summary>
    public const float FlipGravity = -7f;

    /// <summary>The share of the player's lean that becomes drift; a rival keeps all of it.</summary>
    public const float LeanKept = 0.5f;

    private const float SmallJumpGravity = -4f;

    /// <summary>Meeting the ramp again this soon after leaving it is no landing.</summary>
    private const float RampGrace = 0.2f;

    /// <summary>By <see cref="DropType"/>.</summary>
    private static ReadOnlySpan<int> JumpGravityForce => [-12, 5, 7, -4];

    /// <summary>The tag of the ground last ridden, or of the jump that the board was sent off on.</summary>
    public string Surface { get; private set; } = Tags.Untagged;

    public DropType Drop { get; private set; }

    /// <summary>The next jump is the leap from a rail.</summary>
    public bool FromRail { get; private set; }

    /// <summary>Leaving the ground now would be a jump.</summary>
    public bool IsReady => IsJump(Surface);

    /// <summary>The board has been sent over a ledge or off a pipe's side, and jumps on the next step.</summary>
    public bool IsSentOff => IsReady && Drop != DropType.Normal;

    public JumpKind Kind => KindOf(Surface, FromRail);

    /// <summary>The vertical speed that the jump starts with.</summary>
    public float Gravity => GravityOf(Surface, Drop, FromRail, doesTricks);

    /// <summary>The share of the lean that the board takes into the air as drift.</summary>
    public float DriftShare => doesTricks ? LeanKept : 1f;

    /// <summary>The vertical speed of the player's jump over a ledge that it rode on to.</summary>
    public static float LedgeGravity => GravityOf(Tags.TAG_JUMP, DropType.LedgeUp, fromRail: false, doesTricks: true);

    /// <summary>The vertical speed of the player's leap from a rail.</summary>
    public static float RailGravity =>
        GravityOf(Tags.TAG_JUMP_GRIND, DropType.Normal, fromRail: true, doesTricks: true);

    public bool IsJump(string tag) => IsJump(tag, doesTricks);

    /// <summary>The vertical speed of the player's jump off ground of that tag, or 0 where it is no ramp.</summary>
    public static float GravityOff(string tag) =>
        IsJump(tag, doesTricks: true) ? GravityOf(tag, DropType.Normal, fromRail: false, doesTricks: true) : 0f;

    /// <summary>Ramps with a run-up, on which the rider crouches for the jump.</summary>
    public static bool CrouchesOn(string tag) => tag is Tags.TAG_JUMP or Tags.TAG_JUMP_SPECIAL;

    /// <summary>Whether a board that meets the ground after a jump has landed.</summary>
    public bool Lands(float airTime) => Surface != Tags.TAG_JUMP || airTime > RampGrace;

    /// <summary>Whether the board has come off the ramp it rides: nothing near below, or ground that is no ramp.</summary>
    public bool HasLeft(in RayHit ground) =>
        IsReady && (ground.Distance > Hoverboard.ContactDistance || !IsJump(ground.Node.Tag));

    /// <summary>The board is on ground of that tag, or is to jump as if it were.</summary>
    internal void Ride(string tag) => Surface = tag;

    /// <summary>Over a ledge: a rise if the board rode on to it, a fall if it was still levelling out.</summary>
    internal void OverLedge(bool levelling) =>
        (Drop, Surface) = (levelling ? DropType.Ledge : DropType.LedgeUp, Tags.TAG_JUMP);

    internal void OffPipe() => (Drop, Surface) = (DropType.Pipe, Tags.TAG_JUMP);

    internal void OffRail() => (Drop, Surface, FromRail) = (DropType.Normal, Tags.TAG_JUMP_GRIND, true);

    /// <summary>The jump has begun.</summary>
    internal void Leave() => FromRail = false;

    /// <summary>Falling onto ground that is near: whatever comes is a landing.</summary>
    internal void ComeDown() => Surface = Tags.Untagged;

    internal void Land() => Drop = DropType.Normal;

    internal void Reset() => (Surface, Drop, FromRail) = (Tags.Untagged, DropType.Normal, false);

    private static bool IsJump(string tag, bool doesTricks) =>
        tag is Tags.TAG_JUMP or Tags.TAG_JUMP_SPECIAL or Tags.TAG_JUMP_SMALL
        || doesTricks && tag == Tags.TAG_JUMP_GRIND;

    private static JumpKind KindOf(string surface, bool fromRail) =>
        fromRail || surface == Tags.TAG_JUMP_GRIND ? JumpKind.Rail : surface switch
        {
            Tags.TAG_JUMP_SPECIAL => JumpKind.Special,
            Tags.TAG_JUMP_SMALL => JumpKind.Small,
            _ => JumpKind.Plain,
        };

    // The player's flips rise slower than the table says, but a small ramp's low hop is kept after a rail.
    private static float GravityOf(string surface, DropType drop, bool fromRail, bool doesTricks) =>
        doesTricks && KindOf(surface, fromRail) is JumpKind.Special or JumpKind.Small ? FlipGravity
        : surface == Tags.TAG_JUMP_SMALL ? SmallJumpGravity : JumpGravityForce[(int)drop];
}
