/*
 * Checks how a node keeps its place under a new parent, how movement made in fixed steps is drawn
 * from frame to frame, and how a copied tree refers to its own parts. Mover shifts its node on
 * each fixed update, and Wiring holds three kinds of reference that a copy has to redirect: an
 * array, a list of owned data and a delegate.
 */
namespace Vontarelka.Tests;

public class NodeTests
{
    [Fact]
    public void AnAdoptedNodeStaysPutAndThenFollowsItsNewParent()
    {
        var parent = new Node("parent") { Position = new(10, 0, 0), Rotation = Quaternion.Euler(0, 90, 0) };
        parent.LocalScale = new Vector3(2);
        Node child = parent.Adopt(new Node("child") { Position = new(14, 1, 0) });

        // The world offset (4, 1, 0) is halved by the parent's scale and turned back by its 90
        // degrees, giving (0, 0.5, 2).
        Assert.True(child.LocalPosition.IsNear(new Vector3(0, 0.5f, 2)));
        Assert.True(child.Forward.IsNear(Vector3.Forward));
        Assert.True(child.Scale.IsNear(Vector3.One));

        parent.Translate(Vector3.Forward);
        // The parent's own forward points along world X, and the step is one world unit despite
        // the scale of 2.
        Assert.True(child.Position.IsNear(new Vector3(15, 1, 0)));
    }

    [Fact]
    public void WhatMovesInFixedStepsIsDrawnMovingEvenlyUntilItTeleports()
    {
        using var game = new HeadlessGame();
        var mover = new Mover { Step = 0.6f };
        Node passenger = game.Add(new Node("carrier").With(mover)).AddChild("passenger");
        game.Run(0.2f);

        for (int frame = 0; frame < 12; frame++)
        {
            float before = passenger.DrawnMatrix.Translation.X;
            game.Step();
            // At 0.6 a fixed step, 1 unit a frame means 5/3 steps per frame, so undrawn steps
            // would show as uneven jumps.
            Assert.Equal(1f, passenger.DrawnMatrix.Translation.X - before, 0.01f);
        }

        mover.Step = 500f;
        game.Step();
        // A leap of 500 must not be smoothed, or the passenger would be drawn somewhere along the
        // way.
        Assert.Equal(passenger.Position, passenger.DrawnMatrix.Translation);
    }

    [Fact]
    public void ACopyPointsIntoItselfAndSharesWhatIsOutside()
    {
        var outside = new Node("outside");
        var root = new Node("root");
        Node inside = root.AddChild("inside");
        Mover mover = inside.Add(new Mover { Step = 3f });
        root.Add(new Wiring { Nodes = [inside, outside], Links = { new() { Target = inside } }, Call = mover.Stop });

        Node copy = root.Copy();
        var wiring = copy.Require<Wiring>();
        Node copiedInside = copy.Children[0];

        Assert.Equal([copiedInside, outside], wiring.Nodes);
        Assert.Same(copiedInside, Assert.Single(wiring.Links).Target);
        Assert.Same(inside, root.Require<Wiring>().Links[0].Target);
        Assert.Equal(3f, copiedInside.Require<Mover>().Step);
        wiring.Call();
        // The copied delegate must stop the copy's mover, leaving the original at 3.
        Assert.Equal((3f, 0f), (mover.Step, copiedInside.Require<Mover>().Step));
    }

    private sealed class Mover : Component
    {
        public float Step { get; set; }

        public void Stop() => Step = 0f;

        protected override void FixedUpdate() => Node.Position += Vector3.Right * Step;
    }

    private sealed class Wiring : Component
    {
        public required Node[] Nodes { get; init; }
        public required Action Call { get; init; }
        public List<Link> Links { get; } = [];
    }

    private sealed class Link : IOwnedData
    {
        public required Node Target { get; init; }
    }
}
