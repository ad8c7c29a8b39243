namespace Vontarelka.Game.Flow;

/// <summary>
/// Tries again, now and then, to write what the disk refused, and tells the player when progress cannot be saved,
/// when the data folder has gone, and when all is saved again. It tells them in the main menu, never in a run.
/// </summary>
public sealed class SaveWatch : Component
{
    public const string TitleKey = "Saving.Title";
    public const string FailedKey = "Saving.Failed";
    public const string VanishedKey = "Saving.Vanished";
    public const string RecoveredKey = "Saving.Recovered";
    public const string CloseKey = "Saving.Close";

    /// <summary>In real seconds.</summary>
    private const float RetryInterval = 5f;

    private float untilRetry = RetryInterval;
    private bool troubled;
    private string? notice;

    private SaveFiles Files => World.Saves;

    protected override void OnCreate() => Files.Reached += Noticed;

    protected override void OnDestroy() => Files.Reached -= Noticed;

    protected override void Update()
    {
        if ((untilRetry -= Time.UnscaledDelta) <= 0)
        {
            untilRetry = RetryInterval;
            Files.Retry();
            if (Files.FolderVanished && !troubled)
                Noticed(false);
        }

        if (notice is not null && Main.Instance is { MenusAreFree: true })
        {
            World.Ui.Ask(
                LocalizationLoader.GetText(TitleKey), LocalizationLoader.GetText(notice),
                LocalizationLoader.GetText(CloseKey));
            notice = null;
        }
    }

    private void Noticed(bool saved)
    {
        if (saved == !troubled)
            return;

        troubled = !saved;
        if (saved)
            World.Log("Save :: everything that waited is saved now");
        else
            World.Log($"Save :: {Files.Unsaved} values could not be saved; they are kept and tried again");
        notice = saved ? RecoveredKey : Files.FolderVanished ? VanishedKey : FailedKey;
    }
}
