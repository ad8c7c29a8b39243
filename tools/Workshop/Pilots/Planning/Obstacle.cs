namespace Vontarelka.Workshop;

/// <summary>A threat at one moment, in track coordinates and ready to be measured against many bodies.</summary>
internal readonly struct Obstacle
{
    /// <summary>A hollow threat is tried against a stack of two such cubes.</summary>
    private const float BodyCube = 1.3f;

    private const float DeepestGap = -1f;

    private readonly Threat threat;
    private readonly Solid solid;
    private readonly Vector3 x, y, z;
    private readonly Vector3 extent;

    public Obstacle(Threat threat, in Solid solid, float weight, float margin)
    {
        (this.threat, this.solid, Weight, Margin) = (threat, solid, weight, margin);
        (x, y, z) = (solid.Rotation * Vector3.Right, solid.Rotation * Vector3.Up, solid.Rotation * Vector3.Forward);
        extent = Vector3.Abs(x) * solid.Half.X + Vector3.Abs(y) * solid.Half.Y + Vector3.Abs(z) * solid.Half.Z
            + new Vector3(solid.Rounding + margin);
    }

    public float Weight { get; }

    /// <summary>Farther away than this, it is of no concern.</summary>
    public float Margin { get; }

    /// <summary>At most the true gap to a box that points along the track; 0 or less when they overlap.</summary>
    public float GapTo(Vector3 centre, Vector2 up, Vector3 half)
    {
        Vector3 offset = centre - solid.Centre;
        float girth = half.X + half.Y;
        if (MathF.Abs(offset.Z) > extent.Z + half.Z || MathF.Abs(offset.X) > extent.X + girth
            || MathF.Abs(offset.Y) > extent.Y + girth)
            return Margin;

        Vector3 bodyUp = new(up, 0f), bodyRight = new(up.Y, -up.X, 0f);
        Vector3 rightSeen = Seen(bodyRight), upSeen = Seen(bodyUp), aheadSeen = new(x.Z, y.Z, z.Z);
        Vector3 byItsAxes = Vector3.Abs(Seen(offset)) - solid.Half
            - Vector3.Abs(rightSeen) * half.X - Vector3.Abs(upSeen) * half.Y - Vector3.Abs(aheadSeen) * half.Z;
        Vector3 byBodyAxes = new Vector3(
            MathF.Abs(Vector3.Dot(offset, bodyRight)) - Vector3.Dot(Vector3.Abs(rightSeen), solid.Half),
            MathF.Abs(Vector3.Dot(offset, bodyUp)) - Vector3.Dot(Vector3.Abs(upSeen), solid.Half),
            MathF.Abs(offset.Z) - Vector3.Dot(Vector3.Abs(aheadSeen), solid.Half)) - half;

        float gap = MathF.Max(MathF.Max(Beyond(byItsAxes), Beyond(byBodyAxes)) - solid.Rounding, DeepestGap);
        if (gap >= Margin || !threat.IsHollow)
            return gap;

        Vector3 middle = Seen(offset), toHead = upSeen * MathF.Max(half.Y - BodyCube / 2f, 0f);
        return threat.Fills(middle + toHead, BodyCube) || threat.Fills(middle - toHead, BodyCube) ? gap : Margin;
    }

    /// <summary>The distance that the gaps along three square axes add up to.</summary>
    private static float Beyond(Vector3 gaps)
    {
        float widest = MathF.Max(gaps.X, MathF.Max(gaps.Y, gaps.Z));
        return widest <= 0f ? widest : Vector3.Max(gaps, Vector3.Zero).Length();
    }

    private Vector3 Seen(Vector3 vector) => new(Vector3.Dot(vector, x), Vector3.Dot(vector, y), Vector3.Dot(vector, z));
}
