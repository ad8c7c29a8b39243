namespace Vontarelka.Game.Riding;

/// <summary>The grace after a hit that cost a spare life, shown by the rider blinking between two looks.</summary>
internal sealed class HitFlicker(Node graphics, Material flickerMaterial)
{
    private const float Duration = 2f;
    private const float HitFlickerSpeed = 20f;

    private (MeshRenderer Part, Material Normal)[] parts = [];
    private float hitTimer;

    public bool IsOn => hitTimer > 0f;

    public void Start()
    {
        Stop();
        hitTimer = Duration;

        // Flames and glows keep their look; only what is solid blinks.
        IEnumerable<MeshRenderer> solid =
            graphics.GetAllInChildren<MeshRenderer>().Where(part => part.Material.Blend == Blend.Opaque);
        parts = [.. solid.Select(part => (part, part.Material))];
    }

    public void UpdateFlickering(GameTime time)
    {
        if (!IsOn)
            return;

        hitTimer -= time.Delta;
        Show(IsOn && MathF.Sin(time.Now * HitFlickerSpeed) < 0f);
    }

    public void Stop()
    {
        if (IsOn)
            Show(false);
        hitTimer = 0f;
    }

    private void Show(bool flickering)
    {
        foreach ((MeshRenderer part, Material normal) in parts)
            part.Material = flickering ? flickerMaterial : normal;
    }
}
