namespace Vontarelka.Game.Hazards;

/// <summary>Notices a walking machine's foot coming down, and being lifted well clear again.</summary>
public abstract class FootEffect : Component
{
    private const float DownBelow = 1f;
    private const float UpAbove = 5f;

    /// <summary>The foot.</summary>
    public required Node effectPos;

    /// <summary>A height in the world.</summary>
    public float groundLevel = 15f;

    public required Node Effect;

    private bool effectOn;

    protected abstract void OnFootMoved(bool down);

    protected override void Update()
    {
        float height = effectPos.Position.Y - groundLevel;
        if (effectOn ? height > UpAbove : height < DownBelow)
            OnFootMoved(effectOn = !effectOn);
    }
}
