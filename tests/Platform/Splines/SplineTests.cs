/*
 * Checks splines by distance, by nearest point and by the cursor that moves along them. The curves
 * come either from UnevenPoints, whose wide and narrow gaps would expose uneven speed, or from
 * Line, a straight run along X on which distances and fractions can be worked out by hand. Laid
 * puts a curve on a node, as the queries belong to the Spline component.
 */
namespace Vontarelka.Tests;

public sealed class SplineTests
{
    private static readonly Vector3[] UnevenPoints =
        [new(0, 0, 0), new(4, 0, 1), new(150, 20, 60), new(160, 21, 58), new(400, -10, -90), new(200, 0, -300)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EqualStepsAreEquallyLongHoweverThePointsAreSpaced(bool closed)
    {
        var curve = new Curve([.. UnevenPoints], closed);
        const float step = 0.6f;
        // A closed curve is followed 5 units past its length to cross the seam, while an open one
        // stops a step early, as its last stride would be cut short.
        for (float distance = 0; distance < curve.Length + (closed ? 5 : -step); distance += step)
        {
            float travelled = Vector3.Distance(curve.PositionAt(distance), curve.PositionAt(distance + step));
            Assert.InRange(travelled, step * 0.99f, step * 1.01f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNearestPointOfSomethingBesideAMovedSplineIsWhereItWasPut(bool closed)
    {
        Spline spline = Laid(new Curve([.. UnevenPoints], closed));
        spline.Node.SetPose(new Vector3(900, 5, -40), Quaternion.Euler(0, 70, 10));
        for (float tf = 0.0003f; tf < 1f; tf += 0.0037f)
        {
            // The offset lies square to the curve, so the nearest point is still the one it
            // started from.
            Vector3 beside = spline.PositionAt(tf) + spline.OrientationAt(tf) * new Vector3(3, 1, 0);
            Assert.Equal(spline.DistanceAt(tf), spline.DistanceAt(spline.NearestTF(beside)), 0.01f);
        }
    }

    [Fact]
    public void NearestPointsStopAtOpenEndsAndMayBeSoughtAcrossTheStartOfALoop()
    {
        Spline line = Line(0, 100);
        Assert.Equal(0f, line.NearestTF(new Vector3(-9, 0, 2)));
        Assert.Equal(1f, line.NearestTF(new Vector3(130, 0, 2)));

        Spline loop = Laid(new Curve([.. UnevenPoints], closed: true));
        // The range from 0.9 to 0.1 runs through the start of the loop. A point at 0.15 lies
        // outside it and yields the nearer limit, 0.1.
        Assert.Equal(0.05f, loop.NearestTF(loop.PositionAt(0.05f), 0.9f, 0.1f), 1e-4f);
        Assert.Equal(0.1f, loop.NearestTF(loop.PositionAt(0.15f), 0.9f, 0.1f), 3e-3f);
    }

    /// <summary>
    /// The cursor starts at 90 of 100. Moving 30 on reaches 120, which becomes 100, 20 or 80 by
    /// clamping, looping or turning back. The last case reaches 220 and turns at both ends, so it
    /// stands at 20 facing forward again.
    /// </summary>
    [Theory]
    [InlineData(Clamping.Clamp, true, 30, 1f, true)]
    [InlineData(Clamping.Loop, true, 30, 0.2f, true)]
    [InlineData(Clamping.PingPong, true, 30, 0.8f, false)]
    [InlineData(Clamping.Clamp, false, 100, 0f, false)]
    [InlineData(Clamping.Loop, false, 100, 0.9f, false)]
    [InlineData(Clamping.PingPong, false, 100, 0.1f, true)]
    [InlineData(Clamping.PingPong, true, 130, 0.2f, true)]
    public void AMovePastAnEndIsClamped(Clamping clamping, bool forward, float length, float tf, bool endsForward)
    {
        var cursor = new SplineCursor(Line(0, 100), 0.9f, forward);
        cursor.MoveByLength(length, clamping);
        Assert.Equal(tf, cursor.TF, 1e-4f);
        Assert.Equal(endsForward, cursor.Forward);
    }

    /// <summary>
    /// From 98, two units use up the main line and three carry over, giving 203 or 303. Both
    /// branches share "Main", so the second tag decides; with no tag in common the cursor stops at
    /// 100.
    /// </summary>
    [Theory]
    [InlineData("Main Left", 203)]
    [InlineData("Main Right", 303)]
    [InlineData("Other", 100)]
    public void TravelFollowsTheBestMatchingConnectionAndLosesNoDistance(string tags, float x)
    {
        Spline main = Line(0, 100);
        main.Connect(Line(200, 250), "Main", "Left");
        main.Connect(Line(300, 350), "Main", "Right");
        var cursor = new SplineCursor(main, 0.98f);
        cursor.Travel(5, tags.Split(' '));
        Assert.Equal(x, cursor.Position.X, 1e-2f);
    }

    private static Spline Line(float fromX, float toX) => Laid(Curve.Through(new(fromX, 0, 0), new(toX, 0, 0)));

    private static Spline Laid(Curve curve) => new Node("Spline").Add(new Spline { Curve = curve });
}
