/*
 * Checks rotations by what they do to axes, partly on fixed cases and partly on random Euler
 * angles drawn from AnyAngles. The sampled tests compare through AreSame, which looks at the
 * rotation and not at the four numbers.
 */
using CsCheck;

namespace Vontarelka.Tests;

public class RotationTests
{
    /// <summary>
    /// Halving gives -360 to 360 in half degrees, so exact right angles can turn up.
    /// </summary>
    private static readonly Gen<Vector3> AnyAngles =
        Gen.Int[-720, 720].Array[3].Select(angles => new Vector3(angles[0], angles[1], angles[2]) / 2f);

    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(-90, 90, 90, 0, 1, 0)]
    public void AnglesTurnTheForwardAxisLeftHanded(float x, float y, float z, float toX, float toY, float toZ) =>
        Assert.True((Quaternion.Euler(x, y, z) * Vector3.Forward).IsNear(new Vector3(toX, toY, toZ)));

    [Fact]
    public void EulerAnglesReadBackAsTheSameRotation() => AnyAngles.Sample(angles =>
    {
        // An angle of -90 must read back inside 0 to 360, so rotations are compared, not angles.
        Vector3 read = Quaternion.Euler(angles).EulerAngles;
        bool inRange = Vector3.GreaterThanOrEqualAll(read, Vector3.Zero) && Vector3.LessThanAll(read, new Vector3(360));
        return inRange && AreSame(Quaternion.Euler(angles), Quaternion.Euler(read));
    }, iter: 5000);

    [Fact]
    public void LookRebuildsARotationFromItsAxes() => AnyAngles.Select(Quaternion.Euler).Sample(turn =>
        AreSame(turn, Quaternion.Look(turn * Vector3.Forward, turn * Vector3.Up)));

    [Fact]
    public void DegenerateDirectionsStillGiveARotation()
    {
        Assert.True((Quaternion.Look(Vector3.Up, Vector3.Up) * Vector3.Forward).IsNear(Vector3.Up));
        // Opposite directions have no single axis to turn about.
        Assert.True((Quaternion.FromTo(Vector3.Right, Vector3.Left) * Vector3.Right).IsNear(Vector3.Left));
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero, Vector3.Up));
    }

    /// <summary>
    /// q and -q are the same rotation, hence the absolute value; the limit allows about half a
    /// degree.
    /// </summary>
    private static bool AreSame(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 0.99999f;
}
