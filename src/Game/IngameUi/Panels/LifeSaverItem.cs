namespace Vontarelka.Game.IngameUi;

/// <summary>The life saver on the game-over screen: a button with their number, or an empty hook.</summary>
public sealed class LifeSaverItem : Component
{
    public const float LocalX = 452f;

    public required Node emptyItem;
    public required Node fullItem;
    public required Node xItem;
    public required Text ItemCount;

    protected override void OnEnable()
    {
        int savers = LifeController.Instance?.LifeSavers ?? 0;
        ItemCount.Show($"{savers}");
        ItemCount.Node.Active = xItem.Active = fullItem.Active = Node.Require<Button>().Interactable = savers > 0;
        emptyItem.Active = savers <= 0;
        Node.LocalPosition = Node.LocalPosition with { X = LocalX };
    }
}
