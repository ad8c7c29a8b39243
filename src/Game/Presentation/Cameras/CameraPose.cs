namespace Vontarelka.Game.Presentation;

/// <summary>Where a camera sits inside the follow rig, and how much it sees.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    /// <summary>Divided by the field of view, how much further back the camera sits on a narrow screen.</summary>
    private const float PullBack = 180f;

    public CameraPose PulledBack => this with { Position = Position + Vector3.Back * (PullBack / FieldOfView) };

    public static CameraPose Of(Node camera) =>
        new(camera.LocalPosition, camera.LocalRotation, camera.Require<Camera>().FieldOfView);

    /// <summary>A camera null: an object that only holds this pose, and the screen particles that go with it.</summary>
    public Node ToNull(params IReadOnlyList<CameraParticleEffectType> particles) =>
        new Node("CameraNull") { LocalPosition = Position, LocalRotation = Rotation }.With(
            new Camera { Enabled = false, FieldOfView = FieldOfView },
            new CameraParticleEffectContainer { EnabledParticleEffects = particles });

    /// <summary>Takes a camera a share of the way to this pose.</summary>
    public void Draw(Camera camera, float share)
    {
        camera.Node.LocalPosition = Lerp(camera.Node.LocalPosition, Position, share);
        camera.Node.LocalRotation = Lerp(camera.Node.LocalRotation, Rotation, share);
        camera.FieldOfView = Lerp(camera.FieldOfView, FieldOfView, share);
    }
}
