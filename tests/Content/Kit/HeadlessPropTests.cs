using System.Runtime.CompilerServices;

namespace Vontarelka.Tests;

public sealed class HeadlessPropTests
{
    [Fact]
    public void AWorldWithoutAWindowLetsGoOfThePropsThatNoSceneHoldsOnceItHasLoadedAScene()
    {
        Prop prop = new(m => m.Box(default, Vector3.One));
        WeakReference<Mesh> drawn = DrawnFrom(prop);
        using var game = new HeadlessGame();
        game.Content.AddScene("Bare", () => new Node("Bare"));

        game.Load("Bare");
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(drawn.TryGetTarget(out _));
        Assert.Equal(36, prop.Mesh.Vertices.Length);
    }

    // Apart, so that nothing on the test's own stack holds the mesh through the collection.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Mesh> DrawnFrom(Prop prop) => new(prop.Mesh);
}
