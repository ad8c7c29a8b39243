namespace Vontarelka.Game.Riding;

/// <summary>The ring that runs out from where the board comes down, fades, and hides itself.</summary>
public sealed class LandingEffect : Component
{
    private const float AlphaLost = 0.2f;
    private const float Clearance = 0.2f;

    private float progress;

    /// <summary>Texture lengths scrolled a second; the ring ends after one.</summary>
    public float Yspeed { get; set; } = 2f;

    public float matAlpha { get; set; } = 0.2f;

    public void ShowOn(in RayHit ground)
    {
        Node.SetPose(ground.Point + ground.Normal * Clearance, Quaternion.Euler(ground.Normal));
        Node.Active = true;
    }

    protected override void Update()
    {
        if (progress >= 1f)
        {
            progress = 0f;
            Node.Active = false;
            return;
        }

        progress += Time.Delta * Yspeed;
        Material material = Node.Require<MeshRenderer>().OwnMaterial;
        material.Color = material.Color.WithAlpha(Clamp01(matAlpha - AlphaLost * progress));
        material.TextureOffset = new Vector2(0f, progress);
    }
}
