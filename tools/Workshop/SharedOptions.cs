/*
 * Builds a new option on each call, so that each command adds an instance of its own.
 */
using System.CommandLine;

namespace Vontarelka.Workshop;

/// <summary>The options that several commands take.</summary>
internal static class SharedOptions
{
    /// <summary>
    /// Without the option the seed is 1, not a random number.
    /// </summary>
    public static Option<long> Seed() =>
        new("--seed") { Description = "Seeds every roll.", DefaultValueFactory = _ => 1 };

    public static Option<string> PictureFolder() =>
        new("--out") { Description = "The folder for the pictures.", Required = true };
}
