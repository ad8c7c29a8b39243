/*
 * Turns the flags and numbers on a rider's animator into clips. Player and Opponent are the
 * alternative main layers, both made by Layer and both asking Manoeuvre before they fall back on a
 * riding pose. Overlays adds a landing bounce and a backward stance through layers of their own.
 */
using static Vontarelka.Game.Riding.RiderParameters;

namespace Vontarelka.Content.Models;

/// <summary>Which clip a rider plays, given what the rules tell its animator.</summary>
internal static class RiderMoves
{
    /// <summary>
    /// The comparison is strict: a speed of exactly 2 already counts as riding.
    /// </summary>
    private const float LeastRidingSpeed = 2f;
    private const float SecondsBeforeTuck = 1.2f;

    private static readonly AnimationClip Forwards = AnimationClip.Rest("Forwards");

    private static readonly AnimationClip Backwards = AnimationClip.Once("Backwards", clip => clip
        .Rotation(Joints.Waist, (0, 0, 70, 0))
        .Rotation(Joints.Neck, (0, 0, 95, 0))
        .Rotation(Joints.Nozzles, (0, 0, 180, 0)));

    private static readonly AnimationClip Unsprung = AnimationClip.Rest("Unsprung");

    /// <summary>
    /// Both joints dip by 0.09 and spring back, Spring by 0.5 and Tumble slightly later, at 0.55.
    /// </summary>
    private static readonly AnimationClip TouchDown = AnimationClip.Once("TouchDown", clip => clip
        .Move(Joints.Spring, (0, 0), (0.09f, 0, -0.3f, 0, Ease.Out), (0.5f, 0, Ease.OutBack))
        .Move(Joints.Tumble, (0, 0), (0.09f, 0, -0.28f, 0, Ease.Out), (0.55f, 0, Ease.OutBack)));

    /// <summary>Waits upright at the start, tucks in on a straight, and picks the board up at the finish.</summary>
    public static AnimationLayer Player { get; } = Layer(rider => rider.GetBool(Breaking)
        ? RidePoses.Finish
        : Manoeuvre(rider) ?? (rider.GetFloat(Speed), rider.GetFloat(NoPresses)) switch
        {
            ( < LeastRidingSpeed, _) => RidePoses.Idle,
            (_, > SecondsBeforeTuck) => RidePoses.Tuck,
            _ => RidePoses.Cruise,
        });

    /// <summary>Rivals and the ghost are told no speed, and brake only to wait.</summary>
    public static AnimationLayer Opponent { get; } = Layer(rider => rider.GetBool(Breaking)
        ? RidePoses.Idle
        : Manoeuvre(rider) ?? (rider.GetBool(Land) ? RidePoses.Land : RidePoses.Cruise));

    /// <summary>
    /// The clips above must stay declared before this, because static initialisers run in textual
    /// order.
    /// </summary>
    public static AnimationLayer[] Overlays { get; } =
    [
        new(Unsprung, TouchDown)
        {
            // The weight starts at zero and nothing in this class raises it; whoever does finds
            // the layer by this name.
            Name = JumpingLayer,
            Weight = 0f,
            Choose = rider => rider.GetBool(Land) ? TouchDown : Unsprung,
        },
        new(Forwards, Backwards)
        {
            Name = "Facing",
            CrossFade = 0.25f,
            Choose = rider => rider.GetBool(Backward) && !rider.GetBool(Breaking) ? Backwards : Forwards,
        },
    ];

    /// <summary>
    /// Lists every clip that either chooser can return, so a new pose in a chooser belongs here
    /// too.
    /// </summary>
    private static AnimationLayer Layer(Func<Animator, AnimationClip> choose) => new(
    [
        RidePoses.Idle, RidePoses.Cruise, RidePoses.Tuck, RidePoses.CarveLeft, RidePoses.CarveRight, RidePoses.Crouch,
        RidePoses.Land, RidePoses.Grind, RidePoses.Wobble, RidePoses.Finish, .. Tricks.Clips,
    ])
    {
        CrossFade = 0.2f,
        Choose = choose,
    };

    /// <summary>
    /// The first match wins: a rider who grinds with Jump at 2 gets Grind, and right beats left. A
    /// positive Jump is a trick id, and an unknown one throws in ClipOf. Null leaves the choice to
    /// the caller.
    /// </summary>
    private static AnimationClip? Manoeuvre(Animator rider) =>
        rider.GetBool(Grinding) ? RidePoses.Grind
        : rider.GetInt(Jump) > 0 ? Tricks.ClipOf(rider.GetInt(Jump))
        : rider.GetBool(Wobble) ? RidePoses.Wobble
        : rider.GetBool(PreJump) ? RidePoses.Crouch
        : rider.GetBool(RightTurn) ? RidePoses.CarveRight
        : rider.GetBool(LeftTurn) ? RidePoses.CarveLeft
        : null;
}
