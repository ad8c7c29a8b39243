using System.Globalization;

namespace Vontarelka.Game.Flow;

/// <summary>The save identifiers that more than one class knows.</summary>
public static class SaveKeys
{
    /// <summary>The level started last. While it is missing, the game has never been played.</summary>
    public const string LastScene = "LastScene";

    /// <summary>The chapter shown last, counted from 0.</summary>
    public const string LastMap = "LastMap";

    public const string FirstLevelStarted = "FirstLevelStarted";
    public const string FirstStartMusic = "FirstStartMusic";

    /// <summary>The key of something that is known by where it stands, such as "MapO_(12.5, 0.0, -3.0)".</summary>
    public static string At(string prefix, Vector3 position) =>
        $"{prefix}({Tenths(position.X)}, {Tenths(position.Y)}, {Tenths(position.Z)})";

    // Adding zero turns -0 into 0, so that rounding noise around zero cannot change a key.
    private static string Tenths(float value) =>
        (MathF.Round(value, 1) + 0f).ToString("F1", CultureInfo.InvariantCulture);
}
