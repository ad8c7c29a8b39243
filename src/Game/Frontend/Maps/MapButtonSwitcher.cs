namespace Vontarelka.Game.Frontend;

/// <summary>Turns the town's back button over at each press.</summary>
public sealed class MapButtonSwitcher : Component
{
    public const string TurnState = "TownBackButtonTurn";
    public const string TurnBackState = "TownBackButtonTurnB";

    public required Animator anim;

    private bool onMap;

    public void SwitchButton()
    {
        anim.Play(onMap ? TurnBackState : TurnState);
        onMap = !onMap;
    }
}
