using System.Text.RegularExpressions;

namespace Vontarelka.Platform.Storage;

/// <summary>Turns any identifier into a file name that stays in its folder and is legal on every system.</summary>
public static partial class FileNames
{
    /// <summary>Percent-encodes, so <see cref="Uri.UnescapeDataString(string)"/> gives the identifier back.</summary>
    public static string Escape(string identifier)
    {
        string name = Uri.EscapeDataString(identifier).Replace(".", "%2E");
        return WindowsDevice().IsMatch(name) ? $"%{(int)name[0]:X2}{name[1..]}" : name;
    }

    [GeneratedRegex("^(CON|PRN|AUX|NUL|COM[0-9]|LPT[0-9])$", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex WindowsDevice();
}
