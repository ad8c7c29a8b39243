namespace Vontarelka.Game.Flow;

/// <summary>The info pages that greet the player on a level, until the level has been finished once.</summary>
internal sealed class StartPages(Node holder, SceneDetails level)
{
    private readonly List<InfoBox> infoBoxes = holder.GetAll<InfoBox>();
    private readonly string infoPrefix = "Tuto_" + level.SceneName;

    public bool AreDue =>
        infoBoxes is [var first, ..] && (first.ShowOnEveryRun || !holder.World.Preferences.HasKey(infoPrefix));

    public void MarkAsRead()
    {
        if (infoBoxes.Count > 0)
            holder.World.Preferences.SetInt(infoPrefix, 1);
    }

    public IEnumerable<Wait> Show()
    {
        while (RivezController.Instance is not { walker.levelReady: true })
            yield return Wait.NextFrame;

        // An endless level has no finish line at which they would count as read.
        if (level.IsEndless && Main.Instance is { TestingLevel: false })
            MarkAsRead();

        var details = new InfoBoxDetails(0, infoBoxes.Count);
        foreach (InfoBox page in infoBoxes)
        {
            yield return Wait.NextFrame;
            details.page++;
            page.ShowInfo(details);
        }
    }
}
