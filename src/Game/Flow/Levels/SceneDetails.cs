namespace Vontarelka.Game.Flow;

/// <summary>One entry of the level catalogue.</summary>
public sealed class SceneDetails
{
    /// <summary>The distance that passes a boss, unless the boss has a goal of its own.</summary>
    public const int StandardBossGoal = 1500;

    /// <summary>Also the name of the level's root object, and part of its save key.</summary>
    public required string SceneName { get; init; }

    public string VisibleName { get; set; } = "";

    /// <summary>A level's chapter, from 0; a challenge's kind, 0 to 3; -1 for the tutorial and the credits.</summary>
    public int Group { get; init; }

    public IReadOnlyList<Mission> Missions { get; init; } = [];

    /// <summary>The recorded run that the level's ghost rides; empty where the level has none.</summary>
    public string GhostFile { get; init; } = "";

    public bool GhostAvailable => GhostFile.Length > 0;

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

    /// <summary>
    /// Builds the level's scene, whose root bears <see cref="SceneName"/>; none for the tutorial and the credits.
    /// </summary>
    public Func<Node>? Builder { get; init; }

    /// <summary>The distance that passes this level, if it is a boss.</summary>
    public int BossGoal { get; init; } = StandardBossGoal;

    /// <summary>What a challenge costs to open, in bolts.</summary>
    public int Price { get; init; }

    /// <summary>A challenge's picture on its card.</summary>
    public Shape? Picture { get; init; }

    public FinishLineFit FinishLine { get; init; }

    /// <summary>The level opens with a long fly-in from orbit.</summary>
    public bool FliesInFromOrbit { get; init; }

    /// <summary>The steering hints blink as the ride starts: the first level shows the player where to press.</summary>
    public bool HintsSteering { get; init; }

    /// <summary>Taking every battery of the level earns the explorer's achievement.</summary>
    public bool AwardsExplorer { get; init; }

    /// <summary>Finishing the level unseen by its searchlights earns the achievement for avoiding the light.</summary>
    public bool AwardsAvoidTheLight { get; init; }

    public bool EndsAtFirstDeath => IsEndless || IsChallenge;

    public bool IsBoss => IsEndless && !IsChallenge;

    /// <summary>Bosses and challenges have a board of the players' best runs.</summary>
    public bool IsRanked => EndsAtFirstDeath;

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
}
