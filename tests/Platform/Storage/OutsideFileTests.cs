/*
 * Checks that OutsideFile.Read returns only plain, non-empty files within a size cap that really
 * lie in the given folder, and gives a reason when it refuses. Each test works in a fresh
 * temporary folder that Dispose removes with its contents. Anything made beside that folder has to
 * be deleted by the test itself. The pipe case needs the mkfifo command, and the device case needs
 * /dev/zero.
 */
using System.Diagnostics;

namespace Vontarelka.Tests;

public sealed class OutsideFileTests : IDisposable
{
    private const int Cap = 1000;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vontarelka-outside-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The second value is a part of the expected reason. A missing file also gives no content, but
    /// its reason is null, so callers can tell absence from refusal.
    /// </summary>
    public static TheoryData<string, string?> Hostile => new()
    {
        { "a pipe", "not a plain file" },
        { "a link to a device", "leads out" },
        { "a link out of the folder", "leads out" },
        { "a folder", "is a folder" },
        { "an empty file", "is empty" },
        { "a file over the cap", "larger than 1000" },
        { "nothing", null },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public async Task AnythingButAPlainFileInItsFolderIsRefusedAtOnceAndSaysWhy(string kind, string? why)
    {
        string path = Path.Combine(folder.FullName, "x.json");
        string outside = Path.Combine(Path.GetTempPath(), $"vontarelka-outside-{Guid.NewGuid():N}.json");
        File.WriteAllText(outside, "{}");
        // "nothing" has no case here, so the path stays empty.
        switch (kind)
        {
            case "a pipe": Process.Start("mkfifo", path)!.WaitForExit(); break;
            case "a link to a device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "a link out of the folder": File.CreateSymbolicLink(path, outside); break;
            case "a folder": Directory.CreateDirectory(path); break;
            case "an empty file": File.WriteAllBytes(path, []); break;
            case "a file over the cap": File.WriteAllBytes(path, new byte[Cap + 1]); break;
        }

        // A pipe with no writer would block an open for good: the read must come back all the same.
        var read = Task.Run(() => (Content: OutsideFile.Read(path, folder.FullName, Cap, out string? refusal), refusal));
        (byte[]? content, string? refusal) = await read.WaitAsync(TimeSpan.FromSeconds(10));
        File.Delete(outside);

        Assert.Null(content);
        if (why is null)
            Assert.Null(refusal);
        else
            Assert.Contains(why, refusal);
    }

    [Fact]
    public void APlainFileAndALinkToOneBesideItAreRead()
    {
        string path = Path.Combine(folder.FullName, "x.json");
        File.WriteAllText(path, "{\"a\":1}");
        // The target is relative, so it is resolved from the link's own folder and stays inside.
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "y.json"), "x.json");

        foreach (string name in new[] { "x.json", "y.json" })
        {
            byte[]? content = OutsideFile.Read(Path.Combine(folder.FullName, name), folder.FullName, Cap, out string? why);
            Assert.Null(why);
            Assert.Equal("{\"a\":1}", System.Text.Encoding.UTF8.GetString(content!));
        }
    }

    /// <summary>
    /// The file link names the real folder while the reader is given the linked one. Comparing the
    /// paths as written would wrongly find that y.json leads out, so both must be resolved first.
    /// </summary>
    [Fact]
    public void AFolderReachedThroughALinkReadsItsOwnFiles()
    {
        string linked = folder.FullName + "-link";
        Directory.CreateSymbolicLink(linked, folder.FullName);
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "x.json"), "1");
            File.CreateSymbolicLink(Path.Combine(folder.FullName, "y.json"), Path.Combine(folder.FullName, "x.json"));

            Assert.NotNull(OutsideFile.Read(Path.Combine(linked, "y.json"), linked, Cap, out _));
        }
        finally
        {
            // This removes the link alone; the real folder is left for Dispose.
            Directory.Delete(linked);
        }
    }
}
