namespace Vontarelka.Workshop;

internal static class Choice
{
    /// <summary>
    /// The name asked for, or every one for "all". For an unknown name it prints those known and gives null.
    /// </summary>
    public static string[]? Among(IEnumerable<string> names, string asked)
    {
        string[] known = [.. names];
        if (asked == "all")
            return known;
        if (known.Contains(asked))
            return [asked];

        Console.Error.WriteLine($"There is no \"{asked}\". There are: {string.Join(", ", known)}.");
        return null;
    }
}
