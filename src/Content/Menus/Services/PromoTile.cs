namespace Vontarelka.Content.Menus;

/// <summary>The corner of the main panel where another of the maker's games may be shown.</summary>
internal static class PromoTile
{
    public static Node Build(Node panel)
    {
        Node tile = panel.Box(Anchors.BottomRight, -40, 56, 170, 190, "Promo").SlideIn(220, 0);
        ButtonLook look = tile.BlankButton();
        look.Captions.Add(look.Face.Node.Box(Anchors.Bottom, -10, 6, 140, 32).Label("Services.MoreGames", 24));
        look.Button.OnClick = panel.Add(new CrossPromoButton
        {
            openButton = look.Button,
            promoObject = tile,
            promoImage = look.Face.Node.Box(Anchors.Top, 3, -14, 132, 132).Add(new Image()),
        }).OpenPromo;
        return tile;
    }
}
