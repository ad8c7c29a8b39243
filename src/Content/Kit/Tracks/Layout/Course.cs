namespace Vontarelka.Content.Kit;

/// <summary>
/// Describes a track's shape, piece after piece; distances along the track are the sums of these lengths. A change of
/// width, shape or sides takes place over the piece that follows it.
/// </summary>
public sealed class Course
{
    /// <summary>Degrees of bank for each degree that a bend turns in one unit of its length.</summary>
    private const float NaturalBank = 45f;

    private const float LedgeRunOut = 7f;

    private readonly List<Stretch> stretches = [];
    private Section current;
    private Section next;

    internal Course(Section start) => current = next = start;

    internal IReadOnlyList<Stretch> Stretches => stretches;
    internal bool IsLoop { get; private set; }

    public Course Straight(float length) => Add(Next(length));

    /// <summary>
    /// Turns right, or left by negative degrees. Unless told otherwise it banks as much as looks natural.
    /// </summary>
    public Course Bend(float degrees, float length, float rise = 0f, float? bank = null) => Add(Next(length) with
    {
        Turn = degrees,
        Rise = rise,
        Bank = MathF.Sign(degrees) * (bank ?? NaturalBank * MathF.Abs(degrees) / length),
    });

    /// <summary>An unbanked S that ends about this far to the right (or left), heading as it began.</summary>
    public Course Swerve(float across, float length, float rise = 0f) =>
        Add(Next(length) with { Swing = 2f * MathF.Asin(across / length) * Angles.ToDegrees, Rise = rise });

    public Course Climb(float height, float length) => Add(Next(length) with { Rise = height });

    public Course Drop(float height, float length) => Climb(-height, length);

    /// <summary>Up and down again; a dip if the height is negative.</summary>
    public Course Hill(float height, float length) => Add(Next(length) with { Hump = height });

    /// <summary>
    /// A sheer step down of 3 to 8 that throws the board into the air. It is 7 times as long as it is high.
    /// </summary>
    public Course Ledge(float height) => Add(Next(height * LedgeRunOut) with { Rise = -height, IsLedge = true });

    public Course Width(float width) => Become(next with { Width = width });

    /// <summary>Sand on each side of the road: it can be ridden on, but is slow and off limits.</summary>
    public Course Shoulders(float width) => Become(next with { Shoulder = width });

    public Course Sides(Verge left, Verge? right = null) => Become(next with { Left = left, Right = right ?? left });

    /// <summary>Rolls the road up into so many degrees of a circle; "across" is then measured round it.</summary>
    public Course HalfPipe(float radius, float degrees = 160f) =>
        Become(next with { Width = radius * degrees * Angles.ToRadians, Curl = degrees, Shoulder = 0f });

    public Course Pipe(float radius) => HalfPipe(radius, 360f);

    /// <summary>Unrolls a pipe or half-pipe.</summary>
    public Course Flat(float width) => Become(next with { Width = width, Curl = 0f });

    /// <summary>
    /// Joins the end to the start. The bends must add up to a full turn; a small miss is spread over the lap.
    /// </summary>
    public Course Closed()
    {
        IsLoop = true;
        return this;
    }

    /// <summary>A whole closed lap of gentle bends, over as many hills as it has bends.</summary>
    public Course Circuit(float length, float hills = 0f, int bends = 6, float bank = 0f)
    {
        for (int i = 0; i < bends; i++)
            Add(Next(length / bends) with { Turn = 360f / bends, Hump = hills, Bank = bank });
        return Closed();
    }

    private Stretch Next(float length) => new(stretches.Count > 0 ? stretches[^1].End : 0f, length, current, next);

    private Course Add(Stretch stretch)
    {
        stretches.Add(stretch);
        current = next;
        return this;
    }

    private Course Become(Section section)
    {
        next = section;
        if (stretches.Count == 0)
            current = section;
        return this;
    }
}
