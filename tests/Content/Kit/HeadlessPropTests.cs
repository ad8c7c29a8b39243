/*
 * Checks that a Prop gives up its mesh when no scene holds it, and that doing so gets along with
 * drawing on another thread. One test watches the mesh through a weak reference across a scene
 * load and a collection; the other holds a drawing open with two events while LetGoOfAll runs.
 */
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
        // Asking again draws the box anew: 36 vertices, three for each of its 12 triangles.
        Assert.Equal(36, prop.Mesh.Vertices.Length);
    }

    [Fact]
    public async Task WorldsLetGoOfPropsWhileAnotherThreadDrawsOneThatMakesAPropOfItsOwn()
    {
        using var drawing = new ManualResetEventSlim();
        using var goOn = new ManualResetEventSlim();
        Prop outer = new(m =>
        {
            drawing.Set();
            goOn.Wait();
            m.Box(default, new Prop(inner => inner.Box(default, Vector3.One)).Mesh.Bounds.Size);
        });

        Task draw = Task.Run(() => outer.Mesh);
        drawing.Wait();
        // Starts while the outer drawing is still waiting. If the two blocked each other, the
        // ten-second limit would fail the test instead of hanging it.
        Task letGo = Task.Run(Prop.LetGoOfAll);
        await Task.Delay(200);
        goOn.Set();

        await Task.WhenAll(draw, letGo).WaitAsync(TimeSpan.FromSeconds(10));
    }

    // Apart, so that nothing on the test's own stack holds the mesh through the collection.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Mesh> DrawnFrom(Prop prop) => new(prop.Mesh);
}
