namespace Vontarelka.Game.Riding;

/// <summary>Chooses each jump's trick and times its spin. It also keeps the chosen riders for the whole run.</summary>
public sealed class TrickController : Component
{
    private const int DegreesPerSecond = 720;
    private const int LongestSpin = 540;
    private const float DelayUnit = 0.1f;
    private const int FirstUfoTrick = 5;

    private Trick? currentTrick;
    private float spinDelay;

    public static TrickController? Instance => Singleton.Get<TrickController>();

    /// <summary>The first row is the basic trick; rows 5 and 6 are the two that the UFO can do.</summary>
    public required IReadOnlyList<Trick> Tricks { get; set; }

    /// <summary>The trick of the special ramps.</summary>
    public required Trick TrickFlip { get; set; }

    public CharacterUpgrade? CurrentCharacter { get; set; }
    public CharacterUpgrade? ChallengeCharacter { get; set; }

    /// <summary>From 0 up, every random choice takes this row.</summary>
    public int debug { get; set; } = -1;

    /// <summary>A higher level makes the lock-on marker calmer.</summary>
    public int TargetingLevel => 1;

    private Trick Current => currentTrick ?? Tricks[0];

    public int RandomizeTrick() => Perform(UfoTrick() ?? RollTrick());

    public int BasicTrick() => Perform(UfoTrick() ?? Tricks[0]);

    public int FlipTrick() => UfoTrick() is { } trick ? Perform(trick) : Perform(TrickFlip, delayed: false);

    /// <summary>The degrees that the running trick turns, once its delay has passed.</summary>
    public int GetRotation() => spinDelay > 0f ? 0 : Current.Rotate;

    public int GetRotationSpeed() => spinDelay > 0f ? 0 : (int)(Current.RotationSpeedMultiplier * DegreesPerSecond);

    public int GetTrickExtra() => Current.ExtraScore;

    public bool IsUfo() =>
        SceneLoader.Level is { IsChallenge: true } && ChallengeCharacter is { IsUfo: true };

    protected override void OnCreate() => Singleton.Set(this);

    protected override void FixedUpdate() => spinDelay = MoveTowards(spinDelay, 0f, Time.Delta);

    private Trick? UfoTrick() => IsUfo() ? Tricks[FirstUfoTrick + (Random.Value() <= 0.5f ? 0 : 1)] : null;

    private Trick RollTrick()
    {
        float roll = Random.Range(0f, Tricks.Sum(trick => trick.Probability));
        if (debug >= 0)
            return Tricks[debug];

        foreach (Trick trick in Tricks)
        {
            roll -= trick.Probability;
            if (roll <= 0f)
                return trick;
        }

        return Tricks[0];
    }

    // A short spin waits longer, so that it happens near the top of the arc.
    private int Perform(Trick trick, bool delayed = true)
    {
        currentTrick = trick;
        spinDelay = delayed && trick.Rotate > 0 ? LongestSpin / trick.Rotate * DelayUnit : 0f;
        return trick.ID;
    }
}
