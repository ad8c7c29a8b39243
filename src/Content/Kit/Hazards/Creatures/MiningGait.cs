/*
 * Works out a four-legged walk as pure functions of time, then samples them into an animation
 * clip. BodyAt moves the body forward evenly, LegAt places one foot and derives hip, knee and bone
 * angles from it, and Knee solves the triangle of thigh and shin. Clip stores these under node
 * names that MiningMachines must also use. MiningModel cuts its bones to the lengths given here.
 */
namespace Vontarelka.Content.Kit;

/// <summary>The walk of the mining rig along its +Z, one leg after another, worked out into keys.</summary>
internal static class MiningGait
{
    public const int Legs = 4;
    public const float ThighLength = 13f;
    public const float ShinLength = 23f;
    public const float AnkleHeight = 3f;

    private const float BodyHeight = 19f;
    private const float Stride = 10f;
    private const float StepHeight = 9f;
    private const float StepTime = 0.9f;
    private const float Cycle = Legs * StepTime;
    private const int Cycles = 3;
    /// <summary>
    /// Eight keys a step; the clip lasts 3 cycles of 3.6, or 10.8, and covers 30 units.
    /// </summary>
    private const float KeyInterval = StepTime / 8f;

    /// <summary>In the order in which they step: diagonally.</summary>
    private static readonly Vector3[] Stance = [new(5f, 0, 8f), new(-8f, 0, -12f), new(-5f, 0, 13f), new(8f, 0, -7f)];

    /// <summary>
    /// Sways once a cycle and bobs once a step, while Z grows by one Stride each cycle to keep pace
    /// with the feet.
    /// </summary>
    public static Vector3 BodyAt(float time) =>
        new(0.5f * MathF.Sin(time / Cycle * MathF.Tau), BodyHeight + 0.5f * MathF.Sin(time / StepTime * MathF.Tau),
            Stride * time / Cycle);

    public static Pose LegAt(int leg, float time)
    {
        // Adding a Cycle keeps this positive for the last leg at time 0: 0 - 2.7 + 3.6 = 0.9. Each
        // leg swings for the first quarter of its own cycle and then stands, so one foot moves at
        // a time.
        float since = time - leg * StepTime + Cycle, steps = MathF.Floor(since / Cycle);
        float swing = Clamp01((since - steps * Cycle) / StepTime);

        // The foot rises slowly and is slammed down.
        float lift = StepHeight * MathF.Sin(MathF.PI * MathF.Pow(swing, 1.6f));
        // At time 0, leg 0 has steps 1 and swing 0, and leg 1 has steps 0 and swing 1; both give
        // an offset of 0, so every foot starts at its Stance.
        Vector3 foot = Stance[leg] + new Vector3(0f, lift, Stride * (steps - 1f + SmoothStep(0f, 1f, swing)));
        float side = MathF.Sign(foot.X);
        Vector3 hip = BodyAt(time) + new Vector3(6f * side, 0f, 6f * MathF.Sign(Stance[leg].Z));
        Vector3 ankle = foot + Vector3.Up * AnkleHeight, knee = Knee(hip, ankle, new Vector3(side, 0.6f, 0f));

        Vector3 thigh = (knee - hip).Normalized, shin = (ankle - knee).Normalized;
        return new Pose(
            hip,
            new Vector3(-MathF.Asin(thigh.Y), MathF.Atan2(thigh.X, thigh.Z), 0f) * Angles.ToDegrees,
            knee,
            new Vector3(MathF.Atan2(-shin.Z, -shin.Y), 0f, MathF.Asin(shin.X)) * Angles.ToDegrees,
            foot);
    }

    public static AnimationClip Clip(string name) => AnimationClip.Once(name, clip =>
    {
        clip.Position("Body", Keys(BodyAt));
        foreach (int leg in Enumerable.Range(0, Legs))
        {
            clip.Position($"Thigh{leg}", Keys(t => LegAt(leg, t).Hip))
                .Rotation($"Thigh{leg}", Keys(t => LegAt(leg, t).Thigh))
                .Position($"Shin{leg}", Keys(t => LegAt(leg, t).Knee))
                .Rotation($"Shin{leg}", Keys(t => LegAt(leg, t).Shin))
                .Position($"Foot{leg}", Keys(t => LegAt(leg, t).Foot));
        }
    });

    private static Keyframe[] Keys(Func<float, Vector3> value) =>
        [.. Track.Rows(0f, Cycles * Cycle, KeyInterval).Select(time => (Keyframe)(time, value(time)))];

    /// <summary>Where two bones meet that reach from the hip to the ankle, bent the given way.</summary>
    private static Vector3 Knee(Vector3 hip, Vector3 ankle, Vector3 bend)
    {
        // Below 10, the difference of the bones, no triangle exists and the root would be NaN,
        // hence the floor of 10.5. Stance and body height must keep the span under 36, their sum.
        float span = MathF.Max(Vector3.Distance(hip, ankle), ShinLength - ThighLength + 0.5f);
        Vector3 line = (ankle - hip).Normalized, outwards = (bend - line * Vector3.Dot(bend, line)).Normalized;
        // Law of cosines: how far along the line the knee lies. Leg 0 at time 0 has a span of
        // about 16.2, giving -3.1, so its knee stands above the hip.
        float along = (span * span + ThighLength * ThighLength - ShinLength * ShinLength) / (2f * span);
        return hip + line * along + outwards * MathF.Sqrt(ThighLength * ThighLength - along * along);
    }

    /// <summary>Places, and Euler angles for a thigh along its +Z and a shin down its Y.</summary>
    public readonly record struct Pose(Vector3 Hip, Vector3 Thigh, Vector3 Knee, Vector3 Shin, Vector3 Foot);
}
