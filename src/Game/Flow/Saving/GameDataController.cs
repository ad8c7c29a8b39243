using System.Diagnostics.CodeAnalysis;

namespace Vontarelka.Game.Flow;

/// <summary>The save facade: one bool, int, float, string or level record under each identifier.</summary>
public static class GameDataController
{
    private static readonly object[] Types =
        [SaveTypes.Bool, SaveTypes.Int, SaveTypes.Float, SaveTypes.String, new SceneStorageSaveType()];

    /// <summary>The storage folder, or empty until the platform has named it.</summary>
    public static string AndroidInternalPath => AndroidPaths.Instance?.InternalPath ?? "";

    public static bool AndroidInternalPathReady => AndroidInternalPath.Length > 0;

    private static SaveFiles Files => World.Current.Saves;

    public static void Save<T>(T value, string identifier) => Files.Save(identifier, TypeOf<T>(), value);

    /// <summary>
    /// What is saved until the scope ends belongs together, such as a purchase and its price: it reaches the disk
    /// all at once, or not at all.
    /// </summary>
    public static IDisposable Together() => Files.Together();

    /// <summary>The stored value, or <paramref name="missing"/> when there is none that can be read.</summary>
    public static T Load<T>(string identifier, T missing) => TryLoad<T>(identifier, out var value) ? value : missing;

    public static bool TryLoad<T>(string identifier, [MaybeNullWhen(false)] out T value) =>
        Files.TryLoad(identifier, TypeOf<T>(), out value);

    public static bool Exists(string identifier) => Files.Exists(identifier);

    public static void Delete(string identifier) => Files.Delete(identifier);

    private static SaveType<T> TypeOf<T>() => Types.OfType<SaveType<T>>().Single();
}
