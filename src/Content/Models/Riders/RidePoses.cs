/*
 * Defines riding poses and turns them into clips through Pose.Once, Pose.Sway and Pose.Key. Static
 * fields are initialised from top to bottom, so a pose must stand above the poses and clips that
 * use it, or they would read null. A key writes every part of a Pose, so a part left out of an
 * initialiser takes the cruising value, or that of the pose before "with", and not the previous
 * key's. Looping clips end on the pose they start from, so they repeat without a jump.
 */
namespace Vontarelka.Content.Models;

/// <summary>The attitudes of riding on the ground and on rails, and the clips made of them.</summary>
internal static class RidePoses
{
    /// <summary>
    /// The turns about Y nearly cancel: hips 48, chest -26 and head -20 leave 2, so the body stands
    /// sideways while the face looks ahead. Keep this sum in mind when changing any of the three.
    /// </summary>
    public static readonly Pose Stance = new();

    public static readonly Pose Crouched = new()
    {
        Hips = new(-0.16f, 0.64f, -0.16f),
        HipsTurn = new(22, 40, 0),
        Chest = new(26, -24, 0),
        Head = new(-36, -14, 0),
        LeftHand = new(-0.74f, 0.72f, -0.2f),
        RightHand = new(0.62f, 0.7f, -0.62f),
    };

    private static readonly Pose Standing = new()
    {
        Hips = new(-0.05f, 1.12f, -0.02f),
        HipsTurn = new(0, 55, 0),
        Chest = new(2, -22, 0),
        Head = new(0, -28, 0),
        LeftHand = new(-0.5f, 0.98f, 0.36f),
        RightHand = new(0.36f, 1.24f, -0.2f),
    };

    /// <summary>
    /// Hips and chest pitch forward by 18 + 24 = 42 and the head tips back by 34, which keeps the
    /// eyes roughly on the road.
    /// </summary>
    private static readonly Pose Tucked = new()
    {
        Hips = new(-0.12f, 0.8f, -0.16f),
        HipsTurn = new(18, 38, 0),
        Chest = new(24, -28, 0),
        Head = new(-34, -10, 0),
        LeftHand = new(-0.78f, 1.04f, -0.3f),
        RightHand = new(0.66f, 1.02f, -0.56f),
    };

    // Over the toes, a hand skimming the ground.
    private static readonly Pose DeepRight = new()
    {
        Bank = new(-3, 20, -36),
        Hips = new(-0.08f, 0.7f, -0.08f),
        HipsTurn = new(16, 46, 4),
        Chest = new(22, -18, 4),
        Head = new(-30, -22, 20),
        LeftHand = new(-0.8f, 1.5f, 0.42f),
        RightHand = new(1f, 0.55f, -0.05f),
    };

    // Sitting back over the heels.
    private static readonly Pose DeepLeft = new()
    {
        Bank = new(-3, -20, 36),
        Hips = new(-0.22f, 0.68f, -0.08f),
        HipsTurn = new(10, 30, -4),
        Chest = new(22, -34, -4),
        Head = new(-24, -8, -20),
        LeftHand = new(-1.1f, 0.6f, -0.05f),
        RightHand = new(0.72f, 1.45f, 0.35f),
    };

    /// <summary>
    /// The board lies across the rail at -68, and hips, chest and head add up to 80 - 8 - 4 = 68,
    /// so the rider still looks along it.
    /// </summary>
    private static readonly Pose Sliding = new()
    {
        Shift = new(0, 0.3f, 0),
        Bank = new(0, -68, 8),
        Hips = new(-0.14f, 0.8f, 0),
        HipsTurn = new(10, 80, 0),
        Chest = new(16, -8, 0),
        Head = new(-18, -4, 0),
        LeftHand = new(0.05f, 1.62f, 1.12f),
        RightHand = new(0.1f, 1.2f, -1.14f),
    };

    /// <summary>
    /// Both hands are set again after Sunk, so only the hips keep its drop, from 0.8 to 0.75. The
    /// hands trade heights with those in Sliding, which makes the arms seesaw.
    /// </summary>
    private static readonly Pose Balancing = Sliding.Sunk(0.05f) with
    {
        Bank = new(-6, -74, 8),
        LeftHand = new(0.05f, 1.25f, 1.14f),
        RightHand = new(0.1f, 1.58f, -1.1f),
    };

    /// <summary>
    /// Hips come from Crouched at 40; chest and head then twist back by 46 and 44, against the
    /// board's 62, leaving the face about 12 off the way ahead.
    /// </summary>
    private static readonly Pose Skidding = Crouched with
    {
        Bank = new(0, 62, -30),
        Chest = new(14, -46, 0),
        Head = new(-14, -44, 0),
        LeftHand = new(-0.95f, 1.4f, 0.3f),
        RightHand = new(0.85f, 0.6f, -0.3f),
    };

    private static readonly Pose Hopping = Standing with
    {
        Shift = new(0, 0.35f, 0),
        Bank = new(0, 105, 0),
        FrontFoot = new(-0.15f, 0.5f, 0.2f),
        BackFoot = new(0.1f, 0.4f, -0.25f),
        LeftHand = new(-0.6f, 1.5f, 0.7f),
        RightHand = new(0.6f, 1.8f, -0.55f),
    };

    // On the ground, facing the camera.
    private static readonly Pose Alighted = Standing with
    {
        Shift = new(0, -0.62f, 0),
        Bank = new(0, 128, 0),
        FrontFoot = new(-0.26f, 0.17f, 0.2f),
        BackFoot = new(0.14f, 0.17f, -0.26f),
        Hips = new(-0.05f, 1.2f, -0.02f),
        HipsTurn = new(0, 50, 0),
        Chest = new(-4, 0, 0),
        Head = new(-10, 0, 0),
        LeftHand = new(-0.38f, 1.55f, 0.8f),
        RightHand = new(0.45f, 1.5f, -0.3f),
    };

    private static readonly Pose Cheering =
        Alighted with { Chest = new(-8, 0, 6), RightHand = new(0.42f, 2.62f, -0.5f) };

    /// <summary>
    /// The hips sink by 0.04 while the whole rider and board rise by 0.09, so the knees give a
    /// little as the board floats up.
    /// </summary>
    public static readonly AnimationClip Idle =
        Pose.Sway("Idle", 2.4f, Standing, Standing.Sunk(0.04f) with { Shift = new(0, 0.09f, 0), Bank = new(1, 0, 2) });

    /// <summary>
    /// Rolls from -2 to the 2 that Hovering sets, and back.
    /// </summary>
    public static readonly AnimationClip Cruise =
        Pose.Sway("Cruise", 1.3f, Stance with { Bank = new(0, 0, -2) }, Hovering(Stance));

    public static readonly AnimationClip Tuck =
        Pose.Once("Tuck", (0, Stance), (0.5f, Tucked), (1.1f, Hovering(Tucked)));

    /// <summary>
    /// Starts with 0.45 of the full bank, a roll of -16.2 out of -36, and with the hips at 0.86
    /// instead of 0.7, then reaches DeepRight at 0.55 seconds.
    /// </summary>
    public static readonly AnimationClip CarveRight = Carve("CarveRight", DeepRight);
    public static readonly AnimationClip CarveLeft = Carve("CarveLeft", DeepLeft);
    /// <summary>
    /// A single key makes this a still pose; the clip holds no movement into it.
    /// </summary>
    public static readonly AnimationClip Crouch = Pose.Once("Crouch", (0, Crouched));
    public static readonly AnimationClip Land = Pose.Once("Land", (0.1f, Crouched), (0.55f, Stance));

    /// <summary>
    /// Built with Key and not Sway, because the sparks must be added to the clip before it is
    /// finished.
    /// </summary>
    public static readonly AnimationClip Grind = AnimationClip.Loop("Grind", clip => Pose
        .Key(clip, (0, Sliding), (0.4f, Balancing), (0.8f, Sliding))
        .Active(Joints.Sparks, (0, true)));

    /// <summary>
    /// Each swing takes 0.15 seconds. The left hand goes from 2.15 down to 1.15 while the right
    /// does the reverse.
    /// </summary>
    public static readonly AnimationClip Wobble = Pose.Sway("Wobble", 0.3f, Flailing(1f), Flailing(-1f));

    /// <summary>Skids to a halt, hops off as the board comes to the hand, and cheers.</summary>
    public static readonly AnimationClip Finish = AnimationClip.Once("Finish", clip => Pose
        .Key(clip,
            (0.15f, Skidding), (0.45f, Skidding.Sunk(0.08f)), (0.72f, Hopping), (1f, Alighted.Sunk(0.35f)),
            (1.25f, Alighted), (1.5f, Cheering), (1.75f, Alighted with { RightHand = new(0.6f, 2.05f, -0.55f) }),
            (1.95f, Cheering))
        .Active(Joints.Shadow, (0, true))
        .Active(Joints.Nozzles, (0, true), (0.55f, false)));

    /// <summary>
    /// Shift lifts board and body by 0.07 and Sunk takes 0.06 off the hips, so the board bobs while
    /// the hips stay almost level. Shift and Bank are replaced, not added to, so a pose that
    /// already has them would lose them.
    /// </summary>
    private static Pose Hovering(Pose pose) =>
        pose.Sunk(0.06f) with { Shift = new(0, 0.07f, 0), Bank = new(-1.5f, 0, 2) };

    // A tap only tips the board; the turn deepens for as long as the lean takes to build.
    private static AnimationClip Carve(string name, Pose deep) =>
        Pose.Once(name, (0, deep.Sunk(-0.16f) with { Bank = deep.Bank * 0.45f }), (0.55f, deep));

    /// <summary>
    /// Takes 1 or -1 for the side. Chest roll opposes the board's, -20 against 13, and the head's
    /// 12 brings the face back to within about 5 of level.
    /// </summary>
    private static Pose Flailing(float side) => Stance with
    {
        Bank = new(-4, 14 * side, 13 * side),
        Chest = new(0, -26, -20 * side),
        Head = new(4, -20, 12 * side),
        LeftHand = new(-1f, 1.65f + 0.5f * side, 0.2f),
        RightHand = new(0.9f, 1.65f - 0.5f * side, -0.2f),
    };
}
