/*
 * Fades the pop-up in or out and fills it from a MapObject on opening. Show records the state in
 * IsActive, which the delayed close button, OnEnable and BackKey.Press read. Closing leaves the
 * texts and icons alone, so they stay as they were during the fade-out.
 */
namespace Vontarelka.Game.Frontend;

/// <summary>Describes the selected town object, and holds the button that pays for it.</summary>
public sealed class MapPopUp : Component
{
    public const string HiddenState = "MapPopUpOut";
    public const string FadeInState = "MapPopUpFadeIn";
    public const string FadeOutState = "MapPopUpFadeOut";

    private const float CloseButtonDelay = 0.3f;

    public required Animator popUpAnimator;
    public required Text popUpTextHeader;
    public required Text popUpText;
    public required Text cost;
    public required Button power;
    public required Button close;

    // One icon for each thing that can be granted; HD is the life saver's.
    public required Node HD;
    public required Node Magnet;
    public required Node Life;
    public required Node Character;

    public bool IsActive { get; private set; }

    public void Show(bool enable, MapObject? mapObject = null)
    {
        popUpAnimator.Play(enable ? FadeInState : FadeOutState);
        IsActive = enable;
        World.Ui.Selected = enable ? power : null;
        // IsActive is read when the delay ends, not now: if the pop-up opens at 0 s and shuts at
        // 0.1 s, the button stays hidden at 0.3 s.
        After(CloseButtonDelay, () => close.Node.Active = IsActive);
        if (enable && mapObject is not null)
            Describe(mapObject);
    }

    protected override void OnEnable()
    {
        popUpAnimator.Play(IsActive ? FadeInState : HiddenState);
        close.Node.Active = IsActive;
    }

    private void Describe(MapObject mapObject)
    {
        cost.Show($"{mapObject.BatteryCost}");
        LocalizationLoader.SetText(popUpTextHeader, mapObject.title);
        LocalizationLoader.SetText(popUpText, mapObject.description);
        if (mapObject.notification is { Node.Active: true } notice)
            notice.ShowInfo();

        PlayerStatType stat = mapObject.StatToGet;
        // StartLives shares the icon of Lives; Targets matches none of the four, so all of them
        // are hidden.
        Magnet.Active = stat == PlayerStatType.Magnet;
        Life.Active = stat is PlayerStatType.Lives or PlayerStatType.StartLives;
        HD.Active = stat == PlayerStatType.BackUps;
        Character.Active = stat == PlayerStatType.Character;
    }
}
