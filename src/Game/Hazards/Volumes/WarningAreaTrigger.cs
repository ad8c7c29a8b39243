/*
 * Notes on entry and exit whether the rider is inside, and meanwhile switches gfx by a sine of the
 * time.
 */
namespace Vontarelka.Game.Hazards;

/// <summary>Flashes a warning while the rider is inside.</summary>
public sealed class WarningAreaTrigger : TriggerVolume
{
    /// <summary>Radians a second.</summary>
    private const float FlashRate = 15f;

    public required Node gfx;

    private bool activate;

    protected override void OnRiderEnter(Collider rider) => activate = true;

    protected override void OnRiderExit(Collider rider) => activate = gfx.Active = false;

    protected override void Update()
    {
        // One cycle lasts 2π / 15, about 0.42 s, and gfx shows for half of it.
        if (activate)
            gfx.Active = MathF.Sin(Time.Now * FlashRate) > 0f;
    }
}
