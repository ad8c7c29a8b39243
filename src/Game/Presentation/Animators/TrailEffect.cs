/*
 * StartTrail chooses which ribbons are active, StartFade notes their opacity, and Update lowers it
 * frame by frame until the node is destroyed. A null fadeAmount means that no fade is running. The
 * faded colour goes to each ribbon's own material, while the alpha is first read from the assigned
 * one.
 */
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

    /// <summary>
    /// Null also when grounded without a ground trail; the fade then falls back to the two air
    /// ribbons.
    /// </summary>
    private Trail? ShownOnGround => grounded ? trailGrounded : null;

    public void StartTrail(bool onGround)
    {
        grounded = onGround;
        trail1.Node.Active = trail2.Node.Active = !grounded;
        trailGrounded?.Node.Active = grounded;
    }

    /// <summary>
    /// A repeated call does not restart a running fade, as only null is replaced.
    /// </summary>
    public void StartFade() => fadeAmount ??= (ShownOnGround ?? trail1).Material.Color.A;

    protected override void OnCreate()
    {
        trail1.Material = trail2.Material = fadingMaterial;
        trailGrounded?.Material = fadingMaterialGrounded ?? fadingMaterial;
    }

    protected override void Update()
    {
        if (fadeAmount is not { } amount)
            return;

        if (ShownOnGround is { } trail)
        {
            FadeTo(trail, amount);
        }
        else
        {
            FadeTo(trail1, amount);
            FadeTo(trail2, amount);
        }

        fadeAmount -= fadeSpeed * Time.Delta;
        if (amount <= 0f)
            Node.Destroy();
    }

    private static void FadeTo(Trail trail, float alpha) =>
        trail.OwnMaterial.Color = trail.Material.Color.WithAlpha(Clamp01(alpha));
}
