/*
 * Times hearts by comparing the saved start of a period with the clock, so time spent out of the
 * game counts. MapObject.Unlock switches the generator on through EnableLifeGenerator; from then
 * on CalculateTime decides whether a heart is due. The countdown in FixedUpdate merely says when
 * to ask again. CollectLife takes the heart, grants the life and starts a new period.
 */
using System.Globalization;

namespace Vontarelka.Game.Frontend;

/// <summary>Once its building is powered, grows a heart every few minutes of real time, playing or not.</summary>
public sealed class MapLifeGenerator : Component
{
    public const string PREFIX_TIMER = "LifeTimer";
    public const string DoorOpenState = "OpenHeartDoor";
    public const string DoorShutState = "HeartDoorIdle";

    private const int NoHeartsAboveLives = 9;

    public float GenerateTimeInMillis = 180000;

    /// <summary>Has a collider and the tag "ExtraLife".</summary>
    public required Node HeartItem;

    public required Animator HeartDoor;
    public required AudioSource HeartGeneratedSound;
    public required AudioSource HeartActivateSound;

    private string prefix = "";
    private float timer;
    private bool checkEnabled;
    /// <summary>
    /// MapObject.OnCreate can already enable the generator when it restores a save, so this holds
    /// the checks back until OnStart.
    /// </summary>
    private bool started;

    public bool HasHeart => HeartItem.Active;

    private TimeSpan Period => TimeSpan.FromMilliseconds(GenerateTimeInMillis);
    private MapObject? Building => Node.GetInParents<MapObject>();

    // Kept in universal time, so that a change of time zone or of summer time neither grants a heart nor delays one.
    private DateTimeOffset? PeriodStart =>
        long.TryParse(World.Preferences.GetString(prefix), CultureInfo.InvariantCulture, out long ticks)
        && ticks >= 0
        && ticks <= World.Clock.GetUtcNow().UtcTicks
            ? new DateTimeOffset(ticks, TimeSpan.Zero)
            : null;

    public void EnableLifeGenerator()
    {
        checkEnabled = true;
        CalculateTime(makeASound: false);
    }

    public bool CollectLife()
    {
        Building?.MakeUnlockEffect();
        Building?.EnableTip(true);
        HeartActivateSound.Play();
        HeartItem.Active = false;
        HeartDoor.Play(DoorShutState);
        GameStats.Instance?.RegenLifesCollected += 1;
        // MapObject.Unlock updates no stat for a heart generator, so the life is granted here, on
        // collection.
        PlayerStats.Instance?.UpdateStat(PlayerStatType.Lives);
        // The next wait counts from collecting, not from when the heart appeared.
        StartPeriod();
        return true;
    }

    protected override void OnCreate() => prefix = SaveKeys.At(PREFIX_TIMER, Node.Position);

    protected override void OnEnable()
    {
        if (HasHeart)
            HeartDoor.Play(DoorOpenState, startTime: 1);
        CalculateTime(makeASound: false);
    }

    protected override void OnStart()
    {
        started = true;
        CalculateTime(makeASound: false);
    }

    protected override void FixedUpdate()
    {
        if (checkEnabled && (timer -= Time.Delta) <= 0)
            CalculateTime(makeASound: true);
    }

    protected override void OnBackground(bool away)
    {
        if (!away)
            CalculateTime(makeASound: true);
    }

    private void CalculateTime(bool makeASound)
    {
        if (!checkEnabled || !started)
            return;

        // A missing, unreadable or future start gives null, which fails the comparison below and
        // leads only to a new period. With a period of 180 s, a wait of 50 s sets the timer to
        // 130.
        TimeSpan? waited = World.Clock.GetUtcNow() - PeriodStart;
        if (waited <= Period)
        {
            timer = (float)(Period - waited.Value).TotalSeconds;
            return;
        }

        // Ten minutes away yield one heart, not three. With a heart already out, ten or more
        // lives, or no LifeController, none is shown, yet the period still starts over.
        if (waited is not null && !HasHeart && LifeController.Instance?.LifeCount <= NoHeartsAboveLives)
            ShowHeart(makeASound);
        StartPeriod();
    }

    private void ShowHeart(bool makeASound)
    {
        HeartDoor.Play(DoorOpenState);
        HeartItem.Active = true;
        Building?.EnableTip(true);
        if (makeASound)
            HeartGeneratedSound.Play();
    }

    private void StartPeriod()
    {
        timer = (float)Period.TotalSeconds;
        SaveTime();
    }

    /// <summary>The period starts now, and the save says so.</summary>
    private void SaveTime() =>
        World.Preferences.SetString(prefix, World.Clock.GetUtcNow().UtcTicks.ToString(CultureInfo.InvariantCulture));
}
