namespace Vontarelka.Tests;

/// <summary>A bare closed track to test endless rules on.</summary>
internal static class Lap
{
    public const float Length = 3200f;

    /// <summary>Where obstacles are out of the way of a rider who does not steer.</summary>
    public const float Aside = 6f;

    public static TestRide With(Action<Track> furnish, string scene = TestRide.Endless, int challengeLevel = 0) =>
        new(course => course.Circuit(Length, hills: 8f, bends: 16), furnish, scene, challengeLevel: challengeLevel);

    extension(TestRide ride)
    {
        /// <summary>Rides until the run has come so far, doing something after every frame.</summary>
        public void RideFor(float distance, Action? eachFrame = null)
        {
            if (ride.State != GameState.Running)
                ride.Go();
            ride.Game.RunUntil(() =>
            {
                eachFrame?.Invoke();
                return ride.Walker.TotalDistance >= distance;
            }, timeout: distance / 10f);
        }

        /// <summary>Where an object is: ahead of the rider along the lap, across it and above it.</summary>
        public (float Ahead, float Across, float Up) Locate(Node node)
        {
            Spline lap = ride.Walker.Spline;
            float tf = lap.NearestTF(node.Position);
            Vector3 offset = Quaternion.Conjugate(lap.OrientationAt(tf)) * (node.Position - lap.PositionAt(tf));
            return ((Repeat(tf - ride.Walker.TF + 0.5f, 1f) - 0.5f) * lap.Length, offset.X, offset.Y);
        }
    }
}
