/*
 * Takes one box through a chain of phases: held still, thrown, at rest, falling without its
 * collider, and held again. Each phase starts from the state the last one left, so their order
 * matters.
 */
namespace Vontarelka.Tests;

public sealed class RigidBodyTests
{
    [Theory]
    [InlineData(1f, 3f, false)]
    [InlineData(0.2f, 30f, false)]
    [InlineData(1f, 3f, true)]
    public void AThrownPieceLandsRestsAndDropsThroughWithoutItsCollider(float size, float height, bool ontoABox)
    {
        using var game = new HeadlessGame();
        // Both grounds have their top at y = 0 and span x from 0 to 100.
        Collider ground = ontoABox
            ? new BoxCollider { Center = new Vector3(50f, -1f, 0f), Size = new Vector3(100f, 2f, 16f) }
            : new MeshCollider { Mesh = RayTests.Road(100, _ => 0f) };
        game.Add(new Node("Ground") { LocalScale = new Vector3(1f, 1f, 10f) }.With(ground));
        var body = new RigidBody { IsKinematic = true, Mass = 2f };
        var shape = new BoxCollider { Size = new Vector3(size) };
        Node piece = game.Add(new Node("Piece") { LocalPosition = new Vector3(25f, height, 0f) }.With(shape, body));

        game.Run(1f);
        Assert.Equal(height, piece.Position.Y);

        body.IsKinematic = false;
        body.AddImpulse(new Vector3(16f, 4f, 0f));
        game.Run(0.5f);
        // An impulse of 16 on a mass of 2 gives a speed of 8, so half a second carries the piece
        // from 25 to 29.
        Assert.Equal(29f, piece.Position.X, 0.3f);
        game.Run(12f);
        Assert.Equal(size / 2f, piece.Position.Y, 0.05f);

        shape.Enabled = false;
        game.Run(1f);
        Assert.True(piece.Position.Y < -3f);

        body.IsKinematic = true;
        piece.Position = Vector3.One;
        game.Run(1f);
        // Being kinematic again must also stop the fall that was under way.
        Assert.Equal(Vector3.One, piece.Position);
    }
}
