/*
 * Goes through one cycle for each lock-on. StartTargeting hangs the sight on a gate and rolls a
 * path, Update lets the marker run while both controls are held, LateUpdate judges how near the
 * centre it is, and Reset hides the sight and hands it back to the game controller's node.
 * TargetObject reads IsOnTarget to settle what happens at the gate. Letting go of a control
 * freezes both the marker and the last verdict.
 */
namespace Vontarelka.Game.Hazards;

/// <summary>
/// The level's one lock-on sight, moved from gate to gate. While both controls are held its marker wanders ever faster
/// over the sight's YZ plane.
/// </summary>
public sealed class TargetIndicator : ResetObject
{
    public const string INDICATE_ANIM = "TargetIndicatorTargetting";
    public const float OnTargetRadius = 2.5f;

    private const float MarkerAcceleration = 300f;
    private const float LockOnPitch = 1.3f;

    /// <summary>The marker. The material it is authored with is its look while on target.</summary>
    public required Node targetObject;

    public required Material defaultMaterial;
    public AudioClip? onTargetAudio;

    private Material targettedMaterial = Material.Default;
    private Vector3 startPosition;

    public bool IsOnTarget { get; private set; }
    public bool Targetting { get; private set; }

    private static float TargetingLevel => TrickController.Instance?.TargetingLevel ?? 1f;

    private PingPongMove autoMover => field ??= targetObject.Require<PingPongMove>();
    private AudioSource AudioSource => field ??= Node.Require<AudioSource>();

    private Renderer targerRenderer => field ??= targetObject.RequireInChildren<Renderer>();

    public void StartTargeting(Node target)
    {
        // The sight is hidden between lock-ons.
        Node.Active = true;
        target.Adopt(Node);
        Node.SetPose(target.Position, target.Rotation);
        Node.Snap();
        Node.Require<Animator>().Play(INDICATE_ANIM, 0f);
        RollMarkerPath();

        AudioSource.Pitch = LockOnPitch;
        AudioSource.Play();
        (Targetting, IsOnTarget) = (true, false);
    }

    public override void Reset(bool isRewind)
    {
        GameController.Instance?.Node.Adopt(Node);
        Node.Position = startPosition;
        Node.Active = targetObject.Active = IsOnTarget = Targetting = false;
    }

    protected override void OnCreate()
    {
        startPosition = Node.Position;
        // Read before RollMarkerPath first puts defaultMaterial on the renderer, or the authored
        // on-target look would be lost.
        targettedMaterial = targerRenderer.Material;
        autoMover.randomStart = true;
        targetObject.Active = false;
    }

    protected override void Update()
    {
        if (!Targetting)
            return;

        autoMover.Enabled = UIController.Instance is { leftPressed: true, rightPressed: true };
        if (!autoMover.Enabled)
            return;

        // At level 1 half a second of holding adds 150 to the speed, at level 2 only 75.
        autoMover.speed += Time.Delta * MarkerAcceleration / TargetingLevel;
        targetObject.Active = true;
    }

    // After the marker has moved, so that what the player sees is what counts.
    protected override void LateUpdate()
    {
        // Measured in the sight's own space, so the gate's position and rotation do not matter.
        bool onTarget = targetObject.LocalPosition.Length() < OnTargetRadius;
        // Acting only on a change plays the sound once for each time the marker comes on target.
        if (!Targetting || !autoMover.Enabled || onTarget == IsOnTarget)
            return;

        IsOnTarget = onTarget;
        targerRenderer.Material = onTarget ? targettedMaterial : defaultMaterial;
        if (onTarget && onTargetAudio is not null)
        {
            // The lock-on sound uses the same source and has left its pitch at LockOnPitch.
            AudioSource.Pitch = 1f;
            AudioSource.PlayOneShot(onTargetAudio);
        }
    }

    private void RollMarkerPath()
    {
        // Level 1 gives 1 and level 5 gives 2, which halves both sides of the path but quarters
        // the speed, as that is taken from the halved diagonal and divided again.
        float steadiness = (TargetingLevel + 3f) / 4f;
        float width = Random.Range(6f, 12f) / steadiness;
        float height = Random.Range(7f, 10f) / steadiness;
        float speed = new Vector2(width, height).Length() * Random.Range(2f, 5f) / steadiness;

        targetObject.Active = false;
        targerRenderer.Material = defaultMaterial;
        // Begins half the extents below zero in Y and Z, so that the path is centred on the sight:
        // a height of 8 and a width of 10 begin at Y -4, Z -5.
        autoMover.startPos = targetObject.LocalPosition = new(targetObject.LocalPosition.X, -height / 2f, -width / 2f);
        autoMover.SetMove(speed, 0f, height, width);
    }
}
