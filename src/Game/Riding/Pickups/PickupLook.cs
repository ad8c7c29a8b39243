/*
 * Shows, spins and animates a pick-up's model and keeps its label and shadow in place; the
 * Collectable calls it and decides when. OnCreate gathers the model's renderers and the shadow's
 * first scale, which Show, Idle and Restore rely on. Spin and Idle run step by step, Pop and
 * Restore mark a taking and its undoing, and ProbeGround has to be called again whenever the
 * pick-up is put somewhere else, since nothing here follows the ground by itself.
 */
using static Vontarelka.Game.Riding.Collectable;

namespace Vontarelka.Game.Riding;

/// <summary>
/// The visible side of a <see cref="Collectable"/>: its spinning model, its label and its blob shadow.
/// </summary>
public sealed class PickupLook : Component
{
    public const string CollectState = "CollectBattery";
    public const string ResetState = "CollectBatteryReset";

    private const float ProbeLength = 999f;
    private const float HighestShadow = 5f;
    private const float SlowMotionHeight = 2.2f;
    private const float HeightAboveWaves = 0.1f;

    private static readonly Layer WorkMask = Layers.Ground | Layers.Level | Layers.Default;
    private static readonly Quaternion LabelTurn = Quaternion.Euler(0f, 90f, 0f);

    /// <summary>
    /// Gathered once in OnCreate; renderers added to the model later are not switched by Show.
    /// </summary>
    private List<Renderer> modelParts = [];
    /// <summary>
    /// One on all axes when there is no shadow. Idle computes from this value and not from the
    /// current scale, so the pulse cannot build up over time.
    /// </summary>
    private Vector3 shadowStartScale;

    public required Node colletableVisual { get; set; }
    public MeshRenderer? collectableShadow { get; set; }

    /// <summary>Turned so that its +X side faces away from the camera.</summary>
    public Node? collectableNumber { get; set; }

    /// <summary>
    /// Plays the two states of a battery. It stays off, and so costs nothing, until it is first needed.
    /// </summary>
    public Animator? batteryAnim { get; set; }

    public Material? oceanShadowMaterial { get; set; }
    public bool hasBlobShadow { get; set; } = true;
    public float shadowOffsetY { get; set; } = 0.2f;

    /// <summary>Degrees a step.</summary>
    public float rotationSpeed { get; set; } = 1f;

    // The shadow pulses by half of motionScale, at this speed and from this phase.
    public float motionScale { get; set; }
    public float movementSpeed { get; set; } = 1f;
    public float offset { get; set; }

    /// <summary>
    /// The borders of the screen count as in view. Without a main camera the answer is false, which
    /// halts the Collectable's steps.
    /// </summary>
    public bool IsInView =>
        World.Rendering.MainCamera?.WorldToViewport(Node.Position) is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f };

    public void Show(bool shown)
    {
        foreach (Renderer part in modelParts)
            part.Enabled = shown;
        collectableNumber?.Active = shown;
        // A pick-up set to have no blob shadow must not gain one by being shown again.
        collectableShadow?.Enabled = shown && hasBlobShadow;
    }

    public void Spin(CollectableType type)
    {
        if (DeviceSettings.Profile.EnableBatteryRotation)
            colletableVisual.Rotate(type == CollectableType.Heart ? Vector3.UnitZ : Vector3.UnitY * rotationSpeed);
    }

    public void Idle()
    {
        if (collectableNumber != null && World.Rendering.MainCamera is { } camera)
            collectableNumber.Rotation = Quaternion.Look(camera.Node.Position - Node.Position, Vector3.Up) * LabelTurn;

        if (motionScale == 0f || collectableShadow is not { Enabled: true })
            return;

        // With a motionScale of 0.4 the swell runs between 0 and 0.2, so a shadow of scale 1
        // varies from 1 to 1.2 in X and Z while Y stays at 1. A swell as large as the starting
        // scale is not applied.
        float swell = PingPong(offset + Time.Now * movementSpeed, motionScale) / 2f;
        if (swell < shadowStartScale.Y)
            collectableShadow.Node.LocalScale = new Vector3(shadowStartScale.Y) + new Vector3(swell, 0f, swell);
    }

    /// <summary>A battery is taken.</summary>
    public void Pop()
    {
        // The animator has to be on before it is asked to play, as it is kept off until the first
        // taking.
        batteryAnim?.Enabled = true;
        batteryAnim?.Play(CollectState);
        collectableShadow?.Enabled = false;
    }

    public void Restore()
    {
        // An animator that is still off has never played the collect state, so there is nothing to
        // reset and it can stay off.
        if (batteryAnim is { Enabled: true })
            batteryAnim.Play(ResetState);
        collectableShadow?.Node.LocalScale = shadowStartScale;
        rotationSpeed = 1f;
    }

    /// <summary>Lays the shadow on the ground below, and hangs a slow-motion pick-up at its height above it.</summary>
    public void ProbeGround(CollectableType type)
    {
        // The ray follows the node's own down, so a pick-up on a tilted piece of track finds the
        // surface beneath it and not the one straight below in the world.
        if (!World.Physics.Raycast(Node.Position, -Node.Up, ProbeLength, WorkMask, out RayHit ground))
        {
            collectableShadow?.Enabled = false;
            return;
        }

        // This comes before LayShadow, which measures the height. Hung 2.2 above the ground, the
        // pick-up is within HighestShadow, so its shadow can show.
        if (type == CollectableType.SlowMotion)
            Node.Position = ground.Point + ground.Normal * SlowMotionHeight;
        LayShadow(ground);
    }

    protected override void OnCreate()
    {
        modelParts = colletableVisual.GetAllInChildren<Renderer>();
        shadowStartScale = collectableShadow?.Node.LocalScale ?? Vector3.One;
        collectableShadow?.Enabled = hasBlobShadow;
    }

    protected override void OnStart()
    {
        // On devices without battery rotation the spinner components are switched off too, because
        // Spin does not govern them.
        if (!DeviceSettings.Profile.EnableBatteryRotation && Node.Get<Collectable>() is { CountsAsItem: true })
            Node.GetAllInChildren<ContinuosRotation>().ForEach(spinner => spinner.Enabled = false);
    }

    private void LayShadow(in RayHit ground)
    {
        if (collectableShadow is not { } shadow)
            return;

        shadow.Enabled = hasBlobShadow && Vector3.Distance(Node.Position, ground.Point) <= HighestShadow;
        // The offset along the normal lifts the shadow off the surface, and the turn lays it flat
        // on a slope.
        shadow.Node.SetPose(ground.Point + ground.Normal * shadowOffsetY, Quaternion.FromTo(Vector3.Up, ground.Normal));
        if (ground.Node.Tag != Tags.Water)
            return;

        shadow.Material = oceanShadowMaterial ?? shadow.Material;
        bool floats = DeviceSettings.Profile.EnableFloatingBatteryShadows && ground.Node.Get<Wave>() != null;
        // The check for an existing component is needed because ProbeGround runs again on
        // activation and on coming back, and would otherwise add another one each time.
        if (floats && Node.Get<FloatingObject>() == null)
            Node.Add(new FloatingObject { YOffSet = HeightAboveWaves, surfaceObject = Node });
    }
}
