/*
 * Turns the text of a promotion list into checked objects. ParseList is the only way in, as the
 * constructor is private: it runs Parse on each entry and drops those that fail. CrossPromo relies
 * on its null result to reject a bad download.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vontarelka.Game.Services;

/// <summary>
/// One promoted game. Its id is a plain package name and its addresses are https, whatever the server sent.
/// </summary>
public sealed partial class PromoDetails
{
    private PromoDetails(string id, string storeUrl, string imageUrl, bool enabled) =>
        (Id, StoreURL, ImageURL, Enabled) = (id, storeUrl, imageUrl, enabled);

    public string Id { get; }
    public string StoreURL { get; }
    public string ImageURL { get; }
    public bool Enabled { get; }
    public Texture? Image { get; set; }

    /// <summary>The well-formed entries of a list; null when the text is no list at all.</summary>
    public static List<PromoDetails>? ParseList(string text)
    {
        try
        {
            // An empty "promos" array gives an empty list, not null. Of entries that share an id,
            // the first well-formed one is kept.
            return JsonElement.Parse(text) is { ValueKind: JsonValueKind.Object } list
                && list.TryGetProperty("promos", out JsonElement promos) && promos.ValueKind == JsonValueKind.Array
                ? [.. promos.EnumerateArray().Select(Parse).OfType<PromoDetails>().DistinctBy(promo => promo.Id)]
                : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static PromoDetails? Parse(JsonElement entry)
    {
        if (entry.ValueKind != JsonValueKind.Object)
            return null;

        (string id, string store, string image) =
            (TextOf(entry, "id"), TextOf(entry, "storeurl"), TextOf(entry, "img"));
        // A missing flag counts as enabled, while one that is neither true nor false, such as
        // "yes" in quotes, rejects the entry.
        JsonValueKind enabled = entry.TryGetProperty("enabled", out JsonElement flag)
            ? flag.ValueKind
            : JsonValueKind.True;
        bool wellFormed = PackageName().IsMatch(id) && enabled is JsonValueKind.True or JsonValueKind.False
            && WebAccess.ParseSecure(store) is not null && WebAccess.ParseSecure(image) is not null;
        return wellFormed ? new PromoDetails(id, store, image, enabled == JsonValueKind.True) : null;
    }

    /// <summary>
    /// A missing or non-string field becomes empty text instead of raising an exception.
    /// </summary>
    private static string TextOf(JsonElement entry, string key) =>
        entry.TryGetProperty(key, out JsonElement value) && value.ValueKind == JsonValueKind.String
            ? value.ToString()
            : "";

    /// <summary>
    /// At least two dotted parts, each starting with a letter, in 100 characters at most:
    /// "com.example.game" passes, "game" and "com.1game" do not. CrossPromo builds file names and
    /// storage keys from the id.
    /// </summary>
    [GeneratedRegex(@"\A(?=.{1,100}\z)[A-Za-z][A-Za-z0-9_]*(\.[A-Za-z][A-Za-z0-9_]*)+\z")]
    private static partial Regex PackageName();
}
