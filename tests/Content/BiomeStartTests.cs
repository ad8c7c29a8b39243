using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Vontarelka.Tests;

public sealed class BiomeStartTests
{
    // Which class is touched first depends on the order in which the player rides the levels. If a biome and its props
    // need each other while they start, one of them is left with holes for good.
    [Fact]
    public void AnyBiomeClassMayBeTheFirstToStart()
    {
        Type known = typeof(Dunes);
        IEnumerable<string> classes = known.Assembly.GetTypes()
            .Where(type => type.Namespace == known.Namespace && type is { IsNested: false, TypeInitializer: not null })
            .Select(type => type.FullName!);

        Assert.All(classes, name =>
        {
            var fresh = new AssemblyLoadContext(name, isCollectible: true);
            RuntimeHelpers.RunClassConstructor(fresh.LoadFromAssemblyPath(known.Assembly.Location)
                .GetType(name)!.TypeHandle);
            fresh.Unload();
        });
    }
}
