namespace Vontarelka.Game.Hazards;

/// <summary>Sounds each fall and each lift of the foot, and shows the effect's first child in between.</summary>
public sealed class GiantMiningBotWalkEffect : FootEffect
{
    private Node Effectchild => Effect.Children[0];

    protected override void OnFootMoved(bool down)
    {
        Effect.Require<AudioSource>().Play();
        Effectchild.Active = down;
    }
}
