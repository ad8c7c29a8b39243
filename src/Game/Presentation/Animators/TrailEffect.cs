namespace Vontarelka.Game.Presentation;

/// <summary>A board's trail: two ribbons in the air or one on the ground. Once faded out it removes itself.</summary>
public sealed class TrailEffect : Component
{
    public float fadeSpeed = 1f;
    public required Material fadingMaterial;
    public Material? fadingMaterialGrounded;
    public required Trail trail1;
    public required Trail trail2;
    public Trail? trailGrounded;

    private bool grounded;
    private float? fadeAmount;

    private Material ShownMaterial => grounded && trailGrounded is not null ? trailGrounded.Material : trail1.Material;

    public void StartTrail(bool onGround)
    {
        grounded = onGround;
        trail1.Node.Active = trail2.Node.Active = !grounded;
        trailGrounded?.Node.Active = grounded;
    }

    public void StartFade() => fadeAmount ??= ShownMaterial.Color.A;

    protected override void OnCreate()
    {
        trail1.Material = trail2.Material = fadingMaterial.Copy();
        trailGrounded?.Material = (fadingMaterialGrounded ?? fadingMaterial).Copy();
    }

    protected override void Update()
    {
        if (fadeAmount is not { } amount)
            return;

        ShownMaterial.Color = ShownMaterial.Color.WithAlpha(Clamp01(amount));
        fadeAmount -= fadeSpeed * Time.Delta;
        if (amount <= 0f)
            Node.Destroy();
    }
}
