namespace Vontarelka.Game.IngameUi;

/// <summary>The knocks that a challenge's rider can still take: as many as there are icons showing.</summary>
public sealed class ChallengeHitLifes : Component
{
    public required Node[] hitLifes;

    private int Count => hitLifes.Count(static icon => icon.Active);

    public void SetHitLifes(int count)
    {
        for (int i = 0; i < hitLifes.Length; i++)
            hitLifes[i].Active = i < count;
    }

    public void LooseLife() => SetHitLifes(Count - 1);

    public bool HasLifes() => Count > 0;
}
