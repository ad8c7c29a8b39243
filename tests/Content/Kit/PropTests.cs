/*
 * Draws two props, keeps the mesh of one, lets go of both and collects, then counts drawings to
 * tell a kept mesh from one drawn again.
 */
using System.Runtime.CompilerServices;

namespace Vontarelka.Tests;

public sealed class PropTests
{
    [Fact]
    public void ALetGoPropKeepsWhatASceneHoldsAndDrawsTheRestAgainTheSame()
    {
        int drawings = 0;
        void Draw(MeshBuilder m)
        {
            drawings++;
            m.Box(default, new(1 + m.Dice.Value()));
        }

        Prop held = new(Draw), dropped = new(Draw);
        Mesh kept = held.Mesh;
        Vertex[] before = CopyOf(dropped);

        Prop.LetGoOfAll();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Same(kept, held.Mesh);
        // Still one drawing for each prop; the dropped one makes the third below, and its dice
        // must roll the same size again.
        Assert.Equal(2, drawings);
        Assert.Equal(before, dropped.Mesh.Vertices.ToArray());
        Assert.Equal(3, drawings);
    }

    // Apart, so that nothing on the test's own stack holds the mesh through the collection.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static Vertex[] CopyOf(Prop prop) => prop.Mesh.Vertices.ToArray();
}
