using System.CommandLine;

namespace Vontarelka.Workshop;

/// <summary>Saves without pause, so that a test can kill it in the middle of a write.</summary>
public sealed class ScribbleCommand : Command
{
    public const string Identifier = "Scribble";

    private readonly Argument<string> folder = new("DATA-DIR");

    public ScribbleCommand()
        : base("scribble", "Rewrite one save file until killed; prints each count once it is saved.")
    {
        Add(folder);
        SetAction(given => Run(given.GetRequiredValue(folder)));
    }

    /// <summary>Long enough to take several writes to the disk.</summary>
    public static string ValueOf(int count) => $"{count} {new string((char)('a' + count % 26), 200_000)}";

    private static void Run(string dataFolder)
    {
        using var world = new World(new WorldSetup { Content = new ContentLibrary(), DataFolder = dataFolder });
        for (int count = 0; ; count++)
        {
            GameDataController.Save(ValueOf(count), Identifier);
            Console.WriteLine(count);
        }
    }
}
