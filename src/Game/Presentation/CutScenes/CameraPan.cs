/*
 * Runs only while a cut scene controller among its parents awaits the player. FollowPlayer turns
 * input into Speed and lets it glide out, until the camera comes within TakeOverDistance of MaxX.
 * From then on autoControl stays set and CloseIn drives the camera to the limit, where it starts
 * the end sound and asks for the next scene.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>
/// A panorama that the player pans along. Near its end the camera takes over, zooms in and ends the shot.
/// </summary>
public sealed class CameraPan : Component
{
    public const float DragSpeedLimit = 45f;

    /// <summary>The camera's local x at which the windmill is loudest.</summary>
    public const float WindmillX = -508f;

    private const float UnitsPerSpeed = 0.001f;
    private const float TakeOverDistance = 3.5f;
    private const float GlideDecay = 0.9f;
    private const float FinalSpeed = 3f;
    private const float FinalFieldOfView = 34f;

    /// <summary>Taken over at a crawl, the last stretch would last half a minute.</summary>
    private const float SlowestTakeOver = 30f;

    public float MinX = -8.6f;
    public float MaxX = 31f;
    public float DragSpeed = 1.3f;
    public required AudioSource windmillSound;
    public required AudioSource structureMechanicalSound;

    private float Speed;
    private float SpeedFrom;
    private float sinceInput;
    private bool autoControl;

    private float X => Node.LocalPosition.X;
    /// <summary>
    /// Only the limit in the direction of travel counts, so a camera past one end can still move
    /// back. False at zero speed.
    /// </summary>
    private bool IsWithinLimits => Speed > 0 ? X < MaxX : Speed < 0 && X > MinX;

    protected override void Update()
    {
        if (Node.GetInParents<CutSceneController>() is not { AwaitsPlayer: true } cutController)
            return;

        if (autoControl)
            CloseIn(cutController);
        else
            FollowPlayer();
    }

    private void FollowPlayer()
    {
        // Peaks at 0.5, falls to 0.25 at two units' distance and is silent from four.
        windmillSound.Volume = MathF.Max(4 - MathF.Abs(X - WindmillX), 0) * 0.125f;
        if (Push() is { } push)
            (Speed, SpeedFrom, sinceInput) = (push, push, 0);

        Move(rate: 25);
        autoControl = X > MaxX - TakeOverDistance;
        // Take-over keeps a tenth of the speed, but at least 30, so 200 becomes 30 and a leftward
        // speed turns rightward, towards MaxX. Otherwise the glide reaches zero about 1.1 seconds
        // after the last input.
        Speed = autoControl
            ? MathF.Max(Speed / 10, SlowestTakeOver)
            : SmoothStep(SpeedFrom, 0, GlideDecay * (sinceInput += Time.Delta));
    }

    /// <summary>The speed that the keys or the pointer ask for, if they are held.</summary>
    private float? Push()
    {
        float axis = Input.Axis(Controls.Horizontal);
        if (axis != 0)
            return Limited(axis * 25);
        if (!Input.IsHeld(Key.Pointer))
            return null;

        // The frame of the press counts as no travel. That yields a push of 0 rather than null,
        // which stops a glide at once.
        Vector2 moved = Input.WentDown(Key.Pointer) ? Vector2.Zero : Input.PointerDelta;
        // Dragging left pans right, and vertical travel counts a fifth. With the default
        // DragSpeed, 3 pixels to the left give 3 * 5 * 13 = 195.
        return Limited((moved with { Y = 0.2f * moved.Y }).Length() * (moved.X > 0 ? -5 : 5));

        float Limited(float amount) => DragSpeed * 10 * Math.Clamp(amount, -DragSpeedLimit, DragSpeedLimit);
    }

    private void CloseIn(CutSceneController cutController)
    {
        var cam = Node.Require<Camera>();
        Speed = SmoothStep(Speed, FinalSpeed, 0.5f * Time.Delta);
        cam.FieldOfView = Lerp(cam.FieldOfView, FinalFieldOfView, 1.2f * Time.Delta);
        Move(rate: 10);
        Move(rate: 25);
        if (IsWithinLimits)
            return;

        StartRoutine(SwellEndSound());
        cutController.MoveToNextScene();
    }

    private void Move(float rate)
    {
        // The clamp caps a long frame's step at Speed * UnitsPerSpeed. The limit is tested before
        // the step, so the camera can end slightly beyond it.
        if (IsWithinLimits)
            Node.LocalPosition += Vector3.Right * (Speed * UnitsPerSpeed * Clamp01(rate * Time.Delta));
    }

    private IEnumerable<Wait> SwellEndSound()
    {
        for (float volume = 0; volume < 1;)
        {
            structureMechanicalSound.Volume = Clamp01(volume += 1.5f * GameTime.FixedStep);
            yield return Wait.NextFrame;
        }
    }
}
