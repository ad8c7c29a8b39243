namespace Vontarelka.Tests;

/// <summary>Every piece of the game is met somewhere: each stands in at least one scene or resource.</summary>
public sealed class PiecesInPlayTests
{
    /// <summary>How each piece is recognised, by name; a piece may be a component or a part of something else.</summary>
    private static readonly Dictionary<string, Func<Node, bool>> Pieces = new()
    {
        ["CameraFarDistanceTrigger"] = Has<CameraFarDistanceTrigger>,
        ["JumpLoader"] = Has<JumpLoader>,
        ["GoalsPanel"] = Has<GoalsPanel>,
        ["GroupTapItem"] = Has<GroupTapItem>,
        ["GroupTitleItem"] = Has<GroupTitleItem>,
        ["PlatformSpecificEnabler"] = Has<PlatformSpecificEnabler>,
        ["CarFollowSpline on a random part"] = node => Has<CarFollowSpline>(node) && Has<RandomPart>(node),
        ["RandomSpline.IsCarSpline"] = node => node.Get<RandomSpline>() is { IsCarSpline: true },
    };

    private static readonly Lazy<Dictionary<string, int>> Census = new(CountPieces);

    public static TheoryData<string> Names => [.. Pieces.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void APieceIsMetInAScene(string piece) =>
        Assert.True(Census.Value[piece] > 0, $"No scene or resource has a {piece}.");

    private static bool Has<T>(Node node)
        where T : Component => node.Get<T>() is not null;

    // Built without a world, as the launch builds them on spare cores.
    private static Dictionary<string, int> CountPieces()
    {
        ContentLibrary library = GameContent.CreateLibrary();
        Node[] trees =
        [
            .. library.SceneNames.AsParallel().Select(library.BuildScene),
            .. library.ResourceNames.Select(name => library.BuildResource(name)).OfType<Node>(),
        ];
        Node[] nodes = [.. trees.SelectMany(tree => tree.Descendants().Prepend(tree))];
        return Pieces.ToDictionary(piece => piece.Key, piece => nodes.Count(piece.Value));
    }
}
