namespace Vontarelka.Game.Presentation;

/// <summary>Keeps its object turned to the board.</summary>
public sealed class LookAtPlayerNew : Component
{
    private Node? player;

    protected override void OnStart() => player = RivezController.Instance?.Node;

    protected override void Update()
    {
        if (player is not null)
            Node.LookAt(player.Position);
    }
}
