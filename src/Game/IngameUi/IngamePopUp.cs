namespace Vontarelka.Game.IngameUi;

/// <summary>A designer's aid: asks whether the level is to be tried with its monoliths or with its pick-ups.</summary>
public sealed class IngamePopUp : Component
{
    public enum PopUpType { BreakableQuestion }

    public PopUpType Type;

    public required Image popUpImage;

    /// <summary>The picture of each kind of question, in the order of <see cref="PopUpType"/>.</summary>
    public required Shape[] TypeSprites;

    public void ShowGhostQuestion()
    {
        popUpImage.Shape = TypeSprites[(int)Type];
        Node.Active = true;
    }

    /// <summary>Button 0 says yes.</summary>
    public void Answer(int id)
    {
        if (Type == PopUpType.BreakableQuestion && GameController.Instance is { } controller)
            SetBrekables(controller.Node, id == 0);
    }

    private static void SetBrekables(Node level, bool enable)
    {
        foreach (Monolith monolith in level.GetAllInChildren<Monolith>(includeInactive: true))
            monolith.Node.Active = enable;
        foreach (Collectable collectable in level.GetAllInChildren<Collectable>(includeInactive: true))
            collectable.Node.Active = !enable;
    }
}
