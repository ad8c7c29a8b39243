/*
 * Picks a random unopened promotion from CrossPromo and shows it with its button. OnEnable decides
 * whether this opening may show one, and ShowWhenLoaded reports that the list is ready. From then
 * on Update hides the promotion outside the main menu and picks another whenever none is showing
 * there, as after OpenPromo.
 */
namespace Vontarelka.Game.Services;

/// <summary>Shows one promotion at a time while the main panel is in front.</summary>
public sealed class CrossPromoButton : Component
{
    public const string ButtonStoragePrefixx = "CPButtonCounter";

    public required Button openButton;
    public required Node promoObject;
    public required Image promoImage;

    private PromoDetails? current;
    private bool loaded;
    private bool noneLeft;

    /// <summary>This opening of the menu may show a promotion: every one but the first after installation.</summary>
    private bool mayShow;

    public void ShowPromo()
    {
        List<PromoDetails> promos = CrossPromo.Instance?.GetCrossPromos() ?? [];
        // An empty result counts as final only once the list has loaded; it then stops Update from
        // asking again every frame.
        noneLeft = loaded && promos.Count == 0;
        if (promos.Count == 0)
            return;

        current = Random.Pick(promos);
        promoImage.Texture = current.Image;
        promoImage.Enabled = current.Image is not null;
        SetShown(true);
    }

    public void ShowWhenLoaded()
    {
        loaded = true;
        if (mayShow)
            ShowPromo();
    }

    public void OpenPromo()
    {
        if (current is null)
            return;

        World.Log("promo open " + current.StoreURL);
        CrossPromo.Instance?.OpenPromoFromButton(current);
        SetShown(false);
    }

    protected override void OnCreate() => SetShown(false);

    protected override void OnEnable()
    {
        // The first enabling reads 0, shows nothing and stores 1; the second reads 1 and may show
        // a promotion.
        int timesEnabled = GameDataController.Load(ButtonStoragePrefixx, 0);
        mayShow = timesEnabled > 0;
        if (mayShow)
            ShowPromo();
        else
            SetShown(false);
        GameDataController.Save(timesEnabled + 1, ButtonStoragePrefixx);
    }

    protected override void Update()
    {
        if (!loaded || !mayShow || noneLeft || MainController.Instance is not { } mainController)
            return;

        if (mainController.currentMenu != MenuType.Main)
            SetShown(false);
        else if (!promoObject.Active)
            ShowPromo();
    }

    private void SetShown(bool shown) => promoObject.Active = openButton.Interactable = shown;
}
