/*
 * Hides the map's panels and shows them again, checking that the meshes go and return with the
 * same vertices.
 */
namespace Vontarelka.Tests;

public sealed class TownParkingTests
{
    [Fact]
    public void AHiddenMapLetsGoOfItsTownAndShowsItAgainTheSame()
    {
        using var menu = new OpenMenu();
        Node panels = menu.Game.World.Scenes.FindAll<TownParking>(includeInactive: true)[0].Node;
        List<(MeshRenderer Renderer, Vertex[] Shape)> shown =
        [
            .. panels.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Where(renderer => renderer.Node.Name is "Ground" or "Overlook" || renderer.Node.Name.EndsWith("District"))
                .Select(renderer => (renderer, renderer.Mesh!.Vertices.ToArray())),
        ];
        Assert.NotEmpty(shown);

        panels.Active = false;
        menu.Game.Step();
        Assert.All(shown, part => Assert.Null(part.Renderer.Mesh));

        // Collecting while the panels are hidden gives the dropped meshes a chance to vanish, so
        // the comparison below does not rest on old ones lingering in memory.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        panels.Active = true;
        menu.Game.Step();
        Assert.All(shown, part => Assert.Equal(part.Shape, part.Renderer.Mesh!.Vertices.ToArray()));
    }
}
