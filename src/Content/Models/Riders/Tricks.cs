/*
 * Pairs each trick's rules with the clip that the rider plays for it. Poses are built from one
 * another using with-expressions, then Held or Turning spreads them over time and Row joins the
 * clip to its trick. The rules read Table and Flip, while the rider's animation layer takes Clips
 * and looks one up by id through ClipOf. Static fields fill in textual order, so poses must come
 * before the rows that use them, and the rows before the dictionary.
 */
namespace Vontarelka.Content.Models;

/// <summary>
/// The trick table, and what the rider does in the air for each row. The board's spin is the rules' own.
/// </summary>
public static class Tricks
{
    /// <summary>
    /// Both Held and Turning begin with this pose, so a change here alters the start of every trick
    /// in the table; the back flip starts from Balled instead.
    /// </summary>
    private static readonly Pose Launch = new Pose().Sunk(-0.12f) with
    {
        FeetTurn = new(-20, 0, 0),
        LeftHand = new(-0.9f, 1.8f, 0.4f),
        RightHand = new(0.85f, 1.7f, -0.3f),
    };

    private static readonly Pose Soaring = Launch with { FeetShift = new(0, 0.42f, 0), FeetTurn = new(-6, 0, 0) };
    /// <summary>
    /// The last key of every clip here. It comes from Launch and not Soaring, so the 0.42 lift of
    /// the feet is gone again before landing.
    /// </summary>
    private static readonly Pose Reaching = Launch with { FeetTurn = new(5, 0, 0), Chest = new(10, -26, 0) };

    private static readonly Pose Balled = RidePoses.Crouched with
    {
        FeetShift = new(0, 0.42f, 0),
        Hips = new(-0.18f, 0.98f, -0.1f),
        LeftHand = new(-0.4f, 0.62f, 0.6f),
        RightHand = new(0.42f, 0.6f, 0),
    };

    private static readonly Pose ToeGrab = Balled with { Bank = new(0, 0, -16), LeftHand = new(-0.9f, 2f, 0.2f) };

    private static readonly Pose BoardKickedOut = Soaring with
    {
        FeetShift = new(-0.62f, 0.78f, -0.1f),
        FeetTurn = new(0, 25, -78),
        Hips = new(0.1f, 1.1f, 0),
        Chest = new(-14, -20, 14),
        LeftHand = new(-0.62f, 1.15f, 0.1f),
        RightHand = new(0.85f, 2.35f, 0),
    };

    /// <summary>
    /// Clears the FeetShift inherited from Soaring and places each foot by itself, while the deck
    /// drops 0.2.
    /// </summary>
    private static readonly Pose FeetOff = Soaring with
    {
        FeetShift = Vector3.Zero,
        DeckShift = new(0, -0.2f, 0),
        FrontFoot = new(-0.3f, 0.75f, 0.55f),
        BackFoot = new(0.2f, 0.7f, -0.5f),
        Hips = new(-0.1f, 1.3f, -0.05f),
        Head = new(20, -20, 0),
        LeftHand = new(-1.1f, 2.1f, 0.3f),
        RightHand = new(1f, 2f, -0.2f),
    };

    /// <summary>
    /// Whatever it does not name comes from FeetOff, and through it from Soaring, such as the
    /// FeetTurn of -6.
    /// </summary>
    private static readonly Pose Star = FeetOff with
    {
        DeckShift = new(0, -0.3f, 0),
        FrontFoot = new(-0.85f, 0.8f, 0.1f),
        BackFoot = new(0.85f, 0.8f, -0.1f),
        Hips = new(0, 1.5f, 0),
        HipsTurn = Vector3.Zero,
        Chest = new(-8, 0, 0),
        Head = new(-10, 0, 0),
        LeftHand = new(-1f, 2.75f, 0),
        RightHand = new(1f, 2.75f, 0),
    };

    private static readonly Pose Rocket = Balled with
    {
        Bank = new(-28, 0, 0),
        FeetShift = new(0, 0.5f, 0.2f),
        FeetTurn = new(-42, 0, 0),
        LeftHand = new(-0.25f, 1.3f, 0.95f),
        RightHand = new(0.25f, 1.3f, 0.95f),
    };

    /// <summary>
    /// Starts from a plain Pose, so it has none of Launch's tilt and no lift.
    /// </summary>
    private static readonly Pose HandsUp =
        new() { LeftHand = new(-0.8f, 2.3f, 0.2f), RightHand = new(0.7f, 2.3f, -0.2f) };

    // The rules know three rows by their place: 0 is the plain jump, and 5 and 6 are all that the UFO ever does.
    // A rival asks for the ids 1 to 3.
    private static readonly (Trick Trick, AnimationClip Clip)[] Rows =
    [
        Row(new() { Name = "Ollie", ID = 1, Probability = 0.5f }, Held(Soaring)),
        Row(new() { Name = "Toe Grab 360", ID = 2, Rotate = 360, ExtraScore = 1, Probability = 3 }, Held(ToeGrab)),
        Row(new() { Name = "Tail Kick", ID = 3, Probability = 3 }, Held(BoardKickedOut)),
        Row(new() { Name = "Kickflip", ID = 4, ExtraScore = 1, Probability = 3 },
            Turning(FeetOff, pose => pose with { DeckTurn = new(0, 0, 360) })),
        Row(new() { Name = "Rocket 180", ID = 5, Rotate = 180, Probability = 1 }, Held(Rocket)),
        Row(new() { Name = "Orbit", ID = 6, Rotate = 720, RotationSpeedMultiplier = 1.6f },
            Held(HandsUp with { Bank = new(0, 0, 18) })),
        Row(new() { Name = "Coin Toss", ID = 7, ExtraScore = 1 },
            Turning(HandsUp, pose => pose with { Tumble = new(360, 0, 0) })),
        Row(new() { Name = "Starfish", ID = 8, Probability = 2 },
            Turning(Star, pose => pose with { DeckTurn = new(0, 360, 0) })),
        Row(new() { Name = "Barrel Roll", ID = 9, ExtraScore = 1, Probability = 2 },
            Turning(Balled, pose => pose with { Tumble = new(0, 0, -360) })),
        Row(new() { Name = "Cyclone", ID = 10, Rotate = 720, Probability = 1, RotationSpeedMultiplier = 1.6f },
            Held(HandsUp with { FeetShift = new(0, 0.15f, 0) })),
    ];

    // The ramps that ask for it give little more than half a second in the air.
    private static readonly (Trick Trick, AnimationClip Clip) BackFlip = Row(
        new() { Name = "Back Flip", ID = 11, ExtraScore = 1 },
        (0, Balled), (0.55f, Balled with { Tumble = new(-360, 0, 0) }),
        (0.7f, Reaching with { Tumble = new(-360, 0, 0) }));

    /// <summary>
    /// Includes the back flip, which Table leaves out. Two rows with the same id would throw here
    /// and make the whole class unusable.
    /// </summary>
    private static readonly Dictionary<int, AnimationClip> ClipsById =
        Rows.Append(BackFlip).ToDictionary(row => row.Trick.ID, row => row.Clip);

    /// <summary>
    /// Keeps the order of Rows, so a place is one less than the id: place 5 is Orbit, id 6.
    /// </summary>
    public static IReadOnlyList<Trick> Table { get; } = [.. Rows.Select(row => row.Trick)];

    public static Trick Flip => BackFlip.Trick;

    internal static IEnumerable<AnimationClip> Clips => ClipsById.Values;

    /// <summary>
    /// Ids start at 1, which lets the animator use 0 for no trick.
    /// </summary>
    internal static AnimationClip ClipOf(int id) =>
        ClipsById.GetValueOrDefault(id) ?? throw new ContentFault($"There is no trick with the id {id}.");

    private static (Trick, AnimationClip) Row(Trick trick, params (float Time, Pose Pose)[] keys) =>
        (trick, Pose.Once(trick.Name, keys));

    /// <summary>
    /// Reaches the pose at 0.27, keeps it until 0.6 and opens out by 0.82. Any spin comes from the
    /// trick's Rotate, not from these keys.
    /// </summary>
    private static (float, Pose)[] Held(Pose pose) => [(0.05f, Launch), (0.27f, pose), (0.6f, pose), (0.82f, Reaching)];

    /// <summary>
    /// The turn runs from 0.14 to 0.66. The final key is turned as well, since going from 360 back
    /// to 0 would unwind the trick just before landing.
    /// </summary>
    private static (float, Pose)[] Turning(Pose pose, Func<Pose, Pose> turned) =>
        [(0, Launch), (0.14f, pose), (0.66f, turned(pose)), (0.82f, turned(Reaching))];
}
