/*
 * Takes a trigger-type boat through activation, reset and a second activation in a headless game
 * and checks its position after each stage. The constructor builds a fresh level for each case,
 * and Dispose ends the game.
 */
namespace Vontarelka.Tests;

public sealed class ActivatorTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly Node level;

    public ActivatorTests()
    {
        level = game.Add(new Node("Level"));
        level.Add(new GameController());
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoatBroughtBackStandsAtItsStartUntilItIsActiveAgain(bool isRewind)
    {
        Boat boat = level.AddChild("Boat").Add(new Boat { Type = ObjectActivator.ActivationType.Trigger });
        game.Step();
        boat.Activate();
        game.Run(3f);
        Assert.InRange(boat.Node.Position.Z, 6f, 12f);

        boat.Reset(isRewind);
        game.Run(2f);
        Assert.Equal(Vector3.Zero, boat.Node.Position);

        boat.Activate();
        game.Run(1f);
        // One second of travel gives 1 to 2 units where three gave 6 to 12, so this trip began at
        // the start point.
        Assert.InRange(boat.Node.Position.Z, 1f, 2f);
    }
}
