namespace Vontarelka.Workshop;

/// <summary>For each menu or screen, how to bring about each of its states and take a picture of it.</summary>
public static class Storyboards
{
    /// <summary>
    /// By scene, or by a name of its own for screens that are no scene. Each starts from an empty world.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Shoot>> ByName { get; } = new Dictionary<string, Action<Shoot>>
    {
        ["Ingame"] = IngameStoryboard.In("en"),
        ["Ingame-de"] = IngameStoryboard.In("de"),
        ["Ingame-es"] = IngameStoryboard.In("es"),
        [Main.SplashScreenName] = MenuStoryboard.Opening,
        [Main.MainScene] = MenuStoryboard.In("en"),
        [Main.MainScene + "-de"] = MenuStoryboard.In("de"),
        [Main.MainScene + "-es"] = MenuStoryboard.In("es"),
        ["Maps"] = MapStoryboard.In("en"),
        ["Maps-de"] = MapStoryboard.In("de"),
        ["Maps-es"] = MapStoryboard.In("es"),
        ["MapFocus"] = MapFocusStoryboard.In("en"),
        ["MapFocus-de"] = MapFocusStoryboard.In("de"),
        ["MapFocus-es"] = MapFocusStoryboard.In("es"),
        ["Services"] = ServiceStoryboard.In("en"),
        ["Services-de"] = ServiceStoryboard.In("de"),
        ["Services-es"] = ServiceStoryboard.In("es"),
        [StoryScenes.Intro] = StoryStoryboard.CutScene,
        [StoryScenes.Bay] = StoryStoryboard.CutScene,
        [StoryScenes.Finale] = StoryStoryboard.CutScene,
        [Main.MusicScene] = StoryStoryboard.Deck,
    };
}
