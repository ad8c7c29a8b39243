/*
 * Keeps a saved level for each stat, shows it in the panel and hands the life-related ones to the
 * life controller. OnCreate loads the levels before OnStart shows and applies them; later grants
 * go through UpdateStat, which saves and applies the new level. Lives are the exception: their
 * count belongs to the life controller, and the row only displays it.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>One row of the stats panel. The description is a text key.</summary>
public sealed class PlayerStat
{
    public required PlayerStatType StatType { get; init; }
    public required string Description { get; init; }
    public int StartLevel { get; init; }
    public required Text textBox { get; init; }
    public int Level { get; set; }

    /// <summary>
    /// The type's name is part of the key, so Magnet is saved as "Magnetstat"; under another name
    /// the old save would not be found.
    /// </summary>
    public string SaveKey => StatType + "stat";
}

/// <summary>What the town has granted the player, and the map's panel that shows it.</summary>
public sealed class PlayerStats : Component
{
    public const string FadeInState = "MapPlayerStatsFadeIn";
    public const string FadeOutState = "MapPlayerStatsFadeOut";

    private const float ToggleRest = 0.5f;

    public required PlayerStat[] Stats;
    public required CharacterPanel characterPanel;
    public required Animator statsAnimator;
    public required AudioSource statAudio;

    /// <summary>Active while the panel is open; it covers the map.</summary>
    public required Node CloseHiddenObject;

    private bool shown;
    /// <summary>
    /// Time left before the panel may be toggled again. It keeps falling below zero, and only its
    /// sign matters.
    /// </summary>
    private float statChangeTimer;

    public static PlayerStats? Instance => Singleton.Get<PlayerStats>();

    public int GetMagnetLevel() => Find(PlayerStatType.Magnet)?.Level ?? 0;

    /// <summary>Grants one more of something.</summary>
    public void UpdateStat(PlayerStatType type)
    {
        if (Find(type) is not { } stat)
            return;

        // A life goes straight to the life controller and leaves the stat's own level unchanged.
        if (type == PlayerStatType.Lives)
            LifeController.Instance?.ChangeLifes(add: true);
        else
            SetLevel(stat, stat.Level + 1);
        UpdateStatToGame(stat);
    }

    public void ResetStats()
    {
        foreach (PlayerStat stat in Stats)
            SetLevel(stat, stat.StartLevel);
    }

    /// <summary>Opens the panel, or closes it.</summary>
    public void ShowStats()
    {
        // Ignores a press that comes too soon: 0.3 seconds after a toggle, 0.2 of the 0.5 remain.
        if (statChangeTimer > 0)
            return;

        shown = !shown;
        statChangeTimer = ToggleRest;
        CloseHiddenObject.Active = shown;
        // Rewrites the rows on each opening, which also picks up a language changed since.
        if (shown)
            UpdateTexts();

        characterPanel.SetActiveCharacter();
        Node.Require<MenuPanel>().Activate(shown);
        // Activating the panel hands its buttons to the input controller, but deactivating does
        // not take them back, so closing has to pop them here.
        if (!shown)
            CustomInputController.Instance?.PopPanel();
        statAudio.Play();
        statsAnimator.Play(shown ? FadeInState : FadeOutState, startTime: 1);
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        // A stat with no saved value begins at its StartLevel.
        foreach (PlayerStat stat in Stats)
            stat.Level = GameDataController.Load(stat.SaveKey, stat.StartLevel);
        CloseHiddenObject.Active = false;
    }

    // Lives may have been won or lost since the map was last shown.
    protected override void OnEnable() => ShowLives();

    protected override void OnStart()
    {
        UpdateTexts();
        characterPanel.SetIngameCharacter();
    }

    protected override void FixedUpdate() => statChangeTimer -= Time.Delta;

    private PlayerStat? Find(PlayerStatType type)
    {
        foreach (PlayerStat stat in Stats)
        {
            if (stat.StatType == type)
                return stat;
        }

        return null;
    }

    private void SetLevel(PlayerStat stat, int level)
    {
        // Stores the new level in the stat and saves that same value in one step, so the two stay
        // equal.
        GameDataController.Save(stat.Level = level, stat.SaveKey);
        ShowLevel(stat);
    }

    private void UpdateTexts()
    {
        foreach (PlayerStat stat in Stats)
        {
            ShowLevel(stat);
            UpdateStatToGame(stat);
        }
    }

    /// <summary>
    /// Only StartLives and BackUps are passed on to the life controller. The lives text is
    /// refreshed for every type, as the controller's count may have changed.
    /// </summary>
    private void UpdateStatToGame(PlayerStat stat)
    {
        if (stat.StatType == PlayerStatType.StartLives)
            LifeController.Instance?.UpdateLifeMax(stat.Level, fullReset: false);
        else if (stat.StatType == PlayerStatType.BackUps)
            LifeController.Instance?.UpdateLifeSavers(stat.Level);
        ShowLives();
    }

    private void ShowLevel(PlayerStat stat)
    {
        if (stat.StatType == PlayerStatType.Lives)
            ShowLives();
        else
            stat.textBox.Show($"{LocalizationLoader.GetText(stat.Description)}: {stat.Level}");
    }

    /// <summary>
    /// Reads the controller's count instead of the stat's level, and shows 0 when there is no
    /// controller.
    /// </summary>
    private void ShowLives() => Find(PlayerStatType.Lives)?.textBox.Show($"{LifeController.Instance?.LifeCount ?? 0}");
}
