namespace Vontarelka.Content.Models;

/// <summary>
/// One attitude of a rider, who stands left foot forward. Places are measured from the middle of the deck and turns are
/// Euler angles; knees and elbows follow by themselves. A new pose is the cruising stance.
/// </summary>
internal sealed record Pose
{
    public Vector3 Tumble { get; init; }
    public Vector3 Shift { get; init; }
    public Vector3 Bank { get; init; }
    public Vector3 FeetShift { get; init; }
    public Vector3 FeetTurn { get; init; }
    public Vector3 DeckShift { get; init; }
    public Vector3 DeckTurn { get; init; }
    public Vector3 FrontFoot { get; init; } = new(-0.04f, 0.17f, 0.42f);
    public Vector3 BackFoot { get; init; } = new(-0.04f, 0.17f, -0.44f);
    public Vector3 Hips { get; init; } = new(-0.1f, 0.98f, -0.05f);
    public Vector3 HipsTurn { get; init; } = new(6, 48, 0);
    public Vector3 Chest { get; init; } = new(14, -26, 0);
    public Vector3 Head { get; init; } = new(-12, -20, 0);
    public Vector3 LeftHand { get; init; } = new(-0.86f, 1.12f, 0.5f);
    public Vector3 RightHand { get; init; } = new(0.78f, 1.08f, -0.28f);

    /// <summary>The same pose with the body and hands lower by so much.</summary>
    public Pose Sunk(float depth) => this with
    {
        Hips = Hips - Vector3.Up * depth,
        LeftHand = LeftHand - Vector3.Up * depth * 0.4f,
        RightHand = RightHand - Vector3.Up * depth * 0.4f,
    };

    public static AnimationClip Once(string name, params (float Time, Pose Pose)[] keys) =>
        AnimationClip.Once(name, clip => Key(clip, keys));

    /// <summary>Sways from one pose to another and back.</summary>
    public static AnimationClip Sway(string name, float seconds, Pose from, Pose to) =>
        AnimationClip.Loop(name, clip => Key(clip, (0f, from), (seconds / 2f, to), (seconds, from)));

    public static ClipBuilder Key(ClipBuilder clip, params (float Time, Pose Pose)[] keys)
    {
        return clip.Eased(Ease.InOut)
            .Rotation(Joints.Tumble, Of(pose => pose.Tumble))
            .Move(Joints.Bank, Of(pose => pose.Shift))
            .Rotation(Joints.Bank, Of(pose => pose.Bank))
            .Position(Joints.Feet, Of(pose => pose.FeetShift))
            .Rotation(Joints.Feet, Of(pose => pose.FeetTurn))
            .Position(Joints.Deck, Of(pose => pose.DeckShift))
            .Rotation(Joints.Deck, Of(pose => pose.DeckTurn))
            .Position(Joints.FrontFoot, Of(pose => pose.FrontFoot))
            .Position(Joints.BackFoot, Of(pose => pose.BackFoot))
            .Position(Joints.Hips, Of(pose => pose.Hips))
            .Rotation(Joints.Hips, Of(pose => pose.HipsTurn))
            .Rotation(Joints.Chest, Of(pose => pose.Chest))
            .Rotation(Joints.Head, Of(pose => pose.Head))
            .Position(Joints.LeftHand, Of(pose => pose.LeftHand))
            .Position(Joints.RightHand, Of(pose => pose.RightHand));

        Keyframe[] Of(Func<Pose, Vector3> part) => Array.ConvertAll(keys, key => (Keyframe)(key.Time, part(key.Pose)));
    }
}
