namespace Vontarelka.Game.IngameUi;

/// <summary>Shows the pages on its node once in a player's life. Each page replaces the one before at once.</summary>
public sealed class InfoController : Component
{
    private const float PageInterval = 0.01f;

    /// <summary>The preference that marks the sequence as read.</summary>
    public required string infoPrefix;

    private InfoBoxDetails? infoDetails;
    private Routine? showing;

    /// <summary>True while the sequence runs or one of its pages is open.</summary>
    public bool ShowInfos(float startWaitTime)
    {
        if (showing is { IsRunning: true } || infoDetails is { popUp.IsOpen: true })
            return true;
        if (World.Preferences.HasKey(infoPrefix) || Node.GetAll<InfoBox>() is not { Count: > 0 } pages)
            return false;

        MarkAsRead();
        showing = StartRoutine(HandOver(pages, startWaitTime));
        return true;
    }

    public void MarkAsRead() => World.Preferences.SetInt(infoPrefix, 1);

    private IEnumerable<Wait> HandOver(List<InfoBox> pages, float wait)
    {
        infoDetails = new InfoBoxDetails(0, pages.Count);
        foreach (InfoBox page in pages)
        {
            yield return Wait.Seconds(wait + PageInterval);
            infoDetails.page++;
            page.ShowInfo(infoDetails);
            wait = 0f;
        }
    }
}
