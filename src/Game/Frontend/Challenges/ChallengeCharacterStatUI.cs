namespace Vontarelka.Game.Frontend;

/// <summary>A rider's handling, hits and magnet as three rows of pips.</summary>
public sealed class ChallengeCharacterStatUI : Component
{
    public required Image[] statImages;
    public required Image[] hitImages;
    public required Image[] magnetImages;

    public void SetStat(CharacterUpgrade cu)
    {
        for (int i = 0; i < statImages.Length; i++)
        {
            statImages[i].Enabled = i < cu.Handling;
            hitImages[i].Enabled = i < cu.Hits;
            magnetImages[i].Enabled = i < cu.Magnet;
        }
    }
}
