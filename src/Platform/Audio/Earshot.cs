namespace Vontarelka.Platform.Audio;

/// <summary>How a sound's place and motion, as seen from the listener, colour it.</summary>
internal struct Earshot
{
    private const float SpeedOfSound = 340f;

    // Anything faster has been teleported.
    private const float FastestSpeed = 250f;

    // Inside this share of the range a sound is at full volume, and moves to the middle.
    private const float NearShare = 0.1f;
    private const float WidestPan = 0.8f;

    // Things move a whole number of fixed steps a frame, which would warble unless smoothed, twice, over this time.
    private const float SpeedSmoothing = 0.08f;

    private float distance, across;
    private float roughSpeed, recedingSpeed;

    public void Follow(Vector3 offset, float seconds)
    {
        float speed = (offset.Length() - distance) / seconds;
        if (distance > 0f && MathF.Abs(speed) < FastestSpeed)
        {
            roughSpeed = Lerp(roughSpeed, speed, seconds / SpeedSmoothing);
            recedingSpeed = Lerp(recedingSpeed, roughSpeed, seconds / SpeedSmoothing);
        }

        distance = offset.Length();
        across = offset.X;
    }

    public readonly Vector2 GainWithin(float range)
    {
        float near = NearShare * range;
        float closeness = InverseLerp(range, near, distance);
        return closeness * closeness * Gain.Panned(WidestPan * across / MathF.Max(distance, near));
    }

    public readonly float PitchShift(float dopplerLevel) =>
        1f / Math.Clamp(1f + dopplerLevel * recedingSpeed / SpeedOfSound, 0.5f, 2f);
}
