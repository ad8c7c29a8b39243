namespace Vontarelka.Game.Frontend;

/// <param name="Prize">In bolts; only the challenges' riders are bought.</param>
public sealed record CharacterMenuItem(CharacterUpgrade Character, int Prize = 0);

/// <summary>Browses riders as models, and keeps which of them are unlocked and which one is chosen.</summary>
/// <param name="choiceKey">Where the chosen index is saved.</param>
/// <param name="lockPrefix">Goes before a rider's name in the key of its lock.</param>
public abstract class CharacterCarousel(string choiceKey, string lockPrefix) : Component
{
    public required CharacterMenuItem[] Characters;

    /// <summary>The template of the models, which are made beside it.</summary>
    public required CharacterObject menuCharacter;

    public required Material LockedMaterial;
    public required Text characterName;
    public required Button previousButton;
    public required Button nextButton;
    public required Button activateCharacter;
    public required AudioSource changeAudio;

    private readonly List<CharacterObject> models = [];
    private int activeCharacter;
    private int currentCharacter;

    protected CharacterMenuItem Browsed => Characters[currentCharacter];
    protected bool BrowsedIsChosen => currentCharacter == activeCharacter;
    protected bool HasPrevious => currentCharacter > 0;
    protected bool HasNext => currentCharacter < Characters.Length - 1;

    /// <summary>Hands the browsed rider to the levels.</summary>
    public abstract void SetIngameCharacter();

    /// <summary>Shows the name, the buttons and the marks of the browsed rider.</summary>
    public virtual void SetActiveCharacter() =>
        characterName.Value = LocalizationLoader.Capitals(Browsed.Character.CharacterName);

    public void ChangeCharacter(bool next)
    {
        if (!(next ? HasNext : HasPrevious))
            return;

        changeAudio.Play();
        models[currentCharacter].Leave(next ? CharacterObject.FadeLeft : CharacterObject.FadeRight);
        currentCharacter += next ? 1 : -1;
        SetActiveCharacter();
        models[currentCharacter].Enter(next ? CharacterObject.FadeInRight : CharacterObject.FadeInLeft);
    }

    public void ActivateCharacter()
    {
        if (Browsed.Character.IsLocked)
            return;

        GameDataController.Save(activeCharacter = currentCharacter, choiceKey);
        SetIngameCharacter();
        SetActiveCharacter();
    }

    /// <summary>Unlocks a rider, free of charge.</summary>
    public void Unlock(CharacterMenuItem entry)
    {
        GameDataController.Save(entry.Character.IsLocked = false, LockKey(entry));
        models[Array.IndexOf(Characters, entry)].Dress(entry.Character, LockedMaterial);
        SetActiveCharacter();
    }

    /// <summary>Locks every rider in the save. Those in memory stay as they are until the next start.</summary>
    public void Reset()
    {
        using IDisposable together = GameDataController.Together();
        GameDataController.Save(activeCharacter = currentCharacter = 0, choiceKey);
        foreach (CharacterMenuItem entry in Characters)
            GameDataController.Save(true, LockKey(entry));
        SetActiveCharacter();
    }

    protected override void OnCreate()
    {
        int saved = GameDataController.Load(choiceKey, 0);
        activeCharacter = currentCharacter = saved >= 0 && saved < Characters.Length ? saved : 0;
        foreach (CharacterMenuItem entry in Characters)
        {
            entry.Character.IsLocked = !entry.Character.IsDefaultCharacter
                && GameDataController.Load(LockKey(entry), true);
            CharacterObject model = menuCharacter.Node.Copy().Require<CharacterObject>();
            model.Dress(entry.Character, LockedMaterial);
            model.Model.Active = false;
            menuCharacter.Node.Parent?.AddChild(model.Node);
            models.Add(model);
        }

        menuCharacter.Node.Active = false;
    }

    protected override void OnEnable()
    {
        for (int i = 0; i < models.Count; i++)
        {
            if (i == currentCharacter)
                models[i].Enter(CharacterObject.InCenter);
            else
                models[i].Leave(CharacterObject.FadeOut);
        }

        SetActiveCharacter();
    }

    private string LockKey(CharacterMenuItem entry) => lockPrefix + entry.Character.CharacterName;
}
