using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vontarelka.Game.Flow;

/// <summary>
/// Takes the better of a local value and its cloud copy. A value of the wrong kind counts as missing; a number that
/// no player could have reached is refused, and said so.
/// </summary>
internal static class CloudMerge
{
    public static bool Merge(this JsonObject cloud, string key, bool local) =>
        local || cloud[key]?.GetValueKind() == JsonValueKind.True;

    public static int Merge(
        this JsonObject cloud, string key, int local, int missing = 0, int most = int.MaxValue,
        Action<string>? refuse = null) =>
        Math.Max(local, (int)Math.Round(Within(cloud, key, missing, 0, most, refuse)));

    public static float Merge(
        this JsonObject cloud, string key, float local, float missing = 0, float most = float.MaxValue,
        Action<string>? refuse = null) =>
        MathF.Max(local, (float)Within(cloud, key, missing, 0, most, refuse));

    private static double Within(JsonObject cloud, string key, double missing, double least, double most, Action<string>? refuse)
    {
        if (Number(cloud[key]) is not { } value)
            return missing;
        if (double.IsFinite(value) && value >= least && value <= most)
            return value;

        refuse?.Invoke($"{key} {value.ToString(CultureInfo.InvariantCulture)} is not within {least} to {most}");
        return missing;
    }

    private static double? Number(JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.Number
            ? double.Parse(node.ToJsonString(), CultureInfo.InvariantCulture)
            : null;
}
