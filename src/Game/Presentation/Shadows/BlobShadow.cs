namespace Vontarelka.Game.Presentation;

/// <summary>
/// The shadow of a small moving thing. It grows with its distance from the camera, so as to stay readable.
/// </summary>
public sealed class BlobShadow : DetachedShadow
{
    private const float GROUND_OFFSET = 0.25f;
    private const float CAMERA_DISTANCE_SCALER = 0.04f;
    private const float Reach = 9f;
    private const float SmallestScale = 0.5f;
    private const float LargestScale = 1.2f;

    protected override void Update()
    {
        if (!enableShadow)
            return;

        switch (GameController.Instance?.State)
        {
            case GameState.Kill or GameState.End or GameState.Ending:
                shadowBlob.Active = false;
                break;
            case GameState.Start or GameState.Running:
                shadowBlob.Active = true;
                Place();
                break;
        }
    }

    private void Place()
    {
        // The blob is moved once a frame, so it goes by where its owner is drawn and not by where it last stepped.
        Layer ground = Layers.Solid | Layers.Default;
        ShadowRenderer.Enabled = World.Physics.Raycast(Node.DrawnPosition, -Node.Up, Reach, ground, out RayHit hit);
        if (!ShadowRenderer.Enabled)
            return;

        shadowBlob.LayOn(hit, hit.Normal * GROUND_OFFSET);
        if (World.Rendering.MainCamera is not { Node: var camera })
            return;

        float depth = Vector3.Dot(shadowBlob.Position - camera.Position, camera.Forward);
        shadowBlob.LocalScale = new Vector3(Math.Clamp(depth * CAMERA_DISTANCE_SCALER, SmallestScale, LargestScale));
    }
}
