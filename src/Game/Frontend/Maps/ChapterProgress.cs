namespace Vontarelka.Game.Frontend;

/// <summary>Decides when a chapter's levels are passed, and opens the ones that follow.</summary>
public sealed class ChapterProgress(Map map)
{
    /// <summary>The distance that fills all of a boss's stars.</summary>
    public const float FullBossDistance = 4500;

    public const float PassingShare = 0.4f;

    private const float PassingBossShare = 0.3333f;

    private LevelSelectionPathBuilder Path => map.levelPath;
    private SceneLoader Catalogue => Path.Scenes;

    /// <summary>A boss with a goal of its own is passed at that goal, and the others by their stars.</summary>
    public static bool IsLevelPassed(SceneDetails level) => level switch
    {
        { IsEndless: false } => level.Storage.CollectedShare >= PassingShare,
        { BossGoal: SceneDetails.StandardBossGoal } => level.Storage.BestDistance / FullBossDistance > PassingBossShare,
        _ => !level.IsUnbeatenBoss,
    };

    /// <summary>Opens the level after the last open one, if that is passed. A boss opens only by town energy.</summary>
    public void CheckUnlocks()
    {
        SceneDetails? latest = Catalogue.GetGroupScenes(Path.group).FindLast(level => level.Storage.IsOpen)
            ?? Catalogue.Scenes.FirstOrDefault();
        if (latest is null || !IsLevelPassed(latest)
            || Catalogue.GetNextLevel(latest.SceneName, latest.Group) is not { } next)
            return;

        Path.UpdateBossLimits();
        if (!next.IsEndless && Catalogue.UnlockNextLevel(latest.SceneName, latest.Group) is not null)
            Reveal(next);
    }

    /// <param name="isDebug">Also gives the level a passing result.</param>
    public void UnlockFirstLocked(bool isDebug)
    {
        if (Catalogue.GetFirstLockedLevel(Path.group) is not { } level)
            return;

        if (isDebug)
            (level.Storage.HighScore, level.Storage.BestDistance) = (15, 1500);
        Catalogue.UnlockLevel(level);
        if (Reveal(level))
            Path.UpdateBossLimits();
    }

    /// <summary>The key of the text that explains a locked level.</summary>
    public string WhyLocked(MapLevelSelector node)
    {
        if (node is { sceneDetails.IsEndless: true, BossEnergyDiff: > 0 })
            return "MainMenu.Notification.CollectMoreDiamonds";

        return Catalogue.GetPreviousLevel(node.sceneDetails.SceneName, Path.group) is { IsUnbeatenBoss: true }
            ? "MainMenu.Notification.PassPreviousBoss"
            : "MainMenu.Notification.PassPreviousStageFirst";
    }

    public void Reset()
    {
        GameDataController.Delete(SaveKeys.LastScene);
        Catalogue.ResetStorages();
        Path.lastOpenLevel = Catalogue.GetFirstLevel(Path.group);
        if (Path.lastOpenLevel is { } first)
            Catalogue.SaveSceneStorage(first.SceneName, first.Storage);

        map.World.Scenes.Find<ChallengePanel>(includeInactive: true)?.Reset();
        map.World.Preferences.DeleteAll();
    }

    private bool Reveal(SceneDetails level)
    {
        Path.lastOpenLevel = level;
        Path.UpdateLevels();
        if (Path.UnlockLevel(level) is not { } node)
            return false;

        map.PanTo(node);
        return true;
    }
}
