/*
 * Keeps a table of strings that is loaded at first use and answers reads from memory after that. A
 * set changes the table and hands all of it to SaveFiles, which encodes it at once, so one changed
 * key rewrites every pair.
 */
using System.Globalization;

namespace Vontarelka.Platform.Storage;

/// <summary>Small values under keys, kept together in one save file that is written at every change.</summary>
public sealed class Preferences(SaveFiles files)
{
    private const string Identifier = "Preferences";

    private static readonly TableSaveType Table = new();

    private SortedDictionary<string, string> Values =>
        field ??= files.TryLoad(Identifier, Table, out var saved) ? saved : new(StringComparer.Ordinal);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string? GetString(string key) => Values.GetValueOrDefault(key);

    public void SetString(string key, string value)
    {
        Values[key] = value;
        files.Save(Identifier, Table, Values);
    }

    /// <summary>
    /// Invariant culture keeps the stored text the same under any system language.
    /// </summary>
    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteAll()
    {
        Values.Clear();
        files.Delete(Identifier);
    }

    private sealed class TableSaveType() : SaveType<SortedDictionary<string, string>>("table")
    {
        public override void Write(BinaryWriter writer, SortedDictionary<string, string> value)
        {
            writer.Write(value.Count);
            foreach ((string key, string text) in value)
            {
                writer.Write(key);
                writer.Write(text);
            }
        }

        public override SortedDictionary<string, string> Read(BinaryReader reader)
        {
            var table = new SortedDictionary<string, string>(StringComparer.Ordinal);
            // A count of zero or less gives an empty table. C# evaluates the index before the
            // right-hand side, so the key is read before its text, in the order Write lays them
            // out.
            for (int left = reader.ReadInt32(); left > 0; left--)
                table[reader.ReadString()] = reader.ReadString();
            return table;
        }
    }
}
