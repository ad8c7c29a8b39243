/*
 * Moves a rider through trigger volumes and counts the enter, stay and exit calls that reach both
 * nodes. The constructor adds the rider with its own Listener; a test then adds volumes, some with
 * the second Listener, and calls StepAt to place the rider and advance physics once. The counts
 * thus depend on the sequence of places.
 */
namespace Vontarelka.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Listener riderHeard = new();
    private readonly Listener volumeHeard = new();
    private readonly Node rider;

    /// <summary>
    /// The rider starts at x = -20, clear of the volumes that the tests put at x = 0 and beyond.
    /// </summary>
    public TriggerTests() => rider = game.Add(new Node("Rider") { LocalPosition = new Vector3(-20f, 0f, 0f) }
        .With(new BoxCollider { SeeksContacts = true }, riderHeard));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("mesh")]
    public void BothNodesHearOfEnteringStayingAndLeaving(string shape)
    {
        Collider volume = TestShapes.Of(shape, width: 10f);
        volume.IsTrigger = true;
        game.Add(new Node("Volume") { LocalRotation = Quaternion.Euler(0f, 45f, 0f) }.With(volume, volumeHeard));

        // The first place is inside the turned volume's bounds, but outside its shape.
        foreach (Vector3 place in (Vector3[])[new(5f, 0f, 5f), new(3.7f, 0f, 3.7f), Vector3.Zero, new(9f, 0f, 0f)])
            StepAt(place);

        // The four places give nothing, enter, stay and exit. At 3.7 the rider's centre is 5.23
        // from the middle, beyond the volume's reach of 5, so its own extent makes the contact; at
        // 9 it is past even the turned box's corner at 7.07.
        Assert.Equal((1, 1, 1), volumeHeard.Counts);
        Assert.Equal((1, 1, 1), riderHeard.Counts);
    }

    [Fact]
    public void AVolumeSwitchedOffAndOnIsEnteredAnewWithoutAnExit()
    {
        var volume = new BoxCollider { IsTrigger = true };
        game.Add(new Node("Volume").With(volume, volumeHeard));

        StepAt(Vector3.Zero);
        // No step runs while the volume is off, yet the contact is forgotten. Were it kept, the
        // counts would be (1, 1, 0).
        volume.Enabled = false;
        volume.Enabled = true;
        StepAt(Vector3.Zero);

        Assert.Equal((2, 0, 0), volumeHeard.Counts);
    }

    [Fact]
    public void RidingThroughVolumesAndCastingRaysAllocatesNothing()
    {
        game.Add(new Node("Road").With(new MeshCollider { Mesh = RayTests.Road(200, _ => -1f) }));
        for (int x = 0; x < 200; x += 5)
            game.Add(new Node("Volume") { LocalPosition = Vector3.Right * x }.With(
                new BoxCollider { IsTrigger = true }));

        Assert.Equal(0, Allocation.Steady(Ride));

        // Ride places the rider itself from x = 0 on, so it can be run repeatedly. The road lies
        // at -1, within reach of each ray.
        void Ride()
        {
            for (float x = 0f; x < 200f; x += 0.7f)
            {
                StepAt(Vector3.Right * x);
                game.World.Physics.Raycast(rider.Position, Vector3.Down, 20f, Layer.All, out _);
            }
        }
    }

    private void StepAt(Vector3 place)
    {
        rider.Position = place;
        // Exactly one fixed step per place, so that each place adds at most one call of a kind per
        // volume.
        game.World.Step(GameTime.FixedStep);
    }

    private sealed class Listener : Component
    {
        /// <summary>
        /// A field, because C# does not allow incrementing a member of a tuple returned by a
        /// property.
        /// </summary>
        public (int Enters, int Stays, int Exits) Counts;

        protected override void OnTriggerEnter(Collider other) => Counts.Enters++;

        protected override void OnTriggerStay(Collider other) => Counts.Stays++;

        protected override void OnTriggerExit(Collider other) => Counts.Exits++;
    }
}
