namespace Vontarelka.Game.Presentation;

/// <summary>The fly-in at the start of a level: the camera arrives from far behind its place.</summary>
public sealed class FakeDollyZoom : Component
{
    /// <summary>The camera stands this long before the effect counts as over.</summary>
    private const float Settling = 0.45f;

    public float EffectTime = 4f;

    public void StartZoom(float effectTime, float zoomDistance)
    {
        EffectTime = effectTime;
        Vector3 home = Node.Position;
        Vector3 outwards = RivezController.Instance is { } board ? home - board.Node.Position : -Node.Forward;
        Node.Position = home + outwards.Normalized * zoomDistance;
        World.Tweens.Move(Node, home, EffectTime - Settling, Ease.OutQuart).Unscaled();
    }
}
