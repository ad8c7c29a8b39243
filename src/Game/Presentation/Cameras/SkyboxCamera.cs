/*
 * Sets the rotation of each camera found among its children at start, once per fixed step. The
 * main camera's angles are local to the rig, so the rig's yaw since the start is added separately.
 */
namespace Vontarelka.Game.Presentation;

/// <summary>Turns the background cameras with the main camera and its rig, leading them by one step.</summary>
public sealed class SkyboxCamera : Component
{
    /// <summary>The background cameras' own pitch, in degrees.</summary>
    public float xOffset;

    private (Node Camera, Vector3 StartAngles)[] moveCameras = [];
    private Node? camFollow;
    private Vector3 camFollowRotationStart;
    /// <summary>
    /// The main camera's angles at the previous step: unlike the rig's start angles, they are
    /// overwritten at the end of each FixedUpdate.
    /// </summary>
    private Vector3 mainCameraStartRotation;

    private Vector3 MainAngles => World.Rendering.MainCamera?.Node.LocalRotation.EulerAngles ?? Vector3.Zero;
    private Vector3 RigAngles => camFollow?.LocalRotation.EulerAngles ?? Vector3.Zero;

    protected override void OnStart()
    {
        moveCameras = [.. Node.GetAllInChildren<Camera>().Select(c => (c.Node, c.Node.LocalRotation.EulerAngles))];
        camFollow = CameraFollowAnimation.Instance?.Node;
        (camFollowRotationStart, mainCameraStartRotation) = (RigAngles, MainAngles);
    }

    protected override void FixedUpdate()
    {
        Vector3 main = MainAngles;
        float rigYaw = RigAngles.Y - camFollowRotationStart.Y;
        foreach ((Node camera, Vector3 start) in moveCameras)
        {
            var own = new Vector3(xOffset, start.Y + rigYaw, start.Z);
            // The last term adds the latest step's change again. If the main yaw goes from 10 to
            // 12 degrees, it contributes 12 + 2 = 14.
            camera.LocalRotation = Quaternion.Euler(own + main + (main - mainCameraStartRotation));
        }

        mainCameraStartRotation = main;
    }
}
