namespace Vontarelka.Game.Presentation;

/// <summary>A tape that stands for one track. It is off its shelf while it is in the deck.</summary>
public sealed class MusicCasette : Component
{
    public int musicId;

    public void InUse(bool inUse)
    {
        Node.Require<Collider>().Enabled = !inUse;
        foreach (Node part in Node.Children)
            part.Active = !inUse;
    }
}
