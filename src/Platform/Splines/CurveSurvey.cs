/*
 * Turns control points into a chain of Hermite arcs and samples it at even distances. The
 * constructor drops coinciding points, makes knots with unit tangents from the rest, and calls
 * Measure, which fills the marks with the running length. Length and EvenStations read those
 * marks, so Measure has to run first.
 */
namespace Vontarelka.Platform.Splines;

/// <summary>Joins control points with smooth arcs and measures the line that they make.</summary>
internal sealed class CurveSurvey
{
    private const float MeasuringStep = 0.5f;
    private const int FewestMeasuresPerArc = 8;

    private readonly Station[] knots;
    private readonly List<(int Arc, float T, double Distance)> marks = [];

    public CurveSurvey(IReadOnlyList<ControlPoint> points, bool closed)
    {
        // Coinciding neighbours would make a chord of no length, which gives a tangent no
        // direction.
        List<ControlPoint> distinct = [.. points.Where((p, i) => i == 0 || !Coincide(p, points[i - 1]))];
        if (closed && distinct.Count > 1 && Coincide(distinct[0], distinct[^1]))
            distinct.RemoveAt(distinct.Count - 1);
        if (distinct.Count < (closed ? 3 : 2))
            throw new ArgumentException("A curve needs two distinct points, and a loop three.", nameof(points));

        // A loop repeats its first point as the last knot, so the closing arc is handled like the
        // others: three points make four knots and three arcs.
        knots = new Station[distinct.Count + (closed ? 1 : 0)];
        for (int i = 0; i < knots.Length; i++)
        {
            ControlPoint point = distinct[i % distinct.Count];
            knots[i] = new Station(point.Position, TangentAt(distinct, i, closed), point.Up.Normalized);
        }
        Measure();
    }

    public float Length => (float)marks[^1].Distance;

    /// <summary>The ends of <paramref name="spans"/> equally long stretches.</summary>
    public Station[] EvenStations(int spans)
    {
        var stations = new Station[spans + 1];
        int next = 1;
        for (int i = 0; i <= spans; i++)
        {
            double distance = marks[^1].Distance * i / spans;
            // Distances only grow with i, so the search resumes where it stopped instead of
            // starting over.
            while (next < marks.Count - 1 && marks[next].Distance < distance)
                next++;

            var (before, after) = (marks[next - 1], marks[next]);
            float share = (float)((distance - before.Distance) / (after.Distance - before.Distance));
            // A mark holds the T at the end of its step. If the earlier mark ends the previous
            // arc, its T of 1 is this arc's 0: halfway from there to 0.125 is 0.0625.
            stations[i] = StationAt(after.Arc, Lerp(before.Arc == after.Arc ? before.T : 0f, after.T, share));
        }
        return stations;
    }

    private static bool Coincide(ControlPoint a, ControlPoint b) => Vector3.Distance(a.Position, b.Position) < 1e-2f;

    /// <summary>Favours the shorter chord, so that unevenly spaced points do not make the line overshoot.</summary>
    private static Vector3 TangentAt(List<ControlPoint> points, int index, bool closed)
    {
        Vector3 At(int i) => points[(i + points.Count) % points.Count].Position;

        Vector3 incoming = At(index) - At(index - 1), outgoing = At(index + 1) - At(index);
        if (!closed && index == 0)
            return outgoing.Normalized;
        if (!closed && index == points.Count - 1)
            return incoming.Normalized;
        // Each direction is weighted by the other chord's length: with 1 coming in and 9 going
        // out, the incoming direction counts nine times as much.
        return (incoming.Normalized * outgoing.Length() + outgoing.Normalized * incoming.Length()).Normalized;
    }

    private void Measure()
    {
        double distance = 0;
        marks.Add((0, 0f, distance));
        for (int arc = 0; arc < knots.Length - 1; arc++)
        {
            float chord = Chord(arc);
            int measures = Math.Max(FewestMeasuresPerArc, (int)(chord / MeasuringStep));
            for (int i = 0; i < measures; i++)
            {
                float middle = (i + 0.5f) / measures;
                // The speed at the middle of a step stands for the whole step, which covers 1 /
                // measures of the arc's T.
                distance += Station.VelocityBetween(knots[arc], knots[arc + 1], chord, middle).Length() / measures;
                marks.Add((arc, (i + 1f) / measures, distance));
            }
        }
    }

    private Station StationAt(int arc, float t) => new(
        Station.PositionBetween(knots[arc], knots[arc + 1], Chord(arc), t),
        Station.VelocityBetween(knots[arc], knots[arc + 1], Chord(arc), t).Normalized,
        Lerp(knots[arc].Up, knots[arc + 1].Up, t).Normalized);

    private float Chord(int arc) => Vector3.Distance(knots[arc].Position, knots[arc + 1].Position);
}
