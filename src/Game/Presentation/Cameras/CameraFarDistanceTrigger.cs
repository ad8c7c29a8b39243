namespace Vontarelka.Game.Presentation;

/// <summary>A volume that fades the main camera's far clip to another distance, once until the next reset.</summary>
public sealed class CameraFarDistanceTrigger : TriggerVolume
{
    private const float FadeRate = 0.5f;

    /// <summary>The far clip that was found on entry; 0 until the volume has fired.</summary>
    private float changed;

    private float timer;

    /// <summary>The far clip to reach, which the device's draw-distance limiter shortens as it does the level's.</summary>
    public float targetValue { get; set; }

    // The checkpoint brings the far clip itself back.
    public override void Reset(bool isRewind) => changed = timer = 0f;

    protected override void OnRiderEnter(Collider rider) =>
        changed = CameraFollowAnimation.Instance?.mainCam.FarClip ?? 0f;

    protected override void Update()
    {
        if (changed <= 0f || timer >= 1f)
            return;

        if (CameraFollowAnimation.Instance is not { } rig)
            return;

        timer += FadeRate * Time.Delta;
        rig.mainCam.FarClip = Lerp(changed, rig.DrawDistance(targetValue), timer);
    }
}
