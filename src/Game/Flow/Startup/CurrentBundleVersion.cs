namespace Vontarelka.Game.Flow;

public static class CurrentBundleVersion
{
    public const string bundleIdentifier = "com.tarvik.vontarelka";

    public static readonly string version = $"{typeof(CurrentBundleVersion).Assembly.GetName().Version?.ToString(3)}";
}
