namespace Vontarelka.Game.IngameUi;

/// <summary>One thing that the tutorial asks for, and for how many steps.</summary>
public sealed class TutorialRule
{
    public required string TutorialText;
    public int SuccessLimit = 1;
    public int SuccessCounter;

    /// <summary>Puts the rider back until the rule is fulfilled.</summary>
    public MoveTrigger? FailedTrigger;

    public bool Complete()
    {
        if (SuccessCounter != SuccessLimit)
            return false;

        FailedTrigger?.Node.Active = false;
        return true;
    }
}
