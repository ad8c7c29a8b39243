namespace Vontarelka.Platform.Splines;

/// <summary>
/// The immutable shape of a spline: a smooth line through control points, measured once and from then on addressed
/// by distance, so that equal steps along it are equally long however the points are spaced.
/// </summary>
public sealed class Curve
{
    private const float StationSpacing = 1f;
    private const int FewestSpans = 32;
    private const int SpansPerCluster = 16;
    private const int NearestRefinements = 3;

    private readonly Station[] stations;
    private readonly Vector3[] clusterCentres;
    private readonly float spacing;

    public Curve(IReadOnlyList<ControlPoint> points, bool closed = false)
    {
        var survey = new CurveSurvey(points, closed);
        int spans = Math.Max(FewestSpans, (int)MathF.Ceiling(survey.Length / StationSpacing));
        Closed = closed;
        Length = survey.Length;
        spacing = Length / spans;
        stations = survey.EvenStations(spans);
        clusterCentres = new Vector3[(spans + SpansPerCluster - 1) / SpansPerCluster];
        for (int i = 0; i < clusterCentres.Length; i++)
            clusterCentres[i] = stations[Math.Min(i * SpansPerCluster + SpansPerCluster / 2, spans)].Position;
    }

    public bool Closed { get; }
    public float Length { get; }

    public static Curve Through(params Vector3[] positions) => new([.. positions]);

    /// <summary>Brings a distance onto the curve: round the loop when it is closed, else to the nearer end.</summary>
    public float Confine(float distance) => Closed ? Repeat(distance, Length) : Math.Clamp(distance, 0f, Length);

    public Vector3 PositionAt(float distance)
    {
        int span = SpanAt(distance, out float t);
        return Station.PositionBetween(stations[span], stations[span + 1], spacing, t);
    }

    public Vector3 TangentAt(float distance)
    {
        int span = SpanAt(distance, out float t);
        return Lerp(stations[span].Tangent, stations[span + 1].Tangent, t).Normalized;
    }

    /// <summary>+Z along the curve, +Y out of its banked surface.</summary>
    public Quaternion OrientationAt(float distance)
    {
        int span = SpanAt(distance, out float t);
        Station from = stations[span], to = stations[span + 1];
        return Quaternion.Look(Lerp(from.Tangent, to.Tangent, t), Lerp(from.Up, to.Up, t));
    }

    /// <summary>How far along the curve its point nearest to <paramref name="point"/> lies.</summary>
    public float NearestDistance(Vector3 point)
    {
        float nearestCentre = float.MaxValue;
        foreach (Vector3 centre in clusterCentres)
            nearestCentre = MathF.Min(nearestCentre, Vector3.DistanceSquared(centre, point));

        // No station lies farther from its cluster's centre than half the cluster's length.
        float reach = MathF.Sqrt(nearestCentre) + spacing * SpansPerCluster / 2;
        (int Index, float Gap) best = (0, float.MaxValue);
        for (int i = 0; i < clusterCentres.Length; i++)
            if (Vector3.DistanceSquared(clusterCentres[i], point) <= reach * reach)
                FindNearestStation(point, i * SpansPerCluster, (i + 1) * SpansPerCluster, ref best);
        return Refine(point, best.Index);
    }

    /// <summary>The same, looking only between two distances. On a loop the stretch may run across the start.</summary>
    public float NearestDistance(Vector3 point, float from, float to)
    {
        (int Index, float Gap) best = (0, float.MaxValue);
        FindNearestStation(point, (int)MathF.Floor(from / spacing), (int)MathF.Ceiling(to / spacing), ref best);
        return Refine(point, best.Index);
    }

    private void FindNearestStation(Vector3 point, int first, int last, ref (int Index, float Gap) best)
    {
        int spans = stations.Length - 1;
        for (int i = first; i <= last; i++)
        {
            int index = Closed ? (i % spans + spans) % spans : Math.Clamp(i, 0, spans);
            float gap = Vector3.DistanceSquared(stations[index].Position, point);
            if (gap < best.Gap)
                best = (index, gap);
        }
    }

    /// <summary>Slides from a station to where the point lies square to the curve.</summary>
    private float Refine(Vector3 point, int station)
    {
        float low = (station - 1) * spacing, high = (station + 1) * spacing;
        float aheadOfLow = Ahead(point, low), aheadOfHigh = Ahead(point, high);
        if (!Closed)
            (low, high) = (Confine(low), Confine(high));

        float distance = station * spacing;
        for (int i = 0; i < NearestRefinements && aheadOfLow > aheadOfHigh; i++)
        {
            distance = Lerp(low, high, aheadOfLow / (aheadOfLow - aheadOfHigh));
            float ahead = Ahead(point, distance);
            if (ahead > 0f)
                (low, aheadOfLow) = (distance, ahead);
            else
                (high, aheadOfHigh) = (distance, ahead);
        }
        return Confine(distance);
    }

    private float Ahead(Vector3 point, float distance) =>
        Vector3.Dot(point - PositionAt(distance), TangentAt(distance));

    private int SpanAt(float distance, out float t)
    {
        float place = Confine(distance) / spacing;
        int span = Math.Min((int)place, stations.Length - 2);
        t = place - span;
        return span;
    }
}
