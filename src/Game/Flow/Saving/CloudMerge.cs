using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vontarelka.Game.Flow;

/// <summary>
/// Takes the better of a local value and its cloud copy. A value of the wrong kind counts as missing.
/// </summary>
internal static class CloudMerge
{
    public static bool Merge(this JsonObject cloud, string key, bool local) =>
        local || cloud[key]?.GetValueKind() == JsonValueKind.True;

    public static int Merge(this JsonObject cloud, string key, int local, int missing = 0) =>
        Math.Max(local, Number(cloud[key]) is { } value && double.IsFinite(value) ? (int)Math.Round(value) : missing);

    public static float Merge(this JsonObject cloud, string key, float local, float missing = 0) =>
        Math.Max(local, Number(cloud[key]) is { } value && float.IsFinite((float)value) ? (float)value : missing);

    private static double? Number(JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.Number
            ? double.Parse(node.ToJsonString(), CultureInfo.InvariantCulture)
            : null;
}
