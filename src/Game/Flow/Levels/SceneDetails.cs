namespace Vontarelka.Game.Flow;

/// <summary>One entry of the level catalogue.</summary>
public sealed class SceneDetails
{
    /// <summary>The first boss, which is passed at a shorter distance than the others.</summary>
    public const string FirstBoss = "Endless9";

    /// <summary>Also the name of the level's root object, and part of its save key.</summary>
    public required string SceneName { get; init; }

    public string VisibleName { get; set; } = "";

    /// <summary>A level's chapter, from 0; a challenge's kind, 0 to 3; -1 for the tutorial and the credits.</summary>
    public int Group { get; init; }

    public IReadOnlyList<Mission> Missions { get; init; } = [];
    public string GhostFile { get; init; } = "";

    /// <summary>The resource that the ghost drops.</summary>
    public string GhostBattery { get; init; } = "";

    /// <summary>The ghost's head start in seconds, when above 0.</summary>
    public float GhostTimeDiff { get; init; }

    public bool HasCasette { get; init; }
    public bool IsEndless { get; set; }
    public bool IsChallenge { get; set; }

    /// <summary>The town energy that opens this boss.</summary>
    public int StarLockCount { get; init; }

    public EffectType EffectType { get; init; }
    public MusicType SceneMusic { get; init; }
    public SceneStorage Storage { get; set; } = new();

    public bool EndsAtFirstDeath => IsEndless || IsChallenge;

    public bool IsBoss => IsEndless && !IsChallenge;

    /// <summary>The distance that passes this level, if it is a boss.</summary>
    public int BossGoal => BossGoalOf(SceneName);

    public bool IsUnbeatenBoss => IsEndless && Storage.BestDistance < BossGoal;

    /// <summary>The items or the distance that pass this challenge at the level it has reached.</summary>
    public int ChallengeGoal => (Group, Storage.CasetteState) switch
    {
        (0, var level) => 20 + 5 * level,
        (1, var level) => 750 + level * Math.Max(100, 500 - 50 * (int)Math.Ceiling(level * 0.25)),
        (2, var level) => 10 + 5 * level,
        (3, var level) => 250 + 250 * level,
        _ => 0,
    };

    public static int BossGoalOf(string sceneName) => sceneName == FirstBoss ? 1000 : 1500;
}
