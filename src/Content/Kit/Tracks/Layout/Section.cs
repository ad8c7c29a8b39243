namespace Vontarelka.Content.Kit;

/// <summary>The track's cross-section at one distance.</summary>
/// <param name="Width">Of the road, measured along its surface.</param>
/// <param name="Shoulder">The sand on each side of it.</param>
/// <param name="Curl">The degrees of a circle that it is rolled into: 0 is flat, 180 a half-pipe, 360 a pipe.</param>
/// <param name="Left">The ground to the left.</param>
/// <param name="Right">The ground to the right.</param>
public readonly record struct Section(float Width, float Shoulder, float Curl, Verge Left, Verge Right)
{
    /// <summary>From the centre to the edge of what can be ridden.</summary>
    public float Reach => Width / 2f + Shoulder;

    public Verge VergeOn(Side side) => side == Side.Left ? Left : Right;

    /// <summary>The surface at an offset across, relative to the centre line.</summary>
    public Spot Surface(float across)
    {
        if (Curl < 0.1f)
            return new Spot(new Vector3(across, 0f, 0f), Quaternion.Identity);

        float radius = Width / (Curl * Angles.ToRadians), angle = across / radius;
        return new Spot(
            new Vector3(MathF.Sin(angle), 1f - MathF.Cos(angle), 0f) * radius,
            Quaternion.CreateFromAxisAngle(Vector3.Forward, angle));
    }
}
