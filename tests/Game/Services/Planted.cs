using System.Diagnostics;

namespace Vontarelka.Tests;

/// <summary>Puts the kinds of thing that a hostile or careless hand may leave where the game reads.</summary>
internal static class Planted
{
    /// <summary>
    /// Puts one at the path: "pipe", "zero" (a link to an endless device), "passwd" (a link to a system file), "folder",
    /// "link:TARGET" (a link to a folder), "deep" (100,000 brackets), "huge" (3 MB of JSON), or any other text as the file's content.
    /// </summary>
    public static void At(string path, string thing)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (Path.Exists(path) || new FileInfo(path).LinkTarget is not null)
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            else
                File.Delete(path);
        }

        switch (thing)
        {
            case "pipe":
                using (var maker = Process.Start("mkfifo", path)!)
                    maker.WaitForExit();
                break;
            case "zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "passwd": File.CreateSymbolicLink(path, "/etc/passwd"); break;
            case "folder": Directory.CreateDirectory(path); break;
            case ['l', 'i', 'n', 'k', ':', .. string target]: Directory.CreateSymbolicLink(path, target); break;
            case "deep": File.WriteAllText(path, new string('[', 100_000)); break;
            case "huge":
                File.WriteAllText(path, $$"""{ "Scores": {}, "Achievements": [{{string.Join(',', Enumerable.Repeat("\"A\"", 750_000))}}] }""");
                break;
            default: File.WriteAllText(path, thing); break;
        }
    }
}
