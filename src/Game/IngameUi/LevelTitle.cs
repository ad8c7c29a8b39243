namespace Vontarelka.Game.IngameUi;

/// <summary>
/// The name that a level goes by on screen, in capitals. A challenge is catalogued under its scene's name, and so is
/// named by a text of the current language; a level whose name is the same everywhere has no text and keeps it.
/// </summary>
public static class LevelTitle
{
    public static string Key(SceneDetails level) => $"Level.{level.SceneName}";

    public static string Of(SceneDetails level) =>
        LocalizationLoader.Capitals(World.Current.Localization.Find(Key(level)) ?? level.VisibleName);
}
