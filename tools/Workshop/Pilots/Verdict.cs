namespace Vontarelka.Workshop;

/// <summary>What the game itself made of a ride, read back from its saves by starting it afresh.</summary>
internal static class Verdict
{
    public static RideResult Read(HeadlessGame game, RideResult ride, int challengeLevel, bool creditsRolled)
    {
        if (ride.Scene == SceneLoader.CREDITS_SCENE)
            return ride with { Passed = creditsRolled };

        game.Relaunch(Main.MainScene);
        game.Step();
        if (ride.Scene == SceneLoader.TUTORIAL_SCENE)
        {
            // The tutorial keeps no record; its end marks the first start as done.
            string last = GameDataController.Load(SaveKeys.LastScene, "");
            return ride with { Passed = last == SceneLoader.TUTORIAL_SCENE };
        }

        SceneDetails level = game.Find<SceneLoader>().GetSceneDetails(ride.Scene)
            ?? throw new InvalidOperationException($"{ride.Scene} has no record.");
        bool passed = level.IsChallenge
            ? level.Storage.CasetteState > challengeLevel
            : ChapterProgress.IsLevelPassed(level);
        return ride with { Passed = passed, StoredDistance = MathF.Round(level.Storage.BestDistance) };
    }
}
