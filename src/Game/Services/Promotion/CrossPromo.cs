/*
 * Seeds the stored list from the game's own resources, then runs one routine that refreshes it
 * from the server, parses it and gathers the pictures. Only at the end does that routine publish
 * the list, set IsReady and wake the CrossPromoButton. If the address cannot be reached the
 * routine does not start, so the list stays empty. Opening a promotion stores a mark under its id,
 * which removes it from later results of GetCrossPromos.
 */
using System.Text;

namespace Vontarelka.Game.Services;

/// <summary>Keeps the list of the maker's other games and their pictures, checking the server once per start.</summary>
public sealed class CrossPromo : Component
{
    public const string PromoJsonFileName = "promos";
    public const string CrossPromoStorage = "CrossPrmos";
    public const string PromoOpenedStorage = "CRSS_Open";

    private const string PromoJsonFileEnd = ".json";
    private const string LastModifiedStorage = "Last-Modified" + PromoJsonFileName;
    private const float LoadDelay = 2f;
    private const int MostPromos = 20;

    private List<PromoDetails> PromoList = [];
    /// <summary>
    /// Pictures still being fetched; CheckCrossPromoConfigs waits for it to fall to 0.
    /// </summary>
    private int downloading;

    public static CrossPromo? Instance => Singleton.Get<CrossPromo>();

    /// <summary>The list and all its pictures have been dealt with.</summary>
    public bool IsReady { get; private set; }

    private static string ListAddress => ServiceSettings.PromoUrl + "android/" + PromoJsonFileName + PromoJsonFileEnd;

    private WebAccess Web => World.Services.Web;

    /// <summary>The promotions that the player has not opened yet.</summary>
    public List<PromoDetails> GetCrossPromos() =>
        PromoList.FindAll(promo => !GameDataController.Exists(PromoOpenedStorage + promo.Id));

    public void OpenPromoFromButton(PromoDetails details)
    {
        World.Services.OpenAddress(details.StoreURL);
        GameDataController.Save(true, PromoOpenedStorage + details.Id);
        AnalyticsIntegration.Instance?.MakeEvent("CrossPromoNewOpen", new() { ["PromoURL"] = details.StoreURL });
    }

    protected override void OnStart()
    {
        Singleton.Set(this);
        // The bundled list is copied only when none is stored, so a list downloaded earlier is
        // kept.
        if (!GameDataController.Exists(CrossPromoStorage))
            GameDataController.Save(World.Resources.Load<string>(PromoJsonFileName), CrossPromoStorage);
        if (WebAccess.CanReach(ListAddress))
            StartRoutine(CheckCrossPromoConfigs());
    }

    private IEnumerable<Wait> CheckCrossPromoConfigs()
    {
        yield return Wait.Seconds(LoadDelay);
        foreach (Wait wait in RefreshStoredList())
            yield return wait;

        // Filtering comes before the limit, so disabled entries and this game itself do not use up
        // the 20 places.
        List<PromoDetails> promos = [.. StoredList().Where(IsOffered).Take(MostPromos)];
        foreach (PromoDetails promo in promos)
            StartRoutine(LoadImage(promo));
        while (downloading > 0)
            yield return Wait.NextFrame;

        // Published only now, so GetCrossPromos gives nothing while pictures are still on their
        // way.
        PromoList = promos;
        IsReady = true;
        Scenes.Find<CrossPromoButton>(includeInactive: true)?.ShowWhenLoaded();
    }

    private IEnumerable<Wait> RefreshStoredList()
    {
        WebResponse? head = null;
        // A failed request leaves head null, and the stored list is then used as it is.
        foreach (Wait wait in Web.Head(ListAddress, response => head = response))
            yield return wait;

        // A server that does not date its list gives no way to tell that it is unchanged.
        if (head is null
            || head.LastModified.Length > 0 && head.LastModified == GameDataController.Load(LastModifiedStorage, ""))
            yield break;

        foreach (Wait wait in Web.Get(ListAddress, response => StoreList(response, head.LastModified)))
            yield return wait;
    }

    private void StoreList(WebResponse? response, string lastModified)
    {
        if (response is null)
            return;

        string text = Encoding.UTF8.GetString(response.Body).TrimStart('\uFEFF');
        // Parsed before anything is saved, so a bad download cannot replace a usable list.
        if (PromoDetails.ParseList(text) is null)
        {
            World.Log("CheckCrossPromoConfigs :: the download is not a list of promotions");
            return;
        }

        GameDataController.Save(text, CrossPromoStorage);
        // Saved only along with an accepted list; after a rejected one the old date stays, and the
        // next start tries the download again.
        GameDataController.Save(lastModified, LastModifiedStorage);
    }

    private static List<PromoDetails> StoredList() =>
        PromoDetails.ParseList(GameDataController.Load(CrossPromoStorage, "")) ?? [];

    private bool IsOffered(PromoDetails promo)
    {
        if (promo.Id == CurrentBundleVersion.bundleIdentifier)
            return false;

        if (!promo.Enabled)
            World.Log($"app {promo.Id} set disabled, skipping");
        return promo.Enabled;
    }

    private IEnumerable<Wait> LoadImage(PromoDetails promo)
    {
        string file = promo.Id + "_sml.png";
        // A picture that is already stored is used without a download and never enters the count.
        promo.Image = World.Services.Pictures.Load(file);
        if (promo.Image is not null)
            yield break;

        downloading++;
        WebResponse? picture = null;
        foreach (Wait wait in Web.Get(promo.ImageURL, response => picture = response))
            yield return wait;

        // A failed download leaves the image null, but the promotion stays in the list. The count
        // drops only after the image is set, because the waiting routine publishes once it reaches
        // 0.
        promo.Image = picture is null ? null : World.Services.Pictures.Store(file, picture.Body);
        downloading--;
    }
}
