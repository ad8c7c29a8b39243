namespace Vontarelka.Game.Frontend;

/// <summary>The beams across the path at a boss, and the caption that says how much energy it asks for.</summary>
public sealed class BossBarrier : Component
{
    private const float UnlockEffectTime = 2.5f;

    public required Node BossLazer;

    /// <summary>Its object has a collider, so that it can be tapped for an explanation.</summary>
    public required TextMesh BossLockMissingText;

    public Node? BossUnlockEffect;

    public void ShowOpen(bool barsTheWay)
    {
        BossLazer.Active = barsTheWay;
        HideCaption();
    }

    /// <param name="reached">The level before the boss has been finished.</param>
    public void ShowLocked(int energy, int needed, bool reached)
    {
        BossLazer.Active = true;
        BossLockMissingText.Node.Active = true;
        BossLockMissingText.Node.Get<Collider>()?.Enabled = reached;
        if (energy >= needed)
            LocalizationLoader.SetText(BossLockMissingText, "MainMenu.Powered");
        else
            BossLockMissingText.Show($"{energy}/{needed}\nkwh");
    }

    public void HideCaption() => BossLockMissingText.Node.Active = false;

    public void PlayUnlock()
    {
        BossLazer.Active = true;
        BossUnlockEffect?.Active = true;
        After(UnlockEffectTime, HideEffect);
    }

    protected override void OnDisable() => HideEffect();

    private void HideEffect() => BossUnlockEffect?.Active = false;
}
