namespace Vontarelka.Game.Hazards;

/// <summary>A beam along its object's down axis that reaches as far as the first thing in its way.</summary>
public sealed class Laser : Component
{
    /// <summary>One unit long; it is stretched to the hit.</summary>
    public required Node laserLine;

    public required Node endEffect;

    /// <summary>Stops looking after the first hit, until it is switched off and on.</summary>
    public bool isStatic;

    public float laserLenght = 60f;

    private bool disabled;

    protected override void OnEnable() => disabled = false;

    protected override void OnStart()
    {
        if (endEffect.Active)
            endEffect.Get<AudioSource>()?.Play();
    }

    protected override void FixedUpdate()
    {
        if (disabled)
            return;

        Layer blockers = Layers.Solid | Layers.Default;
        endEffect.Active = World.Physics.Raycast(Node.Position, -Node.Up, laserLenght, blockers, out RayHit hit);
        if (!endEffect.Active)
            return;

        laserLine.LocalScale = new Vector3(1f, hit.Distance, 1f);
        endEffect.LayOn(hit);
        disabled = isStatic;
    }
}
