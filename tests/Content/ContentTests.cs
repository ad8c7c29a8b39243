/*
 * Builds the scenes and resources of the content library and checks what they refer to. The
 * theories draw their names from one shared library, and two of them pass node trees to Lint for
 * its checks on tags, animators, texts and meshes. Another test searches the source code as plain
 * text for resource names and text keys and looks them up in that library.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Vontarelka.Tests;

/// <summary>Lints the content: everything builds, and every name that is used names something.</summary>
public sealed partial class ContentTests
{
    private static readonly ContentLibrary Library = GameContent.CreateLibrary();

    /// <summary>
    /// Each public field of Tags is read without an instance and cast to a string, so one that is
    /// not a static string would stop these tests from starting.
    /// </summary>
    private static readonly HashSet<string> KnownTags =
        [Camera.MainTag, .. typeof(Tags).GetFields().Select(field => (string)field.GetValue(null)!)];

    public static TheoryData<string> Scenes => [.. Library.SceneNames];
    public static TheoryData<string> Resources => [.. Library.ResourceNames];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void ASceneIsSoundAndStartsByItself(string name)
    {
        using var game = new HeadlessGame();
        Node scene = game.Content.BuildScene(name);
        Lint(scene);

        game.Load(name);
        game.Run(3f);
    }

    /// <summary>The launch builds scenes on spare cores, where no world is current, and any scene may be built so.</summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public async Task ASceneBuildsWithoutAWorld(string name) =>
        await Task.Run(() => GameContent.CreateLibrary().BuildScene(name));

    [Theory]
    [MemberData(nameof(Resources))]
    public void AResourceIsSound(string name)
    {
        using var game = new HeadlessGame();
        // A resource that is not a node only has to build without throwing.
        if (game.Content.BuildResource(name) is Node resource)
            Lint(resource);
    }

    [Fact]
    public void EveryResourceAndTextThatTheCodeNamesExists()
    {
        string code = string.Concat(
            Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText));

        Assert.All(
            Named(ResourceName(), code), name => Assert.True(Library.HasResource(name), $"No resource \"{name}\""));
        Assert.All(Named(TextKey(), code), AssertTranslated);
    }

    [Fact]
    public void NoTwoBoltsShareASaveKey()
    {
        using var game = new HeadlessGame();
        // The query is lazy: scenes are built while Assert.Distinct reads it, so the game must
        // live until then. The key gets no level name, so equal local positions in two levels can
        // clash.
        IEnumerable<string> keys =
            from level in Catalogue.Levels()
            where game.Content.HasScene(level.SceneName)
            from pickup in game.Content.BuildScene(level.SceneName).GetAllInChildren<Collectable>(includeInactive: true)
            where pickup.Type == Collectable.CollectableType.Bolt
            select SaveKeys.At("BOLT_", pickup.Node.LocalPosition);

        Assert.Distinct(keys);
    }

    private static void Lint(Node root)
    {
        Assert.All(root.Descendants().Prepend(root), node => Assert.Contains(node.Tag, KnownTags));
        root.GetAllInChildren<Animator>(includeInactive: true).ForEach(animator => animator.Bind());
        root.GetAllInChildren<LocalizedText>(includeInactive: true).ForEach(text => AssertTranslated(text.Key));
        foreach (InfoBox page in root.GetAllInChildren<InfoBox>(includeInactive: true))
            if (page.LocalizationID != "")
                AssertTranslated(page.LocalizationID);

        // A renderer without a mesh counts as size 0 and passes; a NaN or infinite axis makes the
        // length not finite.
        foreach (MeshRenderer renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            Assert.True(
                float.IsFinite(renderer.Mesh?.Bounds.Size.Length() ?? 0f), $"The mesh of {renderer.Node} is broken");
    }

    private static void AssertTranslated(string key) => Assert.All(
        Library.Languages,
        language => Assert.True(language.Texts.ContainsKey(key), $"No {language.Code} text \"{key}\""));

    private static IEnumerable<string> Named(Regex use, string code) =>
        use.Matches(code).Select(match => match.Groups[1].Value).Distinct();

    /// <summary>
    /// GetFullPath takes the compiled-in file path for a folder, so the first step up only drops
    /// the file name: /r/tests/Content/ContentTests.cs leads to /r/src.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string here = "") => Path.GetFullPath("../../../src", here);

    /// <summary>
    /// A comma or bracket must follow the literal, so CreateEffect("a") yields a, while
    /// CreateEffect("a" + b) yields nothing.
    /// </summary>
    [GeneratedRegex("""(?:Resources\.(?:Create|Load<\w+>)|CreateEffect)\("([^"]+)"[,)]""")]
    private static partial Regex ResourceName();

    // A whole literal; one that is joined to something else is only the stem of a key.
    [GeneratedRegex("""(?<!\$)"((?:MainMenu|Ingame|IngameUI|Map)\.[\w.]*\w)"(?! \+)""")]
    private static partial Regex TextKey();
}
