namespace Vontarelka.Game.Presentation;

/// <summary>A volume that eases the camera to another pose, which it keeps until something else changes it.</summary>
public sealed class CameraTrigger : TriggerVolume
{
    private Node? defaultCameraNull;

    /// <summary>The pose is reached after 1 / speed seconds.</summary>
    public float speed { get; set; } = 0.5f;

    /// <summary>The pose to take. While the board is inside, the one that was in force before.</summary>
    public Node? cameraNull { get; set; }

    public override void Reset(bool isRewind)
    {
        Node.Get<Collider>()?.Enabled = true;
        cameraNull = defaultCameraNull ?? cameraNull;
    }

    protected override void OnCreate() => defaultCameraNull = cameraNull;

    protected override void OnStart()
    {
        if (defaultCameraNull is not null)
            CameraFollowAnimation.Instance?.Node.AddChild(defaultCameraNull);
    }

    protected override void OnRiderEnter(Collider rider)
    {
        if (cameraNull is not null)
            cameraNull = CameraFollowAnimation.Instance?.UpdateCamera(speed, cameraNull);
    }

    protected override void OnRiderExit(Collider rider) => cameraNull = defaultCameraNull;
}
